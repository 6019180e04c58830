using Fichas.Engine.Core;
using Fichas.Game.MatchScreen;
using Fichas.Game.Services;

namespace Fichas.Game.Menu;

// The menu's dialogs: each is a toggle of its own; the back key closes the one on top, else the exit panel.
public sealed partial class menuControl
{
    public GameObject? panelGifts { get; set; }
    public GameObject? panelAcademy { get; set; }

    public void ShowOrHidePanelHowToPlay() => Toggle(panelHowToPlay);

    public void ShowOrHideOptions()
    {
        if (!panelOptions.IsShown()) Redraw();
        Toggle(panelOptions);
    }

    public void ShowOrHideShop()
    {
        Toggle(panelShop);
        if (!panelShop.IsShown()) RefreshSelectionShown();
    }

    /// <summary>Opens or closes the set-up panel; it opens on the stored selection.</summary>
    public void ShowPanelConfig()
    {
        PlayClick();
        Toggle(panelConfig);
        if (panelConfig.IsShown()) RefreshConfigPanel();
        else RefreshSelectionShown();
    }

    public void ShowPanelGifts()
    {
        PlayClick();
        Toggle(panelGifts);
    }

    public void ShowPanelAcademy()
    {
        PlayClick();
        Toggle(panelAcademy);
    }

    public void HideNoInternetPanel() => panelNoInternet.Hide();

    public void cancelExitGame()
    {
        PlayClick();
        panelConfirmExit.Hide();
    }

    /// <summary>Opens or closes the exit confirmation (the options panel's quit button, the back key).</summary>
    public void ShowExitPanel()
    {
        PlayClick();
        Toggle(panelConfirmExit);
    }

    /// <summary>
    /// The confirm button of the exit panel: the window steps out of the way first, then the game closes,
    /// as the phone moves its task to the back before finishing.
    /// </summary>
    public void ExitGame()
    {
        Game.MinimizeRequested = true;
        Game.RequestQuit();
    }

    private static void Toggle(GameObject? panel) => panel.Show(!panel.IsShown());

    // Dialogs in drawing order: a later one lies over an earlier one.
    private IEnumerable<(GameObject? Panel, Action Close)> Dialogs() =>
    [
        (panelConfig, ShowPanelConfig),
        (panelShop, ShowOrHideShop),
        (panelGifts, ShowPanelGifts),
        (panelAcademy, ShowPanelAcademy),
        (panelQuickGame, ShowQuickPanel),
        (panelOptions, ShowOrHideOptions),
        (panelHowToPlay, ShowOrHidePanelHowToPlay),
        (panelNoInternet, HideNoInternetPanel),
        (panelRating, CloseRating),
    ];

    /// <summary>
    /// The back key: the language panel closes (reloading when the language changed); the exit panel closes
    /// when open; otherwise the dialog on top closes, and with none open the exit panel opens. Nothing while
    /// the name is typed, a match loads or an ad covers the window.
    /// </summary>
    private void OnBackKey()
    {
        if (NameEntryOwnsBackKey() || panelLoading.IsShown() || AdSession.Current.FullWindowBusy) return;
        if (panelLanguages.IsShown())
        {
            ShowLanguagePanel();
            return;
        }
        if (!panelConfirmExit.IsShown())
        {
            // The memory game and the academy's own panels lie over everything else the menu shows.
            foreach (var target in new[] { OnlineDialogs, MiniGame as IBackKeyTarget, AC as IBackKeyTarget, panelGifts?.Get<IBackKeyTarget>() })
            {
                if (target is null || !target.HandleBack()) continue;
                PlayClick();
                return;
            }
            var top = Dialogs().LastOrDefault(d => d.Panel.IsShown());
            if (top.Panel is not null)
            {
                PlayClick();
                top.Close();
                return;
            }
        }
        PlayClick();
        Toggle(panelConfirmExit);
    }
}
