using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>Music and effects switches, the language, the sibling edition's store page and quitting.</summary>
public sealed class OptionsDialog(GameOptions switches) : Dialog("panelOptions", new Vector2(540, 458))
{
    // Closed when the menu opens: built the first time it is shown, off the way to the first frame.
    protected internal override bool BuildsOnFirstOpen => true;

    private static readonly Color MoreGamesColor = Color.Hex("#1FA99C");

    private GameObject? _music, _sfx;
    private UiImage? _flag;

    /// <summary>The language button: the screen opens its language panel.</summary>
    public event Action? LanguageRequested;

    /// <summary>"More games": the screen opens the game's own other game.</summary>
    public event Action? MoreGamesRequested;

    /// <summary>The quit button: the screen asks whether to leave.</summary>
    public event Action? QuitRequested;

    protected override void Build(GameObject window)
    {
        UiKit.Picture(Scene, window, "gear", Anchor.Top.At(-118, 22, 38), Icons.Gear);
        Fetch(MenuDialogs.Title(Scene, window), CurrentTexts.MenuOptions);

        _music = Switch(window, "buttonMusic", Icons.Music, -100, switches.TurnOnOffMusic);
        _sfx = Switch(window, "buttonSfx", Icons.Sound, 100, switches.TurnOnOffSfx);
        var label = TextStyle.Small.In(Palette.TextOnDarkSecondary);
        Fetch(UiKit.Text(Scene, window, "musicLabel", Anchor.Top.At(-100, 178, 190, 26), label), CurrentTexts.MenuMusic);
        Fetch(UiKit.Text(Scene, window, "sfxLabel", Anchor.Top.At(100, 178, 190, 26), label), CurrentTexts.MenuSounds);

        var language = UiKit.Button(Scene, window, "language", Anchor.Top.At(0, 226, 420, 58), Palette.Secondary, () => LanguageRequested?.Invoke());
        _flag = UiKit.Picture(Scene, language.GameObject, "flag", Anchor.Left.At(18, 0, 48, 30), null);
        language.Caption().GameObject.Require<UiRect>().Stretch(72, 4, 16, 4);
        Fetch(language.Caption(), CurrentTexts.ChangeLanguage);

        var more = UiKit.Button(Scene, window, "moreGames", Anchor.Top.At(0, 298, 420, 58), MoreGamesColor, () => MoreGamesRequested?.Invoke(), Icons.Play);
        Fetch(more.Caption(), CurrentTexts.MenuMoreGames);
        var quit = UiKit.Button(Scene, window, "quit", Anchor.Top.At(0, 370, 420, 58), Palette.Negative, () => QuitRequested?.Invoke(), Icons.Exit);
        Fetch(quit.Caption(), CurrentTexts.MenuQuitGame);
    }

    protected override void OnShown() => Refresh();

    private GameObject Switch(GameObject window, string name, Pixmap icon, float x, Action toggle)
    {
        var b = UiKit.RoundButton(Scene, window, name, Anchor.Top.At(x, 76, 96), icon, Palette.Primary, () =>
        {
            toggle();
            Refresh();
        });
        UiKit.Picture(Scene, b.GameObject, "isOff", Anchor.Center.At(0, 0, 84), Icons.OffSlash).GameObject.SetActive(false);
        return b.GameObject;
    }

    /// <summary>The switches' slashes follow the stored settings; the flag is the current language's.</summary>
    private void Refresh()
    {
        var prefs = PlayerProfile.Of(Game);
        _music?.ChildOrNull("isOff")?.SetActive(!prefs.Music);
        _sfx?.ChildOrNull("isOff")?.SetActive(!prefs.Sfx);
        if (_flag is not null) _flag.Sprite = Game.Resources.Load<Pixmap>("flags/" + Language.Current.Code);
    }
}
