namespace Fichas.Rules;

/// <summary>
/// How a portrait gives its character a face of its own. None of this answers a question, except that each
/// accessory kind is set exactly when the character wears that accessory, so the picture can show it.
/// </summary>
/// <param name="SkinShade">0–2, a shade within the character's light or dark skin.</param>
/// <param name="HairStyle">0–3, a variant of the cut for the character's hair length.</param>
/// <param name="ClothingColour">"#RRGGBB".</param>
public sealed record Look(
    FaceShape Face,
    int SkinShade,
    int HairStyle,
    Eyebrows Eyebrows,
    Mouth Mouth,
    Nose Nose,
    string ClothingColour,
    ClothingCut Clothing,
    AgeHint Age,
    GlassesKind Glasses = GlassesKind.None,
    EarringKind Earrings = EarringKind.None,
    HatKind Hat = HatKind.None,
    HairAccessoryKind HairAccessory = HairAccessoryKind.None)
{
    public const int SkinShades = 3;
    public const int HairStyles = 4;
}
