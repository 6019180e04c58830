/*
 * Defines the space board's style and its 24 cards in one expression, so the content is settled at
 * compile time and needs no file or lookup. Create passes each card's traits and look to Person,
 * reached through the static import of Cast, and gathers the results in the order written. The
 * look's leading arguments are positional, including two bare integers side by side, so swapping
 * those would still compile and silently alter the card. Accessories are named arguments instead,
 * which lets a card set Hat or Glasses alone and skip the others.
 */
using static Fichas.Rules.Cast;

namespace Fichas.Rules;

/// <summary>Board 2, "Space crew": a starship crew in bright suits under a periwinkle sky.</summary>
internal static class Board2SpaceCrew
{
    /// <summary>
    /// Hair colours divide into 5 brown, 5 black, 4 ginger and 6 blond, and the remaining 4 cards
    /// are bald with HairColour.None, which adds up to 24; a card made bald must change both
    /// arguments to keep that pairing. Bodhi and Vega are the pair to edit with care: they share
    /// long brown hair, green eyes, Skin.Black, a square face, both look integers and the suit
    /// colour #59C3A5. Bodhi's moustache and square glasses carry the clear difference, with brows,
    /// mouth, nose and clothing cut as the finer ones. The 4 hats all sit on short-haired cards.
    /// </summary>
    public static CharacterBoard Create() => new(
        Index: 2,
        Theme: "Space crew",
        Style: new BoardStyle(
            BackgroundTop: "#8FA3E0",
            BackgroundBottom: "#4A5AA8",
            ClothingPalette: ["#E8E8F0", "#F26B38", "#3FA7D6", "#F7D046", "#6C5B7B", "#59C3A5"],
            Motif: "stars"),
        // Card by card: name, hair length, hair colour, eyes, skin; the look; facial hair.
        Characters:
        [
            Person("Aiko", HairLength.Short, HairColour.Brown, EyeColour.Blue, Skin.White, // 1
                new(FaceShape.Oval, 2, 3, Eyebrows.Arched, Mouth.Grin, Nose.Pointed,
                    "#F26B38", ClothingCut.Jacket, AgeHint.Senior, Hat: HatKind.Cap)),
            Person("Bodhi", HairLength.Long, HairColour.Brown, EyeColour.Green, Skin.Black, // 2
                new(FaceShape.Square, 0, 3, Eyebrows.Straight, Mouth.Open, Nose.Round,
                    "#59C3A5", ClothingCut.Tee, AgeHint.Adult, Glasses: GlassesKind.Square),
                moustache: true),
            Person("Cyra", HairLength.Short, HairColour.Black, EyeColour.Brown, Skin.Black, // 3
                new(FaceShape.Round, 2, 1, Eyebrows.Arched, Mouth.Open, Nose.Round,
                    "#59C3A5", ClothingCut.Jacket, AgeHint.Senior, Glasses: GlassesKind.Round)),
            Person("Dax", HairLength.Short, HairColour.Ginger, EyeColour.Green, Skin.Black, // 4
                new(FaceShape.Round, 2, 0, Eyebrows.Straight, Mouth.Neutral, Nose.Wide,
                    "#6C5B7B", ClothingCut.Tee, AgeHint.Young),
                moustache: true),
            Person("Eero", HairLength.Long, HairColour.Ginger, EyeColour.Blue, Skin.White, // 5
                new(FaceShape.Round, 2, 1, Eyebrows.Arched, Mouth.Smile, Nose.Button,
                    "#3FA7D6", ClothingCut.Jacket, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Fumiko", HairLength.Short, HairColour.Blond, EyeColour.Blue, Skin.White, // 6
                new(FaceShape.Round, 0, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Pointed,
                    "#F26B38", ClothingCut.Sweater, AgeHint.Young, Hat: HatKind.Cap)),
            Person("Gaia", HairLength.Long, HairColour.Blond, EyeColour.Green, Skin.Black, // 7
                new(FaceShape.Round, 2, 1, Eyebrows.Bushy, Mouth.Grin, Nose.Wide,
                    "#E8E8F0", ClothingCut.Jacket, AgeHint.Adult, Earrings: EarringKind.Hoops,
                    HairAccessory: HairAccessoryKind.Band)),
            Person("Hakon", HairLength.Long, HairColour.Brown, EyeColour.Green, Skin.White, // 8
                new(FaceShape.Square, 2, 3, Eyebrows.Arched, Mouth.Open, Nose.Button,
                    "#59C3A5", ClothingCut.Tee, AgeHint.Young)),
            Person("Ilse", HairLength.Long, HairColour.Blond, EyeColour.Blue, Skin.White, // 9
                new(FaceShape.Round, 0, 2, Eyebrows.Arched, Mouth.Open, Nose.Wide,
                    "#59C3A5", ClothingCut.Vest, AgeHint.Senior, Glasses: GlassesKind.Square, Earrings: EarringKind.Hoops)),
            Person("Juno", HairLength.Bald, HairColour.None, EyeColour.Brown, Skin.Black, // 10
                new(FaceShape.Oval, 2, 3, Eyebrows.Straight, Mouth.Neutral, Nose.Button,
                    "#F7D046", ClothingCut.Vest, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Kofi", HairLength.Short, HairColour.Black, EyeColour.Brown, Skin.White, // 11
                new(FaceShape.Long, 1, 1, Eyebrows.Straight, Mouth.Grin, Nose.Long,
                    "#F7D046", ClothingCut.Tee, AgeHint.Young, Hat: HatKind.Beanie),
                moustache: true),
            Person("Luz", HairLength.Short, HairColour.Brown, EyeColour.Brown, Skin.Black, // 12
                new(FaceShape.Square, 0, 0, Eyebrows.Bushy, Mouth.Grin, Nose.Long,
                    "#F26B38", ClothingCut.Collar, AgeHint.Young, Glasses: GlassesKind.Square,
                    Earrings: EarringKind.Hoops, HairAccessory: HairAccessoryKind.Band)),
            Person("Mika", HairLength.Short, HairColour.Ginger, EyeColour.Blue, Skin.White, // 13
                new(FaceShape.Long, 0, 1, Eyebrows.Thin, Mouth.Neutral, Nose.Long,
                    "#E8E8F0", ClothingCut.Tee, AgeHint.Adult, HairAccessory: HairAccessoryKind.Flower),
                beard: true),
            Person("Nova", HairLength.Long, HairColour.Black, EyeColour.Blue, Skin.White, // 14
                new(FaceShape.Long, 1, 1, Eyebrows.Bushy, Mouth.Open, Nose.Pointed,
                    "#59C3A5", ClothingCut.Vest, AgeHint.Senior, Glasses: GlassesKind.Round,
                    HairAccessory: HairAccessoryKind.Flower)),
            Person("Orion", HairLength.Short, HairColour.Blond, EyeColour.Green, Skin.White, // 15
                new(FaceShape.Round, 0, 3, Eyebrows.Arched, Mouth.Neutral, Nose.Pointed,
                    "#59C3A5", ClothingCut.Tee, AgeHint.Young, Hat: HatKind.Beanie)),
            Person("Pax", HairLength.Short, HairColour.Ginger, EyeColour.Brown, Skin.Black, // 16
                new(FaceShape.Round, 0, 3, Eyebrows.Thin, Mouth.Grin, Nose.Pointed,
                    "#6C5B7B", ClothingCut.Jacket, AgeHint.Young, Earrings: EarringKind.Hoops)),
            Person("Riya", HairLength.Long, HairColour.Blond, EyeColour.Blue, Skin.Black, // 17
                new(FaceShape.Long, 1, 3, Eyebrows.Thin, Mouth.Grin, Nose.Button,
                    "#3FA7D6", ClothingCut.Collar, AgeHint.Adult, Glasses: GlassesKind.Round, Earrings: EarringKind.Studs)),
            Person("Sol", HairLength.Short, HairColour.Black, EyeColour.Blue, Skin.White, // 18
                new(FaceShape.Long, 0, 0, Eyebrows.Straight, Mouth.Open, Nose.Pointed,
                    "#3FA7D6", ClothingCut.Sweater, AgeHint.Adult),
                beard: true),
            Person("Tamsin", HairLength.Short, HairColour.Blond, EyeColour.Green, Skin.Black, // 19
                new(FaceShape.Round, 1, 2, Eyebrows.Arched, Mouth.Smile, Nose.Wide,
                    "#E8E8F0", ClothingCut.Sweater, AgeHint.Senior)),
            Person("Umar", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.White, // 20
                new(FaceShape.Square, 1, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Long,
                    "#59C3A5", ClothingCut.Collar, AgeHint.Adult)),
            Person("Vega", HairLength.Long, HairColour.Brown, EyeColour.Green, Skin.Black, // 21
                new(FaceShape.Square, 0, 3, Eyebrows.Thin, Mouth.Neutral, Nose.Pointed,
                    "#59C3A5", ClothingCut.VNeck, AgeHint.Adult)),
            Person("Wren", HairLength.Bald, HairColour.None, EyeColour.Brown, Skin.Black, // 22
                new(FaceShape.Round, 2, 1, Eyebrows.Bushy, Mouth.Smirk, Nose.Long,
                    "#F7D046", ClothingCut.Vest, AgeHint.Senior, Glasses: GlassesKind.Square)),
            Person("Yara", HairLength.Short, HairColour.Black, EyeColour.Brown, Skin.White, // 23
                new(FaceShape.Long, 0, 3, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#F7D046", ClothingCut.Sweater, AgeHint.Adult, Earrings: EarringKind.Hoops,
                    HairAccessory: HairAccessoryKind.Band)),
            Person("Zeno", HairLength.Bald, HairColour.None, EyeColour.Blue, Skin.White, // 24
                new(FaceShape.Long, 2, 2, Eyebrows.Thin, Mouth.Open, Nose.Long,
                    "#3FA7D6", ClothingCut.Collar, AgeHint.Senior))
        ]);
}
