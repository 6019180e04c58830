using System.Collections.Immutable;

namespace Fichas.Rules.Editing;

/// <summary>A home-made board: its title and its 24 cards in card-number order (card n is entry n - 1).</summary>
public sealed record BoardDesign(string Title, ImmutableArray<CardDesign> Cards)
{
    public const int CardCount = 24;
    public const int MaxTitleLength = 24;

    /// <summary>The longest character name: it must fit the name strip under a grid portrait.</summary>
    public const int MaxNameLength = 12;

    /// <summary>This board with card <paramref name="index"/> (0-based) replaced.</summary>
    public BoardDesign WithCard(int index, CardDesign card) => this with { Cards = Cards.SetItem(index, card) };

    /// <summary>
    /// The board as the rules play it. It takes index -1 (it is none of the shipped boards) and board 0's
    /// portrait style; its cards bring their own backgrounds.
    /// </summary>
    public CharacterBoard ToCharacterBoard() =>
        new(-1, Title.Trim(), CharacterBoards.Get(0).Style, [.. Cards.Select(c => c.ToCharacter())]);

    public bool Equals(BoardDesign? other) =>
        other is not null && Title == other.Title && Cards.SequenceEqual(other.Cards);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Title);
        foreach (var card in Cards) hash.Add(card);
        return hash.ToHashCode();
    }
}
