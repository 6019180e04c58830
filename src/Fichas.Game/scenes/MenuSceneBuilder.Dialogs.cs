using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Menu;
using Fichas.Game.Profile;

namespace Fichas.Game.Scenes;

public static partial class MenuSceneBuilder
{
    private static readonly Color Tile = Color.Hex("#313C62");

    /// <summary>Quick or classic: two tiles, each with its tick, and the way on to the set-up panel.</summary>
    private static void BuildQuickPanel(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = Dialog(s, canvas, "panelQuickGame", 680, 390, menu.ShowQuickPanel, out var w);
        menu.panelQuickGame = panel;
        (menu.quickTitle1, menu.quickDesc1, menu.quickModeTick1) = ModeTile(s, w, "quick", Icons.Clock, -156, () => menu.SwitchQuickMode(1));
        (menu.quickTitle2, menu.quickDesc2, menu.quickModeTick2) = ModeTile(s, w, "classic", Icons.Grid, 156, () => menu.SwitchQuickMode(0));
        var start = UiKit.Button(s, w, "start", "", Palette.Primary, 0.5f, 1, 0, -24, 300, 64, menu.StartFromQuickPanel, Icons.Play);
        start.FocusFirst = true;
        menu.quickStartLbl = LabelOf(start);
    }

    private static (UiText Title, UiText Description, GameObject Tick) ModeTile(Scene s, GameObject window, string name, Pixmap icon, float x, Action choose)
    {
        var tile = UiKit.Node(s, window, name, 0.5f, 0, x, 66, 288, 220);
        var img = UiKit.Image(tile, Tile, 16);
        img.OutlineColor = Palette.PanelDarkEdge;
        img.OutlineWidth = 2;
        tile.Add<UiButton>().OnClick = choose;
        UiKit.Picture(s, tile, "icon", icon, 0.5f, 0, 0, 16, 56, 56);
        var title = UiKit.Text(s, tile, "title", "", TypeScale.Body, Palette.TextOnDark, 0.5f, 0, 0, 80, 260, 34, bold: true);
        var desc = UiKit.Text(s, tile, "desc", "", TypeScale.Small, Palette.TextOnDarkSecondary, 0.5f, 0, 0, 118, 260, 86);
        var tick = UiKit.Picture(s, tile, "tick", MenuIcons.Tick, 1, 0, -10, 10, 38, 38).GameObject;
        tick.SetActive(false);
        return (title, desc, tick);
    }

    /// <summary>Music and effects switches, the language, the sibling edition and quitting.</summary>
    private static void BuildOptions(Scene s, GameObject canvas, menuControl menu, options switches)
    {
        var panel = Dialog(s, canvas, "panelOptions", 540, 458, menu.ShowOrHideOptions, out var w);
        menu.panelOptions = panel;
        UiKit.Picture(s, w, "gear", Icons.Gear, 0.5f, 0, -118, 22, 38, 38);
        Localized(menu, DialogTitle(s, w), Diccionario.MenuOptions);

        menu.buttonMusic = Switch(s, w, "buttonMusic", Icons.Music, -100, () => { switches.TurnOnOffMusic(); menu.DrawControls(); });
        menu.buttonSfx = Switch(s, w, "buttonSfx", Icons.Sound, 100, () => { switches.TurnOnOffSfx(); menu.DrawControls(); });
        Localized(menu, UiKit.Text(s, w, "musicLabel", "", TypeScale.Small, Palette.TextOnDarkSecondary, 0.5f, 0, -100, 178, 190, 26, bold: true), Diccionario.MenuMusic);
        Localized(menu, UiKit.Text(s, w, "sfxLabel", "", TypeScale.Small, Palette.TextOnDarkSecondary, 0.5f, 0, 100, 178, 190, 26, bold: true), Diccionario.MenuSounds);

        var language = UiKit.Button(s, w, "language", "", Palette.Secondary, 0.5f, 0, 0, 226, 420, 58, menu.ShowLanguagePanel);
        var flag = UiKit.Picture(s, language.GameObject, "flag", null, 0, 0.5f, 18, 0, 48, 30);
        flag.PreserveAspect = true;
        LabelOf(language).GameObject.Get<UiRect>()!.Stretch(72, 4, 16, 4);
        menu.C_ChangeLanguage = LabelOf(language);
        menu.optionsFlag = flag;

        var more = UiKit.Button(s, w, "moreGames", "", Color.Hex("#1FA99C"), 0.5f, 0, 0, 298, 420, 58, menu.OpenMoreGames, Icons.Play);
        Localized(menu, LabelOf(more), Diccionario.MenuMoreGames);
        var quit = UiKit.Button(s, w, "quit", "", Palette.Negative, 0.5f, 0, 0, 370, 420, 58, menu.ShowExitPanel, Icons.Exit);
        Localized(menu, LabelOf(quit), Diccionario.MenuQuitGame);
    }

