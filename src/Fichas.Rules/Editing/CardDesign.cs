namespace Fichas.Rules.Editing;

/// <summary>
/// One card of a home-made board as its author chose it: the attributes the questions ask about and the looks
/// that only the portrait uses. Nothing here is typed in as an answer: every answer is worked out from these
/// values, and the portrait is painted from the same ones.
/// </summary>
/// <param name="SkinShade">0 to <see cref="SkinShades"/> - 1, a shade within light or dark skin.</param>
/// <param name="HairStyle">0 to <see cref="HairStyles"/> - 1, a variant of the cut for the hair length.</param>
/// <param name="Clothes">"#RRGGBB".</param>
public sealed record CardDesign(
    string Name,
    HairLength HairLength,
    HairColour HairColour,
    EyeColour Eyes,
    Skin Skin,
    GlassesKind Glasses,
    EarringKind Earrings,
    HatKind Hat,
    HairAccessoryKind HairAccessory,
    bool Beard,
    bool Moustache,
    FaceShape Face,
    int SkinShade,
    int HairStyle,
    Eyebrows Eyebrows,
    Mouth Mouth,
    Nose Nose,
    string Clothes,
    ClothingCut Cut,
    AgeHint Age,
    Backdrop Background)
{
    public const int SkinShades = 3;
    public const int HairStyles = 4;

    /// <summary>The card as the rules play it: its attributes, and its looks for the portrait.</summary>
    public Character ToCharacter() => new(
        Name: Name.Trim(),
        HairLength: HairLength,
        HairColour: HairColour,
        EyeColour: Eyes,
        Skin: Skin,
        Glasses: Glasses != GlassesKind.None,
        Earrings: Earrings != EarringKind.None,
        Beard: Beard,
        Moustache: Moustache,
        Hat: Hat != HatKind.None,
        HairAccessory: HairAccessory != HairAccessoryKind.None,
        Look: new Look(Face, SkinShade, HairStyle, Eyebrows, Mouth, Nose, Clothes, Cut, Age, Glasses, Earrings, Hat, HairAccessory));

    /// <summary>
    /// The same card made consistent after one choice: a bald head has no hair colour, no hat and no hair
    /// accessory (nothing to hold it, and a hat would hide the scalp); a head of hair always has a colour.
    /// </summary>
    public CardDesign Tidied() => HairLength == HairLength.Bald
        ? this with { HairColour = HairColour.None, Hat = HatKind.None, HairAccessory = HairAccessoryKind.None }
        : HairColour == HairColour.None ? this with { HairColour = HairColour.Brown } : this;
}
