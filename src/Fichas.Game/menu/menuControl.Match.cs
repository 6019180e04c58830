using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.Menu;

// Players, quick mode and starting the match in the chosen placement.
public sealed partial class menuControl
{
    /// <summary>The four characters of a board that the menu shows as its face.</summary>
    public static readonly int[] PreviewCards = [5, 2, 16, 23];

    public const float CoverSeconds = 0.2f;

    public static readonly Color SelectedMode = Art.Palette.Primary;
    public static readonly Color OtherMode = Art.Palette.Secondary;

    public UiText? quickDesc1 { get; set; }
    public UiText? quickDesc2 { get; set; }
    public UiText? quickTitle1 { get; set; }
    public UiText? quickTitle2 { get; set; }
    public UiText? quickStartLbl { get; set; }
    public GameObject? quickModeTick1 { get; set; }
    public GameObject? quickModeTick2 { get; set; }

    /// <summary>The menu's mode pill, naming the mode the next match is played in.</summary>
    public UiText? quickModeLabel { get; set; }

    /// <summary>The selected board's four previews on the menu, with their names.</summary>
    public UiImage[] boardPreviews { get; set; } = [];
    public UiText[] boardPreviewNames { get; set; } = [];

    /// <summary>The table behind the menu, which stands the selected board in the selected colours.</summary>
    public MenuBackdrop? backdrop { get; set; }

    public void SetGamePlayers(int players)
    {
        int chosen = players == 2 ? 2 : 1;
        bool changed = chosen != nPlayers;
        nPlayers = chosen;
        ChangePlayersButtons();
        if (changed && (chosen == 1 ? buttonP1 : buttonP2) is { } button) Tween.ScalePop(button, 0.2f, 0.94f, 1.05f);
    }

    /// <summary>Colours the one-player and two-player buttons by <see cref="nPlayers"/>.</summary>
    public void ChangePlayersButtons()
    {
        if (buttonP1 is not null) buttonP1.Color = nPlayers == 1 ? SelectedMode : OtherMode;
        if (buttonP2 is not null) buttonP2.Color = nPlayers == 2 ? SelectedMode : OtherMode;
        buttonP1?.GameObject.ChildOrNull("tick").Show(nPlayers == 1);
        buttonP2?.GameObject.ChildOrNull("tick").Show(nPlayers == 2);
    }

    /// <summary>
    /// Starts the match: the one-player game needs a network; the loading cover goes up and the placement's
    /// scene (build index "PLACEMENT" + 1) loads once the cover has been drawn.
    /// </summary>
    public void initGame()
    {
        if (!Game.Platform.IsNetworkReachable && nPlayers == 1)
        {
            panelNoInternet.Show();
            return;
        }
        int placement = Game.Prefs.GetInt("PLACEMENT");
        int index = placement + 1;
        if (!Game.Scenes.Has(index))
        {
            Game.Log.Info($"No scene for placement {placement}; the match is played in placement 0.");
            index = 1;
        }
        panelLoading.Show();
        PlayClick();
        Game.Prefs.SetInt("PLAYERS", nPlayers);
        Game.Log.Info($"Starting a match: placement {index - 1}, {nPlayers} player(s).");
        StartSequence(LoadUnderCover(index));
    }

    private IEnumerator LoadUnderCover(int buildIndex)
    {
        // The cover fades in first: the long frame in which the match builds then shows it, not the menu.
        if (panelLoading?.Get<UiGroup>() is { } group)
        {
            group.Alpha = 0f;
            Fade.Group(group, 1f, CoverSeconds);
        }
        yield return Wait.RealSeconds(CoverSeconds);
        yield return null;
        Game.LoadScene(buildIndex);
    }

    public void ShowQuickPanel()
    {
        Toggle(panelQuickGame);
        if (panelQuickGame.IsShown()) RefreshQuickPanelInputs();
    }

    /// <summary>1 quick (twelve characters start discarded), 0 classic.</summary>
    public void SwitchQuickMode(int mode)
    {
        Game.Prefs.SetInt("SPEEDMODE", mode == 1 ? 1 : 0);
        RefreshQuickPanelInputs();
        if ((mode == 1 ? quickModeTick1 : quickModeTick2)?.Get<UiRect>() is { } tick) Tween.ScalePop(tick, 0.2f, 0.6f, 1.15f);
    }

    public void RefreshQuickPanelInputs()
    {
        quickStartLbl.SetText(Diccionario.StartGameMenu());
        quickDesc1.SetText(Diccionario.QuickDesc1());
        quickDesc2.SetText(Diccionario.QuickDesc2());
        quickTitle1.SetText(Diccionario.QuickMode1());
        quickTitle2.SetText(Diccionario.QuickMode2());
        bool quick = Game.Prefs.GetInt("SPEEDMODE") == 1;
        quickModeTick1.Show(quick);
        quickModeTick2.Show(!quick);
        RefreshQuickModeLabel();
    }

    /// <summary>The quick panel's start button: on to the set-up panel in the mode just chosen.</summary>
    public void StartFromQuickPanel()
    {
        panelQuickGame.Hide();
        if (!panelConfig.IsShown()) ShowPanelConfig();
    }

    private void RefreshQuickModeLabel() =>
        quickModeLabel.SetText(Game.Prefs.GetInt("SPEEDMODE") == 1 ? Diccionario.QuickMode1() : Diccionario.QuickMode2());

    private int _shownBoard = -1;

    /// <summary>The menu's previews and the table follow the stored board and colours.</summary>
    private void RefreshSelectionShown()
    {
        var prefs = Game.Prefs;
        var board = CharacterBoards.Get(prefs.GetInt("BOARD"));
        backdrop?.Show(board.Index, prefs.GetInt("P1C"), prefs.GetInt("P2C"));
        if (board.Index == _shownBoard) return;
        _shownBoard = board.Index;
        for (int i = 0; i < PreviewCards.Length; i++)
        {
            int n = PreviewCards[i];
            if (i < boardPreviews.Length) boardPreviews[i].Sprite = PanelLookup.CharacterPicture(board.Folder, n);
            if (i < boardPreviewNames.Length) boardPreviewNames[i].Text = board.Card(n).Name;
        }
    }
}
