using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// The grid of the side on turn: crossing out, the assistant marks, copying to and from the 3D board,
// lowering discards, and the hand-over screen of the two-player game.
public sealed partial class MatchScreenUi
{
    private GameObject? BoardOnTurn => Controller?.Turn == 2 ? Controller.SideTwoBoard : Controller?.SideOneBoard;

    /// <summary>Opens the grid of the side on turn, or closes it and puts its crosses on the board.</summary>
    private void ToggleGrid()
    {
        if (Grid is not { } grid) return;
        if (!grid.IsShown)
        {
            PanelLookup.LockCamera(Scene);
            // The grid's title and the solve warning stand where the turn message shows.
            Scene.FindWithTag(Effects.MessageDisplay.Tag)?.Get<Effects.MessageTransition>()?.Cut();
            grid.Show();
            Play?.Hide();
            Coin?.Hide();
            History?.Hide();
            Categories?.Hide();
            CopyBoardToGrid();
            return;
        }
        grid.Hide();
        Play?.Show();
        CopyGridToBoard();
        if (_crossingOut)
        {
            _crossingOut = false;
            if (Controller is { Remote: { } remote, Model: { } model })
            {
                // The turn passes when the server has taken the crossing-out.
                var crossed = new List<int>();
                foreach (int card in model.Discarded(Side.One)) crossed.Add(card + 1);
                remote.EndTurn(crossed);
            }
            else if (Game.Prefs.GetInt("PLAYERS") == 1)
            {
                Controller?.PassTurn();
                Controller?.StartComputerTurn();
            }
            else
            {
                HideAllPanels();
                ToggleHandOver();
            }
        }
        Solving = false;
    }

    /// <summary>Fills the grid from the board on turn: its lowered cards crossed, and the assistant's marks when due.</summary>
    private void CopyBoardToGrid()
    {
        if (Controller is not { } ctrl || Grid is not { } grid) return;
        var board = BoardOnTurn;
        var colour = GameOptions.BoardColors(Game.Prefs.GetInt("P" + ctrl.Turn + "C"));
        bool assistantOn = Game.Prefs.GetInt("ASSISTANT") == 1;
        for (int n = CharacterBoard.CardCount; n >= 1; n--)
        {
            grid.Reset(n, colour);
            var card = PanelLookup.Card(board, n);
            var character = card?.Get<CardCharacter>();
            bool lowered = card?.Get<CardMover>()?.IsTipped ?? false;
            if (character is not null && grid.NameOf(n) == character.Name) grid.SetCrossed(n, lowered);
            if (assistantOn && _assistantDue && character is not null && !lowered
                && ctrl.MatchesQuestion(_lastQuestion, character) != _assistantAnswer && ctrl.PersonOnTurn())
                grid.ShowMark(n, true);
        }
        _assistantDue = false;
        // The title tells solving from crossing out; solving also carries its warning.
        grid.Title(Solving, ctrl.Turn);
    }

    /// <summary>A tap on cell <paramref name="n"/>: the guess when solving, else a cross put on or taken off.</summary>
    private void TapGridCell(int n)
    {
        if (Grid is not { } grid || n < 1 || n > CharacterBoard.CardCount) return;
        if (Solving)
        {
            Solve?.Ask(grid.NameOf(n), n, PictureFolder);
            return;
        }
        if (grid.IsCrossed(n)) grid.SetCrossed(n, false);
        else
        {
            grid.ShowMark(n, false);
            grid.SetCrossed(n, true);
        }
        GameOptions.PlayClip(SoundTouchCard);
    }

    /// <summary>Puts the grid's crosses on the board on turn and in the match, and counts what stands.</summary>
    private void CopyGridToBoard()
    {
        if (Controller is not { } ctrl || Grid is not { } grid) return;
        var board = BoardOnTurn;
        var side = ctrl.Turn == 2 ? Side.Two : Side.One;
        for (int n = CharacterBoard.CardCount; n >= 1; n--)
        {
            var card = PanelLookup.Card(board, n);
            if (card?.Get<CardCharacter>() is not { } character || grid.NameOf(n) != character.Name) continue;
            var mover = card.Get<CardMover>();
            bool lowered = mover?.IsTipped ?? false;
            bool crossed = grid.IsCrossed(n);
            ctrl.Model?.SetCrossed(side, n - 1, crossed);
            if (crossed && !lowered) mover?.Lower();
            else if (!crossed && lowered) mover?.Raise();
        }
        var prefs = Game.Prefs;
        if (side == Side.One)
        {
            Headers?.SetRemaining(Side.One, ctrl.SideOneRemaining);
            Play?.ShowHint(ctrl.SideOneRemaining >= 2 && prefs.GetInt("HELP1") == 0);
        }
        else
        {
            Headers?.SetRemaining(Side.Two, ctrl.SideTwoRemaining);
            Play?.ShowHint(ctrl.SideTwoRemaining >= 2 && prefs.GetInt("HELP2") == 0 && prefs.GetInt("PLAYERS") == 2);
        }
    }

    public void LowerPlayerDiscards() => LowerDiscards(Controller?.SideOneBoard, Side.One);

    /// <summary>Side 2's board: the computer's discards in the one-player game.</summary>
    public void LowerComputerDiscards() => LowerDiscards(Controller?.SideTwoBoard, Side.Two);

    // Lowers the standing cards whose character the side has crossed out in the match model, found by name.
    private void LowerDiscards(GameObject? board, Side side)
    {
        if (Controller?.Model is not { } match) return;
        var discarded = match.Discarded(side);
        var flagged = new HashSet<string>(StringComparer.Ordinal);
        foreach (int card in discarded) flagged.Add(match.Board.Characters[card].Name);
        for (int y = 1; y <= CharacterBoard.CardCount; y++)
        {
            var card = PanelLookup.Card(board, y);
            if (card?.Get<CardMover>() is not { IsTipped: false } mover) continue;
            if (card.Get<CardCharacter>() is { } c && flagged.Contains(c.Name)) mover.Lower();
        }
        Headers?.SetRemaining(side, CharacterBoard.CardCount - discarded.Count);
    }

    /// <summary>The hand-over screen naming the side not on turn; once tapped, the camera and the turn go to that side.</summary>
    public void ToggleHandOver()
    {
        if (Controller is not { } ctrl || HandOver is not { } handOver) return;
        if (!handOver.IsShown)
        {
            handOver.Present(CurrentTexts.HandOver(ctrl.Turn == 1 ? 2 : 1));
            return;
        }
        bool toSecond = ctrl.Turn == 1;
        var seat = toSecond ? ctrl.SideTwoSeat : ctrl.SideOneSeat;
        var look = Scene.Require(toSecond ? "lookAt2" : "lookAt1");
        if (Camera3D.Main(Scene) is { } cam && seat is not null)
        {
            cam.Transform.Position = seat.Transform.Position;
            cam.LookAtPoint = look.Transform.Position;
            cam.Transform.LookAt(look.Transform.Position);
        }
        handOver.Hide();
        ctrl.PassTurn();
        TogglePlay();
    }
}
