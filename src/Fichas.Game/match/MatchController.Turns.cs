using Fichas.Game.Effects;
using Fichas.Rules;

namespace Fichas.Game.Match;

public sealed partial class MatchController
{
    /// <summary>
    /// Whether a card matches a question key: the given card, or without one the hidden character of the side
    /// not on turn. A key outside the catalogue matches nothing.
    /// </summary>
    public bool MatchesQuestion(string questionKey, CardCharacter? assistantCard)
    {
        if (!QuestionCatalogue.TryParse(questionKey, out var question)) return false;
        var card = assistantCard?.Character ?? Model?.Hidden(SideOf(Turn).Other());
        return card is not null && question.Matches(card);
    }

    /// <summary>The side on turn asks; the outcome says whether the model took the question, and its answer.</summary>
    public AskOutcome Ask(Question question) =>
        Model?.Ask(SideOf(Turn), question) ?? new AskOutcome(MoveStatus.WrongPhase, Side.None, question, false, CardSet.Empty);

    /// <summary>A side confirms the card (1–24) it hides; false when the model refuses the pick.</summary>
    public bool PickHidden(Side side, int cardNumber)
    {
        if (Model?.Pick(side, cardNumber - 1) != MoveStatus.Done) return false;
        if (side == Side.One) SideOneCardNumber = cardNumber;
        else SideTwoCardNumber = cardNumber;
        return true;
    }

    /// <summary>The computer picks the card it hides; its number, or 0 when there is no computer or it may not pick.</summary>
    public int PickForComputer()
    {
        int card = Computer?.PickHidden() ?? -1;
        if (card < 0) return 0;
        SideTwoCardNumber = card + 1;
        return SideTwoCardNumber;
    }

    /// <summary>Start of play with a decided starter: the first turn is announced and the camera goes to the seat.</summary>
    public void StartPlay(Side starter)
    {
        Model?.Start(starter);
        AnnounceTurn();
        GoToSeat();
    }

    /// <summary>Play goes on in a match restored under way: its turn is announced and the camera goes to the seat.</summary>
    public void ResumePlay()
    {
        AnnounceTurn();
        GoToSeat();
    }

    /// <summary>The turn was set from outside (a match played over the network): the screen shows it again.</summary>
    public void RefreshTurn() => AnnounceTurn();

    /// <summary>
    /// The turn passes to the other side. The two-player opening's hand-over only gives the turn back to the
    /// starter it named.
    /// </summary>
    public void PassTurn()
    {
        if (_openingHandOver) _openingHandOver = false;
        else if (Model is { Phase: MatchPhase.Playing } match) match.EndTurn(match.Turn);
        AnnounceTurn();
    }

    private void AnnounceTurn()
    {
        if (Screen is null) return;
        Screen.TurnsPassed++;
        Screen.RefreshTurnControls();
        Screen.AnnounceTurn();
    }

    /// <summary>Whether a person is on turn: always in the two-player game, side 1 against the computer.</summary>
    public bool PersonOnTurn()
    {
        int players = Players;
        return (players == 1 && Turn == 1) || players == 2;
    }

    /// <summary>
    /// The side on turn names the opponent's hidden character, letter case aside; the match ends either way.
    /// True when the name is right.
    /// </summary>
    public bool SolveByName(string chosenName) =>
        Model?.SolveByName(SideOf(Turn), chosenName).Correct ?? false;

    public void ShowMessage(string text) => MessageDisplay.Show(Scene, text, 1.5f);
}
