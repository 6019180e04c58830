/*
 * Checks that character attributes and the Spanish words they are stored as convert both ways.
 * Pairs feeds one theory that parses each word and writes each value back, while the other tests
 * cover what must be turned away. Matching is exact, so nothing is trimmed or changed in case.
 */
namespace Fichas.Rules.Tests;

public sealed class ValueWordsTests
{
    /// <summary>
    /// A word alone is ambiguous: marron is both a hair and an eye colour, and negro both a hair
    /// colour and a skin. The type of the paired value settles which one is meant.
    /// </summary>
    public static TheoryData<string, Enum> Pairs => new()
    {
        { "largo", HairLength.Long }, { "corto", HairLength.Short }, { "calvo", HairLength.Bald },
        { "", HairColour.None }, { "marron", HairColour.Brown }, { "negro", HairColour.Black },
        { "amarillo", HairColour.Blond }, { "naranja", HairColour.Ginger },
        { "marron", EyeColour.Brown }, { "verde", EyeColour.Green }, { "azul", EyeColour.Blue },
        { "blanco", Skin.White }, { "negro", Skin.Black },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Every_stored_word_maps_to_its_value_and_back(string word, Enum value)
    {
        // The runtime type of the value selects the parser and the writer. A failed parse becomes
        // null, because the out variable's default could pass for the enum's zero member.
        var (parsed, back) = value switch
        {
            HairLength v => (ValueWords.TryParseHairLength(word, out var p) ? p : (Enum?)null, ValueWords.Word(v)),
            HairColour v => (ValueWords.TryParseHairColour(word, out var p) ? p : (Enum?)null, ValueWords.Word(v)),
            EyeColour v => (ValueWords.TryParseEyeColour(word, out var p) ? p : (Enum?)null, ValueWords.Word(v)),
            Skin v => (ValueWords.TryParseSkin(word, out var p) ? p : (Enum?)null, ValueWords.Word(v)),
            _ => throw new ArgumentException("not an attribute", nameof(value)),
        };

        Assert.Equal(value, parsed);
        Assert.Equal(word, back);
    }

    [Fact]
    public void A_value_outside_its_enum_has_no_word() =>
        Assert.Equal(["", "", "", ""], new[]
        {
            ValueWords.Word((HairLength)3), ValueWords.Word((HairColour)5), ValueWords.Word((EyeColour)9), ValueWords.Word((Skin)2),
        });

    [Theory]
    [InlineData("Marron")]
    [InlineData("brown")]
    [InlineData(" negro")]
    [InlineData(null)]
    public void Words_match_exactly_letter_case_included(string? word)
    {
        // Capital M, an English word and a leading space each prevent a match, and null returns
        // false without an exception.
        Assert.False(ValueWords.TryParseHairColour(word, out _));
        Assert.False(ValueWords.TryParseEyeColour(word, out _));
        Assert.False(ValueWords.TryParseSkin(word, out _));
        Assert.False(ValueWords.TryParseHairLength(word, out _));
    }

    [Fact]
    public void Eye_colours_and_skins_have_no_empty_word()
    {
        Assert.False(ValueWords.TryParseEyeColour("", out _));
        Assert.False(ValueWords.TryParseSkin("", out _));
        Assert.False(ValueWords.TryParseHairLength("", out _));
    }
}
