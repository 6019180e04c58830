using Fichas.Game.Localization;

namespace Fichas.Game.Tests.Localization;

/// <summary>Where each language puts the number, and the few texts whose shape is fixed.</summary>
public sealed class StructureRuleTests
{
    private static readonly string[] NoSpaceBeforeNumber = ["IN", "TR", "RS", "UC", "HU", "BL", "GR"];

    private readonly TextsRuntime _runtime = new();

    private string In(string code, Func<string> text, int players = 1)
    {
        _runtime.Use(code, players);
        return text();
    }

    /// <summary>The characters either side of the number's first occurrence.</summary>
    private static (string Before, string After) AroundNumber(string text, int n)
    {
        string digits = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        int at = text.IndexOf(digits, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{text}' does not carry {digits}");
        return (text[..at], text[(at + digits.Length)..]);
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void GameStartOpensWithATabInEveryLanguageButEnglish(string code)
    {
        string text = In(code, CurrentTexts.GameStart);
        Assert.Equal(code != "EN", text.StartsWith('\t'));
        Assert.False(string.IsNullOrWhiteSpace(text));
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void ColorPlayerEndsWithTheNumberSaveInEnglishAndDutch(string code)
    {
        foreach (int players in new[] { 1, 2 })
        {
            var (before, after) = AroundNumber(In(code, () => CurrentTexts.ColorPlayer(13), players), 13);
            Assert.NotEqual("", before);
            Assert.Equal(code is "EN" or "NL", after != "");
            Assert.Equal(NoSpaceBeforeNumber.Contains(code), !char.IsWhiteSpace(before[^1]));
        }
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void TwoPlayerTurnMessageShape(string code)
    {
        string text = In(code, () => CurrentTexts.YourTurn(2), players: 2);
        var (before, after) = AroundNumber(text, 2);
        Assert.NotEqual("", before);
        Assert.NotEqual("", after);
        Assert.Equal(NoSpaceBeforeNumber.Contains(code), !char.IsWhiteSpace(before[^1]));
        // German, French, Italian and Portuguese close on a word, the others on "!".
        Assert.Equal(code is "DE" or "FR" or "IT" or "PT", !text.EndsWith('!'));
        Assert.Equal(code is "DE" or "FR" or "IT" or "PT", char.IsLetter(after[^1]));
    }

    [Fact]
    public void GermanShapesAreFixed()
    {
        Assert.Equal("Spieler 2 Zug", In("DE", () => CurrentTexts.YourTurn(2), players: 2));
        Assert.Equal("Roulette in 3 Spielen fertig!", In("DE", () => CurrentTexts.RouletteReadyIn(3)));
        Assert.Equal("3 games for roulette", In("EN", () => CurrentTexts.RouletteReadyIn(3)));
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void TwoPlayerVictoryTitleNamesTheWinnerOrIsFixed(string code)
    {
        string sideOne = In(code, () => CurrentTexts.VictoryTitle(true, 1), players: 2);
        string sideTwo = In(code, () => CurrentTexts.VictoryTitle(false, 1), players: 2);
        if (NoSpaceBeforeNumber.Contains(code))
        {
            Assert.Equal(sideOne, sideTwo);
            Assert.DoesNotContain(sideOne, char.IsDigit);
            Assert.DoesNotContain('!', sideOne);
            if (code is "IN" or "HU") Assert.Equal("VICTORY PLAYER", sideOne);
        }
        else
        {
            Assert.Equal(sideOne.Replace('1', '2'), sideTwo);
            Assert.Contains('1', sideOne);
            Assert.EndsWith("!", sideOne, StringComparison.Ordinal);
        }
        Assert.NotEqual(sideOne, In(code, () => CurrentTexts.VictoryTitle(true, 1), players: 1));
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void RouletteCountdownShape(string code)
    {
        var (before, after) = AroundNumber(In(code, () => CurrentTexts.RouletteReadyIn(1234)), 1234);
        Assert.NotEqual("", after);
        // Spanish, German, French, Italian and Portuguese lead with words; the rest lead with the number.
        Assert.Equal(code is "ES" or "DE" or "FR" or "IT" or "PT", before != "");
        if (code == "PT") Assert.Equal("jogos!", after);
        else Assert.StartsWith(" ", after, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void CountersLeadWithTheNumberUnlessTheLanguageWrapsIt(string code)
    {
        var (playedBefore, playedAfter) = AroundNumber(In(code, () => CurrentTexts.GamesPlayed(1234)), 1234);
        var (wonBefore, wonAfter) = AroundNumber(In(code, () => CurrentTexts.GamesWon(1234)), 1234);
        Assert.NotEqual("", playedAfter);
        Assert.NotEqual("", wonAfter);
        Assert.Equal(code == "BL", playedBefore != "");
        Assert.Equal(code is "PL" or "UC" or "BL", wonBefore != "");
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void NextChestIsAPrefixThenTheTimeAsGiven(string code)
    {
        string text = In(code, () => CurrentTexts.NextChest("2h 05m"));
        Assert.EndsWith("2h 05m", text, StringComparison.Ordinal);
        Assert.True(text.Length > "2h 05m".Length);
        Assert.Equal(text[..^"2h 05m".Length] + "", In(code, () => CurrentTexts.NextChest("")));
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void SideTextsFollowThePlayerCount(string code)
    {
        string you = In(code, () => CurrentTexts.GetPlayerTitle(1), players: 1);
        string opponent = In(code, () => CurrentTexts.GetPlayerTitle(2), players: 1);
        Assert.NotEqual(you, opponent);
        Assert.Equal(opponent, In(code, () => CurrentTexts.GetPlayerTitle(5), players: 1));
        Assert.Equal("", In(code, () => CurrentTexts.YourTurn(2), players: 1));
        Assert.Equal("", In(code, () => CurrentTexts.YourTurn(1), players: 0));
        Assert.EndsWith("2", In(code, () => CurrentTexts.GetPlayerTitle(2), players: 2), StringComparison.Ordinal);
        Assert.Contains("2", In(code, () => CurrentTexts.AskerPrefix(2), players: 2), StringComparison.Ordinal);
        Assert.NotEqual(In(code, CurrentTexts.CoinWin, players: 1), In(code, CurrentTexts.CoinWin, players: 2));
        Assert.NotEqual(In(code, CurrentTexts.CoinLose, players: 1), In(code, CurrentTexts.CoinLose, players: 2));
        // Passing the device, whoever reads the answer asked the question.
        Assert.Equal(In(code, () => CurrentTexts.ResponseTitle(1)), In(code, () => CurrentTexts.ResponseTitle(2), players: 2));
        Assert.NotEqual(In(code, () => CurrentTexts.ResponseTitle(1)), In(code, () => CurrentTexts.ResponseTitle(2), players: 1));
    }
}
