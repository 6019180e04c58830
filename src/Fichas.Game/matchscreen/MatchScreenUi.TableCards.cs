using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Game.Match;

namespace Fichas.Game.MatchScreen;

// Crossing out on the 3D board: a click on a card of the side on turn works as opening the grid, tapping
// that card's cell and closing it again, so the rules and counters are the grid's own.
public sealed partial class MatchScreenUi
{
    private const string CardPrefix = "ficha";

    /// <summary>
    /// Crosses out or restores <paramref name="card"/>, when a person is on turn, the table is in view (no panel
    /// over it, not solving), the card is on the board of the side on turn and it is not moving. Returns whether
    /// it did.
    /// </summary>
    public bool CrossOnTable(GameObject card)
    {
        if (!CanCrossOnTable(card, out int n)) return false;
        CopyBoardToGrid();
        TapGridCell(n);
        CopyGridToBoard();
        return true;
    }

    /// <summary>Whether a click on <paramref name="card"/> would cross it out or restore it now, and its number.</summary>
    public bool CanCrossOnTable(GameObject card, out int n)
    {
        n = 0;
        if (Controller is not { PlayStarted: true } ctrl || !ctrl.PersonOnTurn()) return false;
        if (Play?.IsShown != true || Solving || _crossingOut || PanelOverTable()) return false;
        if (BoardOnTurn?.ChildOrNull("fichas") is not { } cards || card.Parent != cards) return false;
        if (card.Get<CardMover>() is not { Moving: false }) return false;
        return card.Name.StartsWith(CardPrefix, StringComparison.Ordinal)
            && int.TryParse(card.Name.AsSpan(CardPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out n);
    }

    private bool PanelOverTable() =>
        Grid?.IsShown == true || Answer?.IsShown == true || OptionsPanel.IsShown() || LeavePanel.IsShown()
        || History?.IsShown == true || Hint?.IsShown == true || Result?.IsShown == true || ComputerSolved?.IsShown == true
        || HandOver?.IsShown == true || Solve?.IsShown == true;
}
