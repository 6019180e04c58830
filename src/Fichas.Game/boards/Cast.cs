namespace Fichas.Game.Boards;

/// <summary>
/// Shorthand for writing a board's characters: the glasses, earrings, hat and hair-accessory flags follow from
/// the look's kinds, so a data line cannot claim an accessory that the portrait does not draw.
/// </summary>
internal static class Cast
{
    public static CharacterData Person(
        string name, string length, string colour, string eyes, string skin, Look look,
        bool beard = false, bool moustache = false) =>
        new(
            Name: name,
            PeloColor: colour,
            PeloLongitud: length,
            ColorOjos: eyes,
            ColorPiel: skin,
            TieneGafas: look.Glasses != GlassesKind.None,
            TienePendientes: look.Earrings != EarringKind.None,
            TieneBarba: beard,
            TieneBigote: moustache,
            TieneSombrero: look.Hat != HatKind.None,
            TieneAccesorioPelo: look.HairAccessory != HairAccessoryKind.None,
            Look: look);
}
