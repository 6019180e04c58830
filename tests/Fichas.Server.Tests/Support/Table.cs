using Fichas.Online.Protocol;
using Fichas.Rules;

namespace Fichas.Server.Tests.Support;

/// <summary>Two players brought to a running match, and what each side knows of it.</summary>
public sealed class Table
{
    public required TestPlayer One { get; init; }
    public required TestPlayer Two { get; init; }
    public required MatchFound FoundByOne { get; init; }
    public required MatchFound FoundByTwo { get; init; }
    public MatchStarted? StartOne { get; private set; }
    public MatchStarted? StartTwo { get; private set; }

    public string MatchId => FoundByOne.MatchId;

    public TestPlayer Side(int side) => side == 1 ? One : Two;

    public TestPlayer OnTurn => Side(StartOne!.Starter);

    public TestPlayer Waiting => Side(3 - StartOne!.Starter);

    /// <summary>The hidden card of a side, as that side was told.</summary>
    public int HiddenOf(int side) => side == 1 ? StartOne!.YourCharacter : StartTwo!.YourCharacter;

    public CharacterBoard Board => CharacterBoards.Get(FoundByOne.Board);

    /// <summary>Quick match: the first waits, the second pairs them.</summary>
    public static async Task<Table> Pair(TestPlayer first, TestPlayer second, GameMode mode = GameMode.Classic, int board = 0)
    {
        var waiting = await first.Client.FindMatchAsync(mode, board);
        Assert.False(waiting.Paired);
        var paired = await second.Client.FindMatchAsync(mode, board);
        Assert.True(paired.Paired);
        var a = await first.Tape.Next<MatchFound>();
        var b = await second.Tape.Next<MatchFound>();
        Assert.Equal(paired.MatchId, a.MatchId);
        return new Table { One = a.YourSide == 1 ? first : second, Two = a.YourSide == 1 ? second : first, FoundByOne = a.YourSide == 1 ? a : b, FoundByTwo = a.YourSide == 1 ? b : a };
    }

    /// <summary>Both pick (cards 1 to 24) and the starter is drawn.</summary>
    public async Task Start(int cardOne = 3, int cardTwo = 17)
    {
        await One.Client.ChooseCharacterAsync(cardOne);
        await Two.Client.ChooseCharacterAsync(cardTwo);
        StartOne = await One.Tape.Next<MatchStarted>();
        StartTwo = await Two.Tape.Next<MatchStarted>();
    }

    /// <summary>The side on turn asks and crosses out what the answer rules out, so the turn passes.</summary>
    public async Task<QuestionAnswered> PlayTurn(string questionKey)
    {
        var asker = OnTurn;
        int side = asker == One ? 1 : 2;
        var answer = await asker.Client.AskAsync(questionKey);
        QuestionCatalogue.TryParse(questionKey, out var question);
        var ruledOut = Enumerable.Range(1, 24).Where(c => question.Matches(Board.Characters[c - 1]) != answer.Answer).ToArray();
        await asker.Client.DiscardAsync(ruledOut);
        await asker.Tape.Next<OwnDiscards>();
        StartOne = StartOne! with { Starter = 3 - side };
        return answer;
    }
}
