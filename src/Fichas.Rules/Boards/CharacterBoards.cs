using System.Collections.Immutable;

namespace Fichas.Rules;

/// <summary>
/// The character boards of the game, 0 to <see cref="Highest"/>. They are checked the first time they are
/// used, so broken data stops the game at once with every problem listed rather than misanswering later.
/// </summary>
public static class CharacterBoards
{
    public const int Highest = 4;

    private static readonly Lazy<ImmutableArray<CharacterBoard>> Shipped = new(() => Checked(
    [
        Board0Classic.Create(),
        Board1Pirates.Create(),
        Board2SpaceCrew.Create(),
        Board3FantasyTavern.Create(),
        Board4Detectives.Create(),
    ]));

    public static ImmutableArray<CharacterBoard> All => Shipped.Value;

    /// <summary>The board with this index; an index that names no board gives board 0.</summary>
    public static CharacterBoard Get(int index) => index >= 0 && index < All.Length ? All[index] : All[0];

    /// <summary>The boards as given, or an exception naming every problem found in them.</summary>
    public static ImmutableArray<CharacterBoard> Checked(ImmutableArray<CharacterBoard> boards)
    {
        var problems = new List<string>();
        for (var i = 0; i < boards.Length; i++)
        {
            if (boards[i].Index != i)
                problems.Add($"Board at position {i} ({boards[i].Theme}) has index {boards[i].Index}");
            problems.AddRange(BoardValidator.Validate(boards[i]));
        }
        if (problems.Count > 0)
            throw new InvalidOperationException(
                "The character boards are invalid:" + Environment.NewLine + string.Join(Environment.NewLine, problems));
        return boards;
    }
}
