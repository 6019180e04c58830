namespace Fichas.Rules;

/// <summary>
/// One character of a board: the name, the typed attributes every question is answered from, and the look
/// that only the portrait uses.
/// </summary>
public sealed record Character(
    string Name,
    HairLength HairLength,
    HairColour HairColour,
    EyeColour EyeColour,
    Skin Skin,
    bool Glasses,
    bool Earrings,
    bool Beard,
    bool Moustache,
    bool Hat,
    bool HairAccessory,
    Look Look)
{
    public bool IsBald => HairLength == HairLength.Bald;
}
