using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;

namespace Fichas.Game.Services;

/// <summary>
/// Tells the player, on whatever scene is running, that a reward video closed before its end paid nothing:
/// a strip at the top of the window for a few seconds, above every screen and ad.
/// </summary>
public sealed class ClosedEarlyNotice : Component
{
    public const string RootName = "closedEarlyNotice";
    public const int SortOrder = 1200;
    public const float ShownSeconds = 4f;

    private double _shownAt;

    /// <summary>Shows the notice in <paramref name="scene"/>, again from the start if it is already there.</summary>
    public static void Show(Scene? scene)
    {
        if (scene is null || scene.Unloaded) return;
        var root = scene.Find(RootName) ?? Build(scene);
        root.SetActive(true);
        root.Require<ClosedEarlyNotice>()._shownAt = scene.Game.Clock.RealTime;
    }

    private static GameObject Build(Scene scene)
    {
        var root = scene.Create(RootName);
        root.Add<UiCanvas>().SortOrder = SortOrder;
        root.Add<UiRect>().Stretch();
        root.Add<ClosedEarlyNotice>();
        var strip = scene.Create("strip", root);
        strip.Add<UiRect>().At(0.5f, 0f, 0f, 92f, 640f, 56f);
        var back = strip.Add<UiImage>();
        back.Color = Color.Hex("#26304F");
        back.CornerRadius = 16f;
        back.OutlineColor = Palette.Coin;
        back.OutlineWidth = 2f;
        back.Shadow = true;
        back.RaycastTarget = false;
        var text = scene.Create("text", strip);
        text.Add<UiRect>().Stretch(18f, 4f, 18f, 4f);
        var label = text.Add<UiText>();
        label.Text = CurrentTexts.VideoClosedEarly();
        label.FontSize = TypeScale.Body;
        label.Color = Palette.TextOnDark;
        label.Bold = true;
        label.Align = TextAlign.Center;
        return root;
    }

    public override void Update()
    {
        if (Game.Clock.RealTime - _shownAt >= ShownSeconds) GameObject.SetActive(false);
    }
}
