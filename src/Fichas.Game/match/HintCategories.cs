using Fichas.Game.Localization;
using Fichas.Rules;

namespace Fichas.Game.Match;

/// <summary>
/// The ten attributes a hint can reveal, in the order they are listed for the draw. A value category
/// shows the picture named by its prefix and the hidden character's word; a feature shows yes or no and
/// the feature's picture.
/// </summary>
public sealed record HintCategory(
    string Name,
    string Picture,
    Func<Character, string>? Word,
    Func<Character, bool>? Flag,
    Func<Character, string> Title)
{
    /// <summary>Whether the cards show at least two different values of this attribute.</summary>
    public bool Splits(IEnumerable<Character> cards)
    {
        if (Word is not null) return cards.Select(Word).Distinct(StringComparer.Ordinal).Skip(1).Any();
        return cards.Select(Flag!).Distinct().Skip(1).Any();
    }
}

public static class HintCategories
{
    private static string HairWord(Character c) => ValueWords.Word(c.HairColour);

    private static string LengthWord(Character c) => ValueWords.Word(c.HairLength);

    private static string EyeWord(Character c) => ValueWords.Word(c.EyeColour);

    public static readonly IReadOnlyList<HintCategory> All =
    [
        new("pelo", "pelo", HairWord, null, c => Diccionario.PistaResolver(HairWord(c))),
        new("peloLongitud", "pelostyle", LengthWord, null, c => Diccionario.PistaResolver(LengthWord(c))),
        new("ojos", "ojos", EyeWord, null, c => Diccionario.PistaResolver(EyeWord(c))),
        new("skin", "skin", c => ValueWords.Word(c.Skin), null, _ => Diccionario.Skin()),
        new("gafas", "gafas", null, c => c.Glasses, _ => Diccionario.Glasses()),
        new("pendientes", "pendientes", null, c => c.Earrings, _ => Diccionario.Earrings()),
        new("barba", "barba", null, c => c.Beard, _ => Diccionario.Beard()),
        new("bigote", "bigote", null, c => c.Moustache, _ => Diccionario.Moustache()),
        new("hat", "sombrero", null, c => c.Hat, _ => Diccionario.Hat()),
        new("accesorios", "accesoriopelo", null, c => c.HairAccessory, _ => Diccionario.AccHair()),
    ];
}
