namespace Fichas.Rules.Tests;

/// <summary>The indices of the boards the game ships, for tests that hold for each of them.</summary>
public static class ShippedBoards
{
    public static TheoryData<int> Indices => [.. Enumerable.Range(0, CharacterBoards.Highest + 1)];
}
