namespace Fichas.Server.Match;

/// <summary>What the server asks of the game's rules: the boards, the question catalogue and its answers.</summary>
public interface IRulesBook
{
    int BoardCount { get; }

    bool IsQuestion(string? key);

    /// <summary>The truthful answer to <paramref name="key"/> about card <paramref name="card"/> (1 to 24) of a board.</summary>
    bool Answer(int board, int card, string key);
}
