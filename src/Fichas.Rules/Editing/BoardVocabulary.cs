/*
 * Pairs each enum value of a card with the word that stands for it in a board document. BoardFile
 * uses the same table in both directions, Word when writing and TryRead when reading, so one entry
 * serves both and they cannot drift apart. The words are part of the stored format: changing one
 * makes documents holding the old word refused as unknown. A new enum member needs its pair here
 * before it can be read from a file.
 */
namespace Fichas.Rules.Editing;

/// <summary>The word tables of the board format (see docs/board-format.md), one per kind of value.</summary>
public static class BoardVocabulary
{
    public static readonly WordTable<HairLength> HairLengths = new(
        (HairLength.Long, "long"), (HairLength.Short, "short"), (HairLength.Bald, "bald"));

    /// <summary>
    /// "none" is the word a bald card must carry: BoardCheck reports a bald card with a colour, and
    /// equally hair without one.
    /// </summary>
    public static readonly WordTable<HairColour> HairColours = new(
        (HairColour.Brown, "brown"), (HairColour.Black, "black"), (HairColour.Blond, "blond"), (HairColour.Ginger, "ginger"),
        (HairColour.None, "none"));

    public static readonly WordTable<EyeColour> EyeColours = new(
        (EyeColour.Brown, "brown"), (EyeColour.Green, "green"), (EyeColour.Blue, "blue"));

    /// <summary>
    /// The words differ from the member names here, so they cannot be derived by lower-casing the
    /// enum; the same reason not to replace these tables with ToString.
    /// </summary>
    public static readonly WordTable<Skin> Skins = new((Skin.White, "light"), (Skin.Black, "dark"));

    /// <summary>
    /// Having no glasses is written out as "none". Leaving the field out is not the same, as
    /// BoardFile refuses a card with a missing field.
    /// </summary>
    public static readonly WordTable<GlassesKind> Glasses = new(
        (GlassesKind.None, "none"), (GlassesKind.Round, "round"), (GlassesKind.Square, "square"));

    public static readonly WordTable<EarringKind> Earrings = new(
        (EarringKind.None, "none"), (EarringKind.Studs, "studs"), (EarringKind.Hoops, "hoops"));

    public static readonly WordTable<HatKind> Hats = new(
        (HatKind.None, "none"), (HatKind.Cap, "cap"), (HatKind.Beanie, "beanie"), (HatKind.Fedora, "fedora"),
        (HatKind.Straw, "straw"), (HatKind.Beret, "beret"), (HatKind.Bowler, "bowler"), (HatKind.Tricorn, "tricorn"),
        (HatKind.Bandana, "bandana"), (HatKind.Pointed, "pointed"), (HatKind.Feathered, "feathered"),
        (HatKind.Deerstalker, "deerstalker"));

    public static readonly WordTable<HairAccessoryKind> HairAccessories = new(
        (HairAccessoryKind.None, "none"), (HairAccessoryKind.Bow, "bow"), (HairAccessoryKind.Clip, "clip"),
        (HairAccessoryKind.Band, "band"), (HairAccessoryKind.Flower, "flower"));

    /// <summary>
    /// Words need to differ only within one table: "round" is also a kind of glasses and a nose,
    /// and the field being read decides which table applies.
    /// </summary>
    public static readonly WordTable<FaceShape> Faces = new(
        (FaceShape.Round, "round"), (FaceShape.Oval, "oval"), (FaceShape.Square, "square"), (FaceShape.Long, "long"));

    public static readonly WordTable<Eyebrows> Brows = new(
        (Eyebrows.Straight, "straight"), (Eyebrows.Arched, "arched"), (Eyebrows.Bushy, "bushy"), (Eyebrows.Thin, "thin"));

    public static readonly WordTable<Mouth> Mouths = new(
        (Mouth.Smile, "smile"), (Mouth.Grin, "grin"), (Mouth.Neutral, "neutral"), (Mouth.Smirk, "smirk"), (Mouth.Open, "open"));

    public static readonly WordTable<Nose> Noses = new(
        (Nose.Button, "button"), (Nose.Round, "round"), (Nose.Long, "long"), (Nose.Wide, "wide"), (Nose.Pointed, "pointed"));

    /// <summary>
    /// Spelled "vneck", in lower case and without a hyphen, like the other words of the format.
    /// </summary>
    public static readonly WordTable<ClothingCut> Cuts = new(
        (ClothingCut.Tee, "tee"), (ClothingCut.VNeck, "vneck"), (ClothingCut.Collar, "collar"), (ClothingCut.Jacket, "jacket"),
        (ClothingCut.Sweater, "sweater"), (ClothingCut.Vest, "vest"));

    public static readonly WordTable<AgeHint> Ages = new(
        (AgeHint.Young, "young"), (AgeHint.Adult, "adult"), (AgeHint.Senior, "senior"));

    public static readonly WordTable<Backdrop> Backdrops = new(
        (Backdrop.Dots, "dots"), (Backdrop.Waves, "waves"), (Backdrop.Stars, "stars"), (Backdrop.Lanterns, "lanterns"),
        (Backdrop.Footprints, "footprints"));

    /// <summary>
    /// These overloads let a caller get a word from the value alone, the argument's type choosing
    /// the table. They cover hair length and colour, eyes, skin, glasses, earrings, hat and hair
    /// accessory; for the other kinds, such as Mouth or Backdrop, go through the table itself.
    /// </summary>
    public static string Word(HairLength v) => HairLengths.Word(v);
    public static string Word(HairColour v) => HairColours.Word(v);
    public static string Word(EyeColour v) => EyeColours.Word(v);
    public static string Word(Skin v) => Skins.Word(v);
    public static string Word(GlassesKind v) => Glasses.Word(v);
    public static string Word(EarringKind v) => Earrings.Word(v);
    public static string Word(HatKind v) => Hats.Word(v);
    public static string Word(HairAccessoryKind v) => HairAccessories.Word(v);
}
