using Fichas.Engine.Core;
using Fichas.Rules;

namespace Fichas.Game.Match;

/// <summary>
/// The character card component on each card of a board: which character the card shows. The rules read
/// the character from the match model; what a side has crossed out lives there too, not on the card.
/// </summary>
public sealed class CardCharacter : Component
{
    /// <summary>The board's character on this card; none on a card the scene left blank.</summary>
    public Character? Character;

    /// <summary>The character's name, as the grids and messages show it.</summary>
    public string Name => Character?.Name ?? "";

    public static CardCharacter From(Character c) => new() { Character = c };
}
