namespace Fichas.Rules;

/// <summary>The attributes a hint can reveal about the opponent's hidden character, in the order they are listed for the draw.</summary>
public enum HintAttribute : byte
{
    HairColour,
    HairLength,
    EyeColour,
    Skin,
    Glasses,
    Earrings,
    Beard,
    Moustache,
    Hat,
    HairAccessory,
}
