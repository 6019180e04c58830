using Fichas.Engine.Core;
using Fichas.Game.MatchScreen;
using Fichas.Game.Menu.Dialogs;
using Fichas.Game.Profile;
using Fichas.Game.Screens;
using Fichas.Game.Services;

namespace Fichas.Game.Menu;

// The menu's dialogs live on its panel stack, which also owns the back key: the dialog on top closes, and
// with none open the exit question opens.
public sealed partial class MenuController
{
    private QuickGameDialog? _quickGame;
    private OptionsDialog? _optionsDialog;
    private LanguagesDialog? _languages;
    private HowToDialog? _howTo;
    private NoInternetDialog? _noInternet;
    private RatingDialog? _rating;
    private ConfirmExitDialog? _exit;
    private LoadingCover? _loading;

    public GameObject? GiftsPanel { get; set; }
    public GameObject? AcademyPanel { get; set; }

    /// <summary>The menu's dialogs, in drawing order.</summary>
    public PanelStack Panels => _panels ?? throw new InvalidOperationException("The menu has no panel stack yet.");

    private PanelStack? _panels;

    /// <summary>
    /// Puts the menu's own dialogs on <paramref name="stack"/>, over the panels already on it, and listens to
    /// them. Nothing takes the back key while the name is typed, a match loads or an ad covers the window.
    /// </summary>
    public void UseDialogs(PanelStack stack, GameOptions switches)
    {
        _panels = stack;
        stack.BackKeyHeld = () => NameEntryOwnsBackKey() || _loading is { IsOpen: true } || AdSession.Current.FullWindowBusy;
        stack.BackWithNothingOpen += ShowExitPanel;

        _quickGame = stack.Add(new QuickGameDialog());
        _quickGame.ModeChanged += RefreshQuickModeLabel;
        _quickGame.StartRequested += () =>
        {
            if (!SetupRoot.IsShown()) ShowPanelConfig();
        };
        _optionsDialog = stack.Add(new OptionsDialog(switches));
        _optionsDialog.LanguageRequested += ShowLanguagePanel;
        _optionsDialog.MoreGamesRequested += OpenMoreGames;
        _optionsDialog.QuitRequested += ShowExitPanel;
        _languages = stack.Add(new LanguagesDialog());
        _languages.Chosen += switches.ChangeLanguage;
        // Every text and the font are chosen when the scene is built, so a new language needs a new build.
        _languages.Changed += () => Game.LoadScene(Scene.Name);
        _howTo = stack.Add(new HowToDialog());
        _noInternet = stack.Add(new NoInternetDialog());
        _rating = stack.Add(new RatingDialog(StoreLink));
        _exit = stack.Add(new ConfirmExitDialog());
        _exit.Confirmed += ExitGame;
        _loading = stack.Add(new LoadingCover());
    }

    public void ShowOrHidePanelHowToPlay() => _howTo?.Toggle();

    public void ShowOrHideOptions() => _optionsDialog?.Toggle();

    public void ShowLanguagePanel() => _languages?.Toggle();

    public void ShowQuickPanel() => _quickGame?.Toggle();

    /// <summary>Opens or closes the exit question (the options panel's quit button, the back key).</summary>
    public void ShowExitPanel() => _exit?.Toggle();

    public void ShowOrHideShop()
    {
        Toggle(ShopRoot);
        if (!ShopRoot.IsShown()) RefreshSelectionShown();
    }

    /// <summary>Opens or closes the set-up panel; it opens on the stored selection.</summary>
    public void ShowPanelConfig()
    {
        PlayClick();
        Toggle(SetupRoot);
        if (!SetupRoot.IsShown()) RefreshSelectionShown();
    }

    public void ShowPanelGifts()
    {
        PlayClick();
        Toggle(GiftsPanel);
    }

    public void ShowPanelAcademy()
    {
        PlayClick();
        Toggle(AcademyPanel);
    }

    /// <summary>
    /// The options panel's "More games": the game's own other game, the academy's memory game, opened at once
    /// (there is no store on a desktop to send the player to).
    /// </summary>
    public void OpenMoreGames()
    {
        _optionsDialog?.Close();
        AcademyPanel.Show();
        AcademyPanel?.Get<Rewards.AcademyController>()?.ShowMemoryGame();
    }

    /// <summary>
    /// The confirm button of the exit question: the window steps out of the way first, then the game closes,
    /// as the phone moves its task to the back before finishing.
    /// </summary>
    public void ExitGame()
    {
        Game.MinimizeRequested = true;
        Game.RequestQuit();
    }

    private static void Toggle(GameObject? panel) => panel.Show(!panel.IsShown());
}
