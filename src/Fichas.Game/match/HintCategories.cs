using Fichas.Game.Localization;
using Fichas.Rules;

namespace Fichas.Game.Match;

/// <summary>
/// How the hint panel shows each attribute a hint can reveal. A value category shows the picture named by
/// its prefix and the hidden character's word; a feature shows yes or no and the feature's picture.
/// </summary>
public sealed record HintCategory(
    HintAttribute Attribute,
    string Picture,
    Func<Character, string>? Word,
    Func<Character, bool>? Flag,
    Func<Character, string> Title);

public static class HintCategories
{
    private static string HairWord(Character c) => ValueWords.Word(c.HairColour);

    private static string LengthWord(Character c) => ValueWords.Word(c.HairLength);

    private static string EyeWord(Character c) => ValueWords.Word(c.EyeColour);

    /// <summary>One entry per <see cref="HintAttribute"/>, at the attribute's own index.</summary>
    public static readonly IReadOnlyList<HintCategory> All =
    [
        new(HintAttribute.HairColour, "pelo", HairWord, null, c => CurrentTexts.ValueWord(HairWord(c))),
        new(HintAttribute.HairLength, "pelostyle", LengthWord, null, c => CurrentTexts.ValueWord(LengthWord(c))),
        new(HintAttribute.EyeColour, "ojos", EyeWord, null, c => CurrentTexts.ValueWord(EyeWord(c))),
        new(HintAttribute.Skin, "skin", c => ValueWords.Word(c.Skin), null, _ => CurrentTexts.Skin()),
        new(HintAttribute.Glasses, "gafas", null, c => c.Glasses, _ => CurrentTexts.Glasses()),
        new(HintAttribute.Earrings, "pendientes", null, c => c.Earrings, _ => CurrentTexts.Earrings()),
        new(HintAttribute.Beard, "barba", null, c => c.Beard, _ => CurrentTexts.Beard()),
        new(HintAttribute.Moustache, "bigote", null, c => c.Moustache, _ => CurrentTexts.Moustache()),
        new(HintAttribute.Hat, "sombrero", null, c => c.Hat, _ => CurrentTexts.Hat()),
        new(HintAttribute.HairAccessory, "accesoriopelo", null, c => c.HairAccessory, _ => CurrentTexts.AccHair()),
    ];
}
