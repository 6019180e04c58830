namespace Fichas.Rules;

/// <summary>
/// Shorthand for writing a board's characters: the glasses, earrings, hat and hair-accessory flags follow from
/// the look's kinds, so a data line cannot claim an accessory that the portrait does not draw.
/// </summary>
internal static class Cast
{
    public static Character Person(
        string name, HairLength length, HairColour colour, EyeColour eyes, Skin skin, Look look,
        bool beard = false, bool moustache = false) =>
        new(
            Name: name,
            HairLength: length,
            HairColour: colour,
            EyeColour: eyes,
            Skin: skin,
            Glasses: look.Glasses != GlassesKind.None,
            Earrings: look.Earrings != EarringKind.None,
            Beard: beard,
            Moustache: moustache,
            Hat: look.Hat != HatKind.None,
            HairAccessory: look.HairAccessory != HairAccessoryKind.None,
            Look: look);
}