    private static GameObject Switch(Scene s, GameObject parent, string name, Pixmap icon, float x, Action toggle)
    {
        var b = UiKit.RoundButton(s, parent, name, icon, Palette.Primary, 0.5f, 0, x, 76, 96, toggle);
        var off = UiKit.Picture(s, b.GameObject, "isOff", Icons.OffSlash, 0.5f, 0.5f, 0, 0, 84, 84);
        off.GameObject.SetActive(false);
        return b.GameObject;
    }

    /// <summary>The exit confirmation: the question, no and yes.</summary>
    private static void BuildExit(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = Dialog(s, canvas, "panelConfirmExit", 500, 290, menu.cancelExitGame, out var w);
        menu.panelConfirmExit = panel;
        UiKit.Picture(s, w, "icon", Icons.Exit, 0.5f, 0, 0, 26, 60, 60);
        menu.C_ExitGame = UiKit.Text(s, w, "question", "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, 100, 440, 60, bold: true);
        var no = UiKit.Button(s, w, "cancel", "", Palette.Secondary, 0.5f, 1, -112, -26, 200, 60, menu.cancelExitGame, Icons.Back);
        Localized(menu, LabelOf(no), () => Diccionario.ObtenerTrueFalseTraducido("false"));
        var yes = UiKit.Button(s, w, "confirm", "", Palette.Negative, 0.5f, 1, 112, -26, 200, 60, menu.ExitGame, Icons.Check);
        Localized(menu, LabelOf(yes), () => Diccionario.ObtenerTrueFalseTraducido("true"));
    }

    /// <summary>The notice for a one-player game without a network.</summary>
    private static void BuildNoInternet(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = Dialog(s, canvas, "panelNoInternet", 560, 340, menu.HideNoInternetPanel, out var w);
        menu.panelNoInternet = panel;
        var badge = UiKit.Node(s, w, "badge", 0.5f, 0, 0, 24, 76, 76);
        UiKit.Image(badge, Palette.Negative.Scale(0.8f), 38).Ellipse = true;
        UiKit.Picture(s, badge, "icon", MenuIcons.NoNetwork, 0.5f, 0.5f, 0, 0, 56, 56);
        Localized(menu, DialogTitle(s, w, "title", 110), Diccionario.NoInternetTitle);
        // A paragraph: wrapped at full size rather than shrunk onto fewer lines.
        Localized(menu, UiKit.Text(s, w, "text", "", TypeScale.Body - 2, Palette.TextOnDarkSecondary, 0.5f, 0, 0, 156, 480, 80), Diccionario.NoInternetText).MinShrink = 1f;
        var ok = UiKit.Button(s, w, "ok", "", Palette.Primary, 0.5f, 1, 0, -24, 220, 58, menu.HideNoInternetPanel, Icons.Check);
        Localized(menu, LabelOf(ok), Diccionario.ButtonOk);
    }

    /// <summary>The cover while a placement loads: the whole window, a turning ring and the word.</summary>
    private static void BuildLoading(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = UiKit.Fill(s, canvas, "panelLoading");
        panel.Add<UiGroup>();
        var back = UiKit.Image(panel, Palette.BackgroundTop);
        back.GradientBottom = Palette.BackgroundBottom;
        back.HidesScene = true;
        var logo = UiKit.Text(s, panel, "logo", "FICHAS", 64, Palette.Coin, 0.5f, 0.5f, 0, -120, 520, 80, bold: true);
        logo.Shadow = true;
        var ring = UiKit.Picture(s, panel, "spinner", MenuIcons.Spinner, 0.5f, 0.5f, 0, 10, 96, 96);
        ring.GameObject.Add(new rotateAllAxis { zSpeed = 280 });
        Localized(menu, UiKit.Text(s, panel, "text", "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0.5f, 0, 100, 500, 44, bold: true), Diccionario.LoadingText);
        panel.SetActive(false);
        menu.panelLoading = panel;
    }
}
