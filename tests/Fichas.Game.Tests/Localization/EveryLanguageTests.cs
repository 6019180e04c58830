using System.Globalization;
using Fichas.Engine.Text;
using Fichas.Game.Localization;

namespace Fichas.Game.Tests.Localization;

/// <summary>Rules every one of the 15 languages keeps, whatever its wording.</summary>
public sealed class EveryLanguageTests
{
    private readonly TextsRuntime _runtime = new();

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void EveryTextIsPresentExceptTheComputersTurnMessage(string code)
    {
        foreach (int players in new[] { 1, 2 })
        {
            _runtime.Use(code, players);
            foreach (var (name, text) in TextOperations.All())
            {
                if (players == 1 && name == "YourTurn(2)") Assert.Equal("", text());
                else Assert.False(string.IsNullOrWhiteSpace(text()), $"{code}, {players} player(s): {name} is empty");
            }
        }
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void UnknownKeysAndWordsGiveNothing(string code)
    {
        _runtime.Use(code);
        foreach (var key in new[] { "", "HairLong", "hairlong", "colorPiel", "hairLong " })
            Assert.Equal("", CurrentTexts.QuestionText(key));
        foreach (var word in new[] { "", "blanco", "Marron", "marrón", "rubio" })
            Assert.Equal("", CurrentTexts.ValueWord(word));
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void TheSolveTitleIsTheSolveButton(string code)
    {
        _runtime.Use(code);
        Assert.Equal(CurrentTexts.ButtonResolve(), CurrentTexts.TitleResolve());
        Assert.Equal("VS Online", CurrentTexts.Button1Player());
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void EveryPlaceholderOfTheEnglishTextIsKept(string code)
    {
        _runtime.Use("EN");
        var withPlaceholder = TextOperations.Plain().Where(o => o.Text().Contains("{0}", StringComparison.Ordinal)).ToList();
        Assert.Equal(5, withPlaceholder.Count);
        var placeholders = withPlaceholder.Select(o => o.Name).ToHashSet();
        _runtime.Use(code);
        // Texts that no caller formats would show a brace as it stands.
        foreach (var (name, text) in TextOperations.All().Where(o => !placeholders.Contains(o.Name)))
            Assert.True(text().IndexOfAny(['{', '}']) < 0, $"{code}: {name} has a brace");
        foreach (var (name, text) in withPlaceholder)
        {
            Assert.Contains("{0}", text(), StringComparison.Ordinal);
            // The caller fills it with composite formatting: a stray brace would throw there.
            Assert.DoesNotContain("{0}", string.Format(CultureInfo.InvariantCulture, text(), "Ana"), StringComparison.Ordinal);
        }
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void EveryCharacterIsOneTheFontsAreLoadedWith(string code)
    {
        foreach (int players in new[] { 1, 2 })
        {
            _runtime.Use(code, players);
            foreach (var (name, text) in TextOperations.All())
                foreach (var rune in text().EnumerateRunes())
                {
                    if (rune.Value is '\t' or '\n') continue; // layout characters, never drawn
                    Assert.True(FontCatalog.IsLoadedCodepoint(rune.Value), $"{code}: {name} has U+{rune.Value:X4}");
                }
        }
        Assert.All(Language.ForCode(code).NativeName.EnumerateRunes(), r => Assert.True(FontCatalog.IsLoadedCodepoint(r.Value)));
    }

    [Theory]
    [MemberData(nameof(TextsRuntime.AllCodes), MemberType = typeof(TextsRuntime))]
    public void EveryCharacterExistsInTheFontThatDrawsIt(string code)
    {
        // The four switched languages are drawn in the built-in font; the rest keep the scene font, bold included.
        var language = Language.ForCode(code);
        string fontName = language.UsesBuiltinFont ? Fichas.Engine.UI.UiText.BuiltinFont : Fichas.Engine.UI.UiText.SceneFont;
        var files = new[] { FontCatalog.Resolve(fontName, bold: false), FontCatalog.Resolve(fontName, bold: true) };
        Assert.All(files, f => Assert.NotNull(f));
        var glyphs = files.Select(f => TrueTypeCmap.ReadCodepoints(f!)).ToArray();
        var missing = new SortedSet<string>();
        foreach (int players in new[] { 1, 2 })
        {
            _runtime.Use(code, players);
            foreach (var (name, text) in TextOperations.All())
                foreach (var rune in text().EnumerateRunes())
                {
                    if (rune.Value is '\t' or '\n') continue;
                    foreach (var (set, i) in glyphs.Select((g, i) => (g, i)))
                        if (!set.Contains(rune.Value)) missing.Add($"{name}: U+{rune.Value:X4} not in {files[i]}");
                }
        }
        Assert.Empty(missing);
    }

    public static TheoryData<string, string, string> YesAndNo => new()
    {
        { "EN", "Yes", "No" },
        { "ES", "Sí", "No" },
        { "DE", "Ja", "Nein" },
        { "FR", "Oui", "Non" },
        { "IT", "Sì", "Non" },
        { "PT", "Sim", "Não" },
        { "NL", "Ja", "Nee" },
        { "PL", "Tak", "Nie" },
        { "IN", "Iya nih", "Tidak" },
        { "TR", "Evet", "Yok hayır" },
        { "RS", "да", "нет" },
        { "UC", "Так", "Ні" },
        { "HU", "Igen", "Nem" },
        { "BL", "ды", "няма" },
        { "GR", "Ναί", "Οχι" },
    };

    [Theory]
    [MemberData(nameof(YesAndNo))]
    public void YesOnlyForTheExactTextTrue(string code, string yes, string no)
    {
        _runtime.Use(code);
        Assert.Equal(yes, CurrentTexts.YesOrNo("true"));
        foreach (var other in new[] { "false", "True", "TRUE", "", "1", "true " })
            Assert.Equal(no, CurrentTexts.YesOrNo(other));
    }
}
