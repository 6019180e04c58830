using Fichas.Game.Localization;

namespace Fichas.Game.Tests.Localization;

/// <summary>How the stored code picks a language: exact codes only, English for anything else.</summary>
public sealed class LookupRuleTests
{
    private readonly TextsRuntime _runtime = new();

    private static string[] Snapshot() => TextOperations.All().Select(o => o.Text()).ToArray();

    private string[] SnapshotIn(string code, int players = 1)
    {
        _runtime.Use(code, players);
        return Snapshot();
    }

    [Theory]
    [InlineData("es")]
    [InlineData("")]
    [InlineData("EN")]
    [InlineData("XX")]
    [InlineData(" ES")]
    [InlineData("Gr")]
    public void AnythingButAnExactCodeIsEnglish(string code)
    {
        var english = SnapshotIn("EN");
        Assert.Equal(english, SnapshotIn(code));
        Assert.Equal("Solve", CurrentTexts.ButtonResolve());
    }

    [Fact]
    public void AMissingLanguageKeyIsEnglish()
    {
        _runtime.Prefs.DeleteKey("LANGUAGE");
        Assert.Equal("Who plays first? Choose", CurrentTexts.CoinSelection());
        Assert.Equal("Has long hair?", CurrentTexts.QuestionText("hairLong"));
    }

    [Fact]
    public void EveryCodeSelectsItsOwnLanguageAndNoTwoShareTheirTexts()
    {
        var seen = new Dictionary<string, string>();
        foreach (var code in TextsRuntime.Codes)
        {
            Assert.Equal(code, Language.ForCode(code).Code);
            string signature = string.Join("|", SnapshotIn(code));
            Assert.False(seen.ContainsKey(signature), $"{code} reads the same as {seen.GetValueOrDefault(signature)}");
            seen[signature] = code;
        }
    }

    [Fact]
    public void TheStoreIsReadAgainOnEveryCall()
    {
        _runtime.Use("ES", 1);
        Assert.Equal("Resolver", CurrentTexts.ButtonResolve());
        _runtime.Prefs.SetString("LANGUAGE", "DE");
        Assert.Equal("Lösen", CurrentTexts.ButtonResolve());
        Assert.Equal("Du", CurrentTexts.GetPlayerTitle(1));
        _runtime.Prefs.SetInt("PLAYERS", 2);
        Assert.Equal("Spieler 1", CurrentTexts.GetPlayerTitle(1));
    }

    [Fact]
    public void TheLanguageTableListsTheFifteenCodesWithTheirFontChoice()
    {
        Assert.Equal(TextsRuntime.Codes, Language.All.Select(l => l.Code));
        Assert.Equal(["RS", "UC", "BL", "GR"], Language.All.Where(l => l.UsesBuiltinFont).Select(l => l.Code));
        Assert.All(Language.All, l => Assert.False(string.IsNullOrWhiteSpace(l.NativeName)));
    }
}
