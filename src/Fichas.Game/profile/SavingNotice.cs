using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Prefs;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;

namespace Fichas.Game.Profile;

/// <summary>
/// Tells the player, on whatever scene is running, that the profile is no longer being written: a dark
/// strip at the top of the window for a few seconds in each scene, then a small warning badge in its place
/// for as long as the game plays on from memory, so the scene's own titles show again; both go once the
/// profile is written again. It never takes the pointer.
/// </summary>
public sealed class SavingNotice : Component
{
    public const string RootName = "savingNotice";

    // Above the scene's panels and the ads: the player has to see it.
    public const int SortOrder = 1100;

    private static readonly Color Panel = Color.Hex("#26304F");
    private static readonly Color Warning = Color.Hex("#E5484D");
    private static readonly Color Secondary = Color.Hex("#B8C0D9");

    /// <summary>Real seconds the full strip stays before it folds into the badge.</summary>
    public const float StripSeconds = 8f;

    private GameObject? _strip;
    private GameObject? _badge;
    private UiGroup? _group;
    private bool _shown;
    private double _shownAt;

    /// <summary>Adds the notice to a scene; the scene registry calls it for every scene it builds.</summary>
    public static void AddTo(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = scene.Create(RootName);
        root.Add<UiCanvas>().SortOrder = SortOrder;
        root.Add<UiRect>().Stretch();
        var notice = root.Add<SavingNotice>();

        var strip = scene.Create("strip", root);
        // Narrow enough to leave the menu's name and coins and the match's side headers in view.
        strip.Add<UiRect>().At(0.5f, 0f, 0f, 10f, 520f, 64f);
        var back = strip.Add<UiImage>();
        back.Color = Panel;
        back.CornerRadius = 16f;
        back.OutlineColor = Warning;
        back.OutlineWidth = 2f;
        back.Shadow = true;
        back.RaycastTarget = false;
        notice._group = strip.Add<UiGroup>();
        notice._group.Interactable = false;

        var icon = Image(strip, "icon", r => r.At(0f, 0.5f, 14f, 0f, 38f, 38f), Warning);
        icon.Ellipse = true;
        Label(icon.GameObject, "mark", r => r.Stretch(), () => "!", 26f, Color.White, bold: true);
        Label(strip, "title", r => r.Stretch(64f, 7f, 16f, 31f), CurrentTexts.ProgressNotSavedTitle, 20f, Color.White, bold: true);
        Label(strip, "detail", r => r.Stretch(64f, 33f, 16f, 7f), CurrentTexts.ProgressNotSavedText, 15f, Secondary, bold: false);

        // Small and at the very edge, above where scenes put their titles.
        var badge = Image(root, "badge", r => r.At(0.5f, 0f, 0f, 3f, 26f, 26f), Warning).GameObject;
        badge.Get<UiImage>()!.Ellipse = true;
        badge.Get<UiImage>()!.Shadow = true;
        Label(badge, "mark", r => r.Stretch(), () => "!", 18f, Color.White, bold: true);

        strip.SetActive(false);
        badge.SetActive(false);
        notice._strip = strip;
        notice._badge = badge;
    }

    public override void Update()
    {
        if (_strip is null || _badge is null) return;
        bool saving = Game.Prefs is not IStoreStatus { IsSaving: false };
        if (!_shown && !saving)
        {
            _shown = true;
            _shownAt = Game.Clock.RealTime;
            _strip.SetActive(true);
            var rect = _strip.Require<UiRect>();
            Tween.ScalePop(rect, 0.2f, 0.92f, 1.03f);
            if (_group is { } group) Tween.Run(rect, "opacity", 0.18f, k => group.Alpha = k);
        }
        else if (_shown && saving)
        {
            // The store writes its file again (space came back): nothing left to warn about.
            _shown = false;
            _strip.SetActive(false);
            _badge.SetActive(false);
        }
        else if (_shown && _strip.ActiveSelf && Game.Clock.RealTime - _shownAt >= StripSeconds)
        {
            _strip.SetActive(false);
            _badge.SetActive(true);
            Tween.ScalePop(_badge.Require<UiRect>(), 0.2f, 0.6f, 1.1f);
        }
    }

    private static UiImage Image(GameObject parent, string name, Action<UiRect> place, Color color)
    {
        var go = parent.Scene.Create(name, parent);
        place(go.Add<UiRect>());
        var image = go.Add<UiImage>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    private static void Label(GameObject parent, string name, Action<UiRect> place, Func<string> text, float size, Color color, bool bold)
    {
        var go = parent.Scene.Create(name, parent);
        place(go.Add<UiRect>());
        var label = go.Add<UiText>();
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
        label.Align = name == "mark" ? TextAlign.Center : TextAlign.Start;
        label.Wrap = false;
        label.MinShrink = 0.6f;
        go.Add<LocalizedText>().Source = text;
    }
}
