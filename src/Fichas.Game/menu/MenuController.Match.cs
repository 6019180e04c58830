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
public sealed partial class MenuController
{
    /// <summary>The four characters of a board that the menu shows as its face.</summary>
    public static readonly int[] PreviewCards = [5, 2, 16, 23];

    public static readonly Color SelectedMode = Art.Palette.Primary;
    public static readonly Color OtherMode = Art.Palette.Secondary;

    /// <summary>The menu's mode pill, naming the mode the next match is played in.</summary>
    public UiText? QuickModeLabel { get; set; }

    /// <summary>The selected board's four previews on the menu, with their names.</summary>
    public UiImage[] BoardPreviews { get; set; } = [];
    public UiText[] BoardPreviewNames { get; set; } = [];

    /// <summary>The table behind the menu, which stands the selected board in the selected colours.</summary>
    public MenuBackdrop? Backdrop { get; set; }

    public void SetGamePlayers(int players)
    {
        int chosen = players == 2 ? 2 : 1;
        bool changed = chosen != Players;
        Players = chosen;
        ChangePlayersButtons();
        if (changed && (chosen == 1 ? OnePlayerButton : TwoPlayerButton) is { } button) Tween.ScalePop(button, 0.2f, 0.94f, 1.05f);
    }

    /// <summary>Colours the one-player and two-player buttons by <see cref="Players"/>.</summary>
    public void ChangePlayersButtons()
    {
        if (OnePlayerButton is not null) OnePlayerButton.Color = Players == 1 ? SelectedMode : OtherMode;
        if (TwoPlayerButton is not null) TwoPlayerButton.Color = Players == 2 ? SelectedMode : OtherMode;
        OnePlayerButton?.GameObject.ChildOrNull("tick").Show(Players == 1);
        TwoPlayerButton?.GameObject.ChildOrNull("tick").Show(Players == 2);
    }

    /// <summary>
    /// Starts the match: the one-player game needs a network; the loading cover goes up and the placement's
    /// scene (build index "PLACEMENT" + 1) loads once the cover has been drawn.
    /// </summary>
    public void StartMatch()
    {
        if (!Game.Platform.IsNetworkReachable && Players == 1)
        {
            _noInternet?.Open();
            return;
        }
        // With a server configured, "VS Online" looks for a person first.
        if (Players == 1 && StartOnline?.Invoke() == true) return;
        LoadMatch(Players);
    }

    /// <summary>Opens online play instead of the computer's match; false when there is no server to play on.</summary>
    public Func<bool>? StartOnline { get; set; }

    /// <summary>Loads the match scene of the selected placement under the loading cover.</summary>
    public void LoadMatch(int players)
    {
        int placement = _profile.Placement;
        int index = placement + 1;
        if (!Game.Scenes.Has(index))
        {
            Game.Log.Info($"No scene for placement {placement}; the match is played in placement 0.");
            index = 1;
        }
        PlayClick();
        _profile.Players = players;
        Game.Log.Info($"Starting a match: placement {index - 1}, {players} player(s).");
        _loading?.CoverAndLoad(index);
    }

    private void RefreshQuickModeLabel() =>
        QuickModeLabel.SetText(_profile.QuickMode ? CurrentTexts.QuickMode1() : CurrentTexts.QuickMode2());

    private string? _shownFolder;

    /// <summary>The menu's previews and the table follow the stored board (or the home-made one chosen) and colours.</summary>
    private void RefreshSelectionShown()
    {
        var board = CharacterBoards.Get(_profile.Board);
        Backdrop?.Show(board.Index, _profile.Player1Color, _profile.Player2Color);
        var custom = Editor.PlayedBoard.Chosen(Game);
        var folder = custom?.Folder ?? board.Folder;
        if (folder == _shownFolder) return;
        _shownFolder = folder;
        for (int i = 0; i < PreviewCards.Length; i++)
        {
            int n = PreviewCards[i];
            if (i < BoardPreviews.Length) BoardPreviews[i].Sprite = PanelLookup.CharacterPicture(folder, n);
            if (i < BoardPreviewNames.Length) BoardPreviewNames[i].Text = custom?.Board.Card(n).Name ?? board.Card(n).Name;
        }
    }
}
