using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>
/// Fifteen flags in five columns, each tile named by its language code, with the language's own name. A
/// flag raises <see cref="Chosen"/>; closing after the stored language changed raises <see cref="Changed"/>,
/// since every text and the font are chosen when a scene is built.
/// </summary>
public sealed class LanguagesDialog() : Dialog("panelLanguages", new Vector2(800, 486))
{
    // Closed when the menu opens: built the first time it is shown, off the way to the first frame.
    protected internal override bool BuildsOnFirstOpen => true;

    /// <summary>The flags in the order the panel shows them.</summary>
    public static readonly string[] Order =
        ["EN", "ES", "FR", "DE", "IT", "PT", "NL", "PL", "BL", "GR", "HU", "IN", "RS", "TR", "UC"];

    private string _languageWhenOpened = "";

    /// <summary>A flag was pressed: the screen stores that language.</summary>
    public event Action<string>? Chosen;

    private UiText? _title;

    /// <summary>The dialog closed on another language than the one it opened on.</summary>
    public event Action? Changed;

    protected override void Build(GameObject window)
    {
        _title = Fetch(MenuDialogs.Title(Scene, window), CurrentTexts.ChangeLanguage);
        for (int i = 0; i < Order.Length; i++)
        {
            string code = Order[i];
            int column = i % 5, line = i / 5;
            var tile = UiKit.Node(Scene, window, code, Anchor.Top.At((column - 2) * 148, 80 + line * 128, 136, 116));
            var back = UiKit.Image(tile, Color.Black.WithAlpha(0.3f), 14);
            back.OutlineColor = Palette.Primary;
            tile.Add<UiButton>().OnClick = () => Choose(code);
            var flag = UiKit.Picture(Scene, tile, "flag", Anchor.Top.At(0, 12, 96, 60), Game.Resources.Load<Pixmap>("flags/" + code));
            flag.CornerRadius = 4;
            var name = UiKit.Text(Scene, tile, "name", Anchor.Bottom.At(0, -8, 128, 28), TextStyle.Small, Language.ForCode(code).NativeName);
            name.Wrap = false;
            UiKit.Picture(Scene, tile, "tick", Anchor.TopRight.At(8, -8, 32), MenuIcons.Tick).GameObject.SetActive(false);
        }
    }

    protected override void OnShown()
    {
        _languageWhenOpened = PlayerProfile.Of(Game).Language;
        RefreshFlags();
    }

    protected override void OnHidden()
    {
        if (PlayerProfile.Of(Game).Language != _languageWhenOpened) Changed?.Invoke();
    }

    private void Choose(string code)
    {
        Chosen?.Invoke(code);
        RefreshFlags();
        // The title answers the choice at once, in the language just chosen and a font that has its letters.
        if (_title is not null)
        {
            _title.Text = CurrentTexts.ChangeLanguage();
            if (Language.Current.UsesBuiltinFont) _title.Font = UiText.BuiltinFont;
        }
        if (Window.ChildOrNull(code)?.Get<UiRect>() is { } tile) Tween.ScalePop(tile, 0.18f, 0.92f, 1.05f);
    }

    /// <summary>The current language's tile is solid, the others faint, and only it carries the tick.</summary>
    private void RefreshFlags()
    {
        string current = PlayerProfile.Of(Game).Language;
        foreach (var code in Order)
        {
            var tile = Window.ChildOrNull(code);
            if (tile?.Get<UiImage>() is not { } image) continue;
            bool chosen = code == current;
            image.Color = Color.Black.WithAlpha(chosen ? 1f : 0.3f);
            image.OutlineWidth = chosen ? 3 : 0;
            tile.ChildOrNull("tick")?.SetActive(chosen);
            if (tile.ChildOrNull("flag")?.Get<UiImage>() is { } flag) flag.Opacity = chosen ? 1f : 0.7f;
        }
    }
}
