namespace Fichas.Rules.Tests;

public sealed class ValueWordsTests
{
    [Theory]
    [InlineData("largo", HairLength.Long)]
    [InlineData("corto", HairLength.Short)]
    [InlineData("calvo", HairLength.Bald)]
    public void Hair_lengths_map_both_ways(string word, HairLength value)
    {
        Assert.True(ValueWords.TryParseHairLength(word, out var parsed));
        Assert.Equal(value, parsed);
        Assert.Equal(word, ValueWords.Word(value));
    }

    [Theory]
    [InlineData("", HairColour.None)]
    [InlineData("marron", HairColour.Brown)]
    [InlineData("negro", HairColour.Black)]
    [InlineData("amarillo", HairColour.Blond)]
    [InlineData("naranja", HairColour.Ginger)]
    public void Hair_colours_map_both_ways_and_none_is_the_empty_word(string word, HairColour value)
    {
        Assert.True(ValueWords.TryParseHairColour(word, out var parsed));
        Assert.Equal(value, parsed);
        Assert.Equal(word, ValueWords.Word(value));
    }

    [Theory]
    [InlineData("marron", EyeColour.Brown)]
    [InlineData("verde", EyeColour.Green)]
    [InlineData("azul", EyeColour.Blue)]
    public void Eye_colours_map_both_ways(string word, EyeColour value)
    {
        Assert.True(ValueWords.TryParseEyeColour(word, out var parsed));
        Assert.Equal(value, parsed);
        Assert.Equal(word, ValueWords.Word(value));
    }

    [Theory]
    [InlineData("blanco", Skin.White)]
    [InlineData("negro", Skin.Black)]
    public void Skins_map_both_ways(string word, Skin value)
    {
        Assert.True(ValueWords.TryParseSkin(word, out var parsed));
        Assert.Equal(value, parsed);
        Assert.Equal(word, ValueWords.Word(value));
    }

    [Theory]
    [InlineData("Marron")]
    [InlineData("brown")]
    [InlineData(" negro")]
    [InlineData(null)]
    public void Words_match_exactly_letter_case_included(string? word)
    {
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
