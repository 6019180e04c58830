using Fichas.Engine.UI;
using Fichas.Game.Match;
using Fichas.Game.Menu;
using Fichas.Game.Menu.Dialogs;
using Fichas.Game.Services;
using Fichas.Rules;
using Fichas.Testing;

namespace Fichas.Game.Tests.Menu;

/// <summary>What the player does on the menu: the name, the back key, the language, the modes and the way into a match.</summary>
public sealed class MenuControlsTests
{
    private const string Exit = "Canvas/panelConfirmExit";
    private const string Languages = "Canvas/panelLanguages";
    private const string Name = "Canvas/profile/nameButton";

    private static MenuHost Returning(bool network = true, Action<Engine.Prefs.IPreferenceStore>? more = null) =>
        new(network: network, profile: (p, _) =>
        {
            p.SetInt("HOWTO", 1);
            more?.Invoke(p);
        });

    [Fact]
    public void ATwentyCharacterNameIsStoredAsItsFirstSixteen()
    {
        using var menu = Returning();
        menu.Tap(Name);
        Assert.True(menu.Menu.MobileKeyboard is { Focused: true });
        Assert.Equal("Player 1", menu.Menu.NameField!.Value);
        for (int i = 0; i < 8; i++) menu.Host.Press(Engine.Input.Key.Backspace);
        menu.Host.Type("Émilie-Ωмега_123456");
        menu.Host.Press(Engine.Input.Key.Enter);

        Assert.Equal("Émilie-Ωмега_123", menu.Prefs.GetString("PLAYERNAME"));
        Assert.Equal("Émilie-Ωмега_123", menu.Text(Name + "/playername"));
        Assert.True(menu.Shown(Name));
        Assert.Null(menu.Menu.MobileKeyboard);
    }

    [Fact]
    public void CharactersTheFontsCannotDrawAreNotTaken()
    {
        using var menu = Returning();
        menu.Tap(Name);
        for (int i = 0; i < 8; i++) menu.Host.Press(Engine.Input.Key.Backspace);
        menu.Host.Type("Lu☃cía 名字");
        menu.Host.Press(Engine.Input.Key.Enter);
        Assert.Equal("Lucía ", menu.Prefs.GetString("PLAYERNAME"));
    }

    [Fact]
    public void EscapeWhileTypingKeepsTheOldNameAndOpensNothing()
    {
        using var menu = Returning();
        menu.Tap(Name);
        menu.Host.Type("Zed");
        menu.Back();
        Assert.Equal("Player 1", menu.Prefs.GetString("PLAYERNAME"));
        Assert.Equal("Player 1", menu.Text(Name + "/playername"));
        Assert.False(menu.Shown(Exit));
        // The next back key is the menu's again.
        menu.Back();
        Assert.True(menu.Shown(Exit));
    }

    // What was stored, what is typed over it → what is kept.
    [Theory]
    [InlineData("Ana", "", "Ana")]
    [InlineData("Ana", "    ", "Ana")]
    [InlineData("", "  ", "Player 1")]
    [InlineData("Ana", "  Bo ", "  Bo ")]
    public void ABlankNameKeepsTheNameThereWas(string stored, string typed, string kept)
    {
        using var menu = Returning(more: p => p.SetString("PLAYERNAME", stored));
        menu.Tap(Name);
        for (int i = 0; i < 10; i++) menu.Host.Press(Engine.Input.Key.Backspace);
        if (typed.Length > 0) menu.Host.Type(typed);
        // A press elsewhere ends the typing as Enter would.
        menu.Tap("Canvas/centre/buttonP2");
        Assert.Equal(kept, menu.Prefs.GetString("PLAYERNAME"));
        Assert.Equal(kept, menu.Text(Name + "/playername"));
        Assert.False(menu.Shown(Name + "/placeholder"));
    }

    [Fact]
    public void TheOpenFieldCountsTheCharactersAgainstTheLimit()
    {
        using var menu = Returning();
        menu.Tap(Name);
        menu.Host.Frame();
        Assert.Equal("8 / 16", menu.Text("Canvas/profile/nameEditor/hint/count"));
        menu.Host.Type("abcdefghijk");
        menu.Host.Frame();
        Assert.Equal("16 / 16", menu.Text("Canvas/profile/nameEditor/hint/count"));
        Assert.Equal(Fichas.Game.Art.Palette.Negative, menu.Host.Find("Canvas/profile/nameEditor/hint/count").Get<Fichas.Engine.UI.UiText>()!.Color);
    }

