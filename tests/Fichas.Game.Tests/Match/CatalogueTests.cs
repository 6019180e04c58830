using Fichas.Game.Match;

namespace Fichas.Game.Tests.Match;

public sealed class CatalogueTests
{
    private static fichaAtributos Card(string color = "", string length = "", string eyes = "", string skin = "") =>
        new() { peloColor = color, peloLongitud = length, colorOjos = eyes, colorPiel = skin };

    public static TheoryData<string, string, string, string, string[]> Cases => new()
    {
        { "marron", "largo", "verde", "blanco", ["hairBrown", "hairLong", "eyesGreen", "otherSkinWhite"] },
        { "negro", "corto", "azul", "negro", ["hairBlack", "hairShort", "eyesBlue", "otherSkinBlack"] },
        { "amarillo", "calvo", "marron", "blanco", ["hairYellow", "hairBald", "eyesBrown", "otherSkinWhite"] },
        { "naranja", "largo", "marron", "negro", ["hairOrange", "hairLong", "eyesBrown", "otherSkinBlack"] },
        // A bald character without a hair colour answers no to every colour question.
        { "", "calvo", "verde", "blanco", ["hairBald", "eyesGreen", "otherSkinWhite"] },
        // Words with a capital letter or unknown words match nothing.
        { "Marron", "Largo", "Verde", "Blanco", [] },
        { "rubio", "medio", "gris", "moreno", [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_card_matches_exactly_the_keys_its_words_name(string color, string length, string eyes, string skin, string[] expected)
    {
        var card = Card(color, length, eyes, skin);
        var matched = QuestionCatalogue.Keys().Where(k => QuestionCatalogue.Matches(k, card)).ToArray();
        Assert.Equal(expected.OrderBy(k => k), matched.OrderBy(k => k));
    }

    [Theory]
    [InlineData("accGlasses", nameof(fichaAtributos.tieneGafas))]
    [InlineData("accEarrings", nameof(fichaAtributos.tienePendientes))]
    [InlineData("accHair", nameof(fichaAtributos.tieneAccesorioPelo))]
    [InlineData("accHat", nameof(fichaAtributos.tieneSombrero))]
    [InlineData("otherBeard", nameof(fichaAtributos.tieneBarba))]
    [InlineData("otherMoustache", nameof(fichaAtributos.tieneBigote))]
    public void Each_feature_question_tests_its_own_flag(string key, string field)
    {
        var card = new fichaAtributos();
        typeof(fichaAtributos).GetField(field)!.SetValue(card, true);
        var matched = QuestionCatalogue.Keys().Where(k => QuestionCatalogue.Matches(k, card));
        Assert.Equal([key], matched);
    }

    [Fact]
    public void The_catalogue_keeps_its_order_and_empty_or_unknown_keys_match_nothing()
    {
        var keys = QuestionCatalogue.Keys();
        Assert.Equal(18, keys.Length);
        Assert.Equal("hairLong", keys[0]);
        Assert.Equal("accGlasses", keys[10]);
        Assert.Equal("otherSkinBlack", keys[17]);
        var everything = new fichaAtributos { tieneGafas = true, peloLongitud = "largo" };
        Assert.False(QuestionCatalogue.Matches("", everything));
        Assert.False(QuestionCatalogue.Matches("hairlong", everything));
    }
}
