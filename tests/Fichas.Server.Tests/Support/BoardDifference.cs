using Fichas.Rules;

namespace Fichas.Server.Tests.Support;

/// <summary>Shows which board a match is played on: a card and a question answered one way on it and the other on board 0.</summary>
public static class BoardDifference
{
    public static (int Card, string QuestionKey) From(CharacterBoard board)
    {
        var shipped = CharacterBoards.Get(0);
        return (from card in Enumerable.Range(1, board.Characters.Length)
                from key in QuestionCatalogue.Keys
                where QuestionCatalogue.Matches(key, board.Characters[card - 1]) != QuestionCatalogue.Matches(key, shipped.Characters[card - 1])
                select (card, key)).First();
    }
}
