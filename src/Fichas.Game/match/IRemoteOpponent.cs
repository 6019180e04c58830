using Fichas.Rules;

namespace Fichas.Game.Match;

/// <summary>
/// An opponent at another game: it replaces the computer on side Two. The screen sends this side's moves
/// through it; the opponent's moves, the answers and the result come back from it and drive the screen.
/// Side One is always the person at this game, whatever seat the server gave them.
/// </summary>
public interface IRemoteOpponent
{
    /// <summary>The match model as far as this side may know it (never the opponent's hidden card).</summary>
    MatchState CreateModel(CharacterBoard board);

    void ChooseCharacter(int cardNumber);

    void Ask(Question question);

    /// <summary>This side's crossing-out after its question, which ends its turn.</summary>
    void EndTurn(IReadOnlyCollection<int> crossedCardNumbers);

    void Solve(int cardNumber);

    /// <summary>Asks for this side's hint; it comes back through <see cref="MatchController.ShowHint"/>.</summary>
    void RequestHint();
}

/// <summary>Gives a match scene its remote opponent when one is waiting to be played; null plays the computer.</summary>
public interface IRemoteOpponentSource
{
    IRemoteOpponent? Attach(MatchController match);
}