    [Fact]
    public void TheBackKeyTogglesTheExitPanelSoTwoPressesLeaveItClosed()
    {
        using var menu = Returning();
        menu.Back();
        Assert.True(menu.Shown(Exit));
        Assert.Equal("Quit Fichas?", menu.Text(Exit + "/Panel/question"));
        menu.Back();
        Assert.False(menu.Shown(Exit));

        // Confirming moves the window out of the way, then closes the game.
        menu.Back();
        menu.Tap(Exit + "/Panel/confirm");
        Assert.True(menu.Game.MinimizeRequested);
        Assert.True(menu.Game.QuitRequested);
    }

    [Fact]
    public void TheBackKeyClosesTheDialogOnTopBeforeOfferingToExit()
    {
        using var menu = Returning();
        menu.Tap("Canvas/bottomBar/options/button");
        menu.Tap("Canvas/panelOptions/Panel/quit");
        Assert.True(menu.Shown(Exit));
        menu.Back();
        Assert.False(menu.Shown(Exit));
        Assert.True(menu.Shown("Canvas/panelOptions"));
        menu.Back();
        Assert.False(menu.Shown("Canvas/panelOptions"));
        Assert.False(menu.Shown(Exit));
    }

    [Fact]
    public void WithTheLanguagePanelOpenTheBackKeyClosesItWithoutOfferingToExit()
    {
        using var menu = Returning();
        var scene = menu.Scene;
        menu.Tap("Canvas/bottomBar/language/button");
        Assert.True(menu.Shown(Languages));
        menu.Back();
        menu.Host.Frame();
        Assert.False(menu.Shown(Languages));
        Assert.False(menu.Shown(Exit));
        // The language did not change: no reload.
        Assert.Same(scene, menu.Scene);
    }

    [Fact]
    public void TheDialogsOpenWhileALanguageIsChosenKeepTheirTextsUntilTheReloadButTheLanguagesTitle()
    {
        using var menu = Returning();
        menu.Tap("Canvas/bottomBar/options/button");
        menu.Tap("Canvas/panelOptions/Panel/language");
        string music = menu.Text("Canvas/panelOptions/Panel/musicLabel");
        string title = menu.Text(Languages + "/Panel/title");

        // Greek is drawn in another font, which the scene takes on when it is built again.
        menu.Tap(Languages + "/Panel/GR");
        menu.Host.Frame();
        Assert.Equal(music, menu.Text("Canvas/panelOptions/Panel/musicLabel"));
        // The language panel's own title answers the choice, in a font that has the Greek letters.
        Assert.NotEqual(title, menu.Text(Languages + "/Panel/title"));
        Assert.Equal(Fichas.Game.Localization.CurrentTexts.ChangeLanguage(), menu.Text(Languages + "/Panel/title"));
        Assert.Equal(Fichas.Engine.UI.UiText.BuiltinFont, menu.Host.Find(Languages + "/Panel/title").Get<Fichas.Engine.UI.UiText>()!.Font);

        menu.Tap(Languages + "/Panel/close");
        menu.Host.Frame();
        menu.Tap("Canvas/bottomBar/options/button");
        Assert.NotEqual(music, menu.Text("Canvas/panelOptions/Panel/musicLabel"));
    }

    [Fact]
    public void AFlagChosenThenTheBackKeyReloadsTheMenuInThatLanguage()
    {
        using var menu = Returning();
        var scene = menu.Scene;
        menu.Tap("Canvas/bottomBar/language/button");
        var flags = menu.Host.Find(Languages + "/Panel");
        Assert.Equal(LanguagesDialog.Order, flags.Children.Select(c => c.Name).Where(n => n.Length == 2));
        Assert.Equal(1f, flags.Child("EN")!.Get<UiImage>()!.Color.A);

        menu.Tap(Languages + "/Panel/ES");
        Assert.Equal("ES", menu.Prefs.GetString("LANGUAGE"));
        Assert.Equal(1f, flags.Child("ES")!.Get<UiImage>()!.Color.A);
        Assert.Equal(0.3f, flags.Child("EN")!.Get<UiImage>()!.Color.A);
        Assert.True(flags.Child("ES/tick")!.ActiveSelf);
        // Texts already on screen wait for the reload.
        Assert.Equal("2 players", menu.Text("Canvas/centre/buttonP2/label"));

        menu.Back();
        menu.Host.Frame();
        Assert.NotSame(scene, menu.Scene);
        Assert.False(menu.Shown(Exit));
        Assert.Equal("2 Jugadores", menu.Text("Canvas/centre/buttonP2/label"));
        Assert.Equal("Tienda", menu.Text("Canvas/bottomBar/shop/label"));
    }

    [Fact]
    public void WithoutANetworkTheOnePlayerGameIsRefusedAndTheTwoPlayerGameStarts()
    {
        using var menu = Returning(network: false);
        menu.Menu.StartMatch();
        menu.Host.Step(0.2);
        Assert.True(menu.Shown("Canvas/panelNoInternet"));
        Assert.False(menu.Prefs.HasKey("PLAYERS"));
        Assert.Equal(0, menu.Scene.BuildIndex);
        menu.Tap("Canvas/panelNoInternet/Panel/ok");
        Assert.False(menu.Shown("Canvas/panelNoInternet"));

        menu.Tap("Canvas/centre/buttonP2");
        Assert.Equal(2, menu.Menu.Players);
        Assert.Equal(MenuController.SelectedMode, menu.Menu.TwoPlayerButton!.Color);
        Assert.Equal(MenuController.OtherMode, menu.Menu.OnePlayerButton!.Color);
        menu.Menu.StartMatch();
        Assert.True(menu.Shown("Canvas/panelLoading"));
        Assert.Equal(2, menu.Prefs.GetInt("PLAYERS"));
        menu.Host.Step(0.1);
        Assert.Equal(0, menu.Scene.BuildIndex);
        menu.Host.Step(0.2);
        Assert.Equal(1, menu.Scene.BuildIndex);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(9, 1)]
    [InlineData(-4, 1)]
    public void TheMatchLoadsThePlacementsSceneAndANumberWithoutOneFallsBackToTheFirst(int placement, int buildIndex)
    {
        using var menu = Returning(more: p => p.SetInt("PLACEMENT", placement));
        menu.Menu.StartMatch();
        menu.Host.Step(0.4);
        Assert.Equal(buildIndex, menu.Scene.BuildIndex);
        Assert.Equal(1, menu.Prefs.GetInt("PLAYERS"));
    }

    [Fact]
    public void TheQuickPanelSwitchesTheModeAndLeadsOnToTheSetUp()
    {
        using var menu = Returning();
        Assert.Equal("Classic mode", menu.Text("Canvas/centre/quickMode/Text"));
        menu.Tap("Canvas/centre/quickMode");
        const string panel = "Canvas/panelQuickGame/Panel/";
        Assert.Equal("Quick game", menu.Text(panel + "quick/title"));
        Assert.Equal("12 characters \n+25% rewards", menu.Text(panel + "quick/desc"));
        Assert.True(menu.Shown(panel + "classic/tick"));
        Assert.False(menu.Shown(panel + "quick/tick"));

        menu.Tap(panel + "quick");
        Assert.Equal(1, menu.Prefs.GetInt("SPEEDMODE"));
        Assert.True(menu.Shown(panel + "quick/tick"));
        Assert.False(menu.Shown(panel + "classic/tick"));
        Assert.Equal("Quick game", menu.Text("Canvas/centre/quickMode/Text"));

        menu.Tap(panel + "start");
        Assert.False(menu.Shown("Canvas/panelQuickGame"));
        Assert.True(menu.Shown("Canvas/panelConfig"));
    }

    [Fact]
    public void TheMenuShowsTheStoredBoardOnTheTableAndInItsFaces()
    {
        using var menu = Returning(more: p =>
        {
            p.SetInt("BOARD", 3);
            p.SetInt("P1C", 4);
        });
        var backdrop = menu.Menu.Backdrop!;
        var board = CharacterBoards.Get(3);
        Assert.Equal(board.Characters.Select(c => c.Name), backdrop.Characters.Select(c => c.Name));
        Assert.Equal(board.Card(MenuController.PreviewCards[0]).Name, menu.Text("Canvas/centre/boardPreview/char1/strip/name"));
        Assert.Equal(Fichas.Game.Profile.GameOptions.BoardColors(4), backdrop.Side1Bodies[0].Material.Color);

        // A board chosen in the set-up panel shows once the panel closes.
        menu.Tap("Canvas/centre/play");
        menu.Prefs.SetInt("BOARD", 1);
        menu.Menu.ShowPanelConfig();
        Assert.Equal(CharacterBoards.Get(1).Characters.Select(c => c.Name), Names(backdrop.Characters));
    }

    private static IEnumerable<string> Names(IEnumerable<CardCharacter> cards) => cards.Select(c => c.Name);

    [Fact]
    public void MoreGamesOpensTheMemoryGameAndNoStorePage()
    {
        using var menu = Returning();
        menu.Tap("Canvas/bottomBar/options/button");
        menu.Tap("Canvas/panelOptions/Panel/moreGames");
        menu.Settle(0.5);
        Assert.Empty(menu.Platform.OpenedUrls);
        Assert.False(menu.Shown("Canvas/panelOptions"));
        Assert.True(menu.Scene.FindAll<Fichas.Game.Rewards.MiniGameController>().Single().GameObject.ActiveInHierarchy, "the memory game did not open");
    }
}
