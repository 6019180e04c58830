/*
 * Supplies the fixed data of one board: its index, theme, colours, motif and 24 characters. Create
 * is the only entry point and keeps no state; it calls Person, which the static import of Cast
 * brings into scope, once for each card and hands the results to the board's constructor in a
 * single expression. Each card joins leading traits such as hair and eyes to a nested look, whose
 * clothing colour repeats an entry of ClothingPalette. Nothing here links the two, so a changed
 * palette colour must also be changed by hand on the cards that wear it.
 */
using static Fichas.Rules.Cast;

namespace Fichas.Rules;

/// <summary>Board 0, "Classic": everyday people on a warm cream background.</summary>
internal static class Board0Classic
{
    /// <summary>
    /// Evaluates the whole expression on each call. HairLength.Bald and HairColour.None occur only
    /// together, here on 5 of the 24 cards, and no bald card has a hat or hair accessory. Eye
    /// colours split 8 brown, 8 green and 8 blue, and skin 12 to 12, so editing one card shifts
    /// that balance. Some cards differ only in the look: Wanjiru and Yusuf are both long-haired,
    /// ginger, brown-eyed and Skin.Black without beard or moustache, so among the named accessories
    /// just Yusuf's square glasses and studs separate them. Removing those would leave only finer
    /// details such as face shape.
    /// </summary>
    public static CharacterBoard Create() => new(
        Index: 0,
        Theme: "Classic",
        Style: new BoardStyle(
            BackgroundTop: "#F6E7C8",
            BackgroundBottom: "#E2C48F",
            ClothingPalette: ["#3B6FB6", "#D9534F", "#4E9F5B", "#8E5BB5", "#F0A830", "#2F8C8C"],
            Motif: "dots"),
        // Card by card: name, hair length, hair colour, eyes, skin; the look; facial hair.
        Characters:
        [
            Person("Amara", HairLength.Short, HairColour.Brown, EyeColour.Brown, Skin.Black, // 1
                new(FaceShape.Square, 2, 1, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#D9534F", ClothingCut.Collar, AgeHint.Young, HairAccessory: HairAccessoryKind.Flower)),
            Person("Bruno", HairLength.Short, HairColour.Black, EyeColour.Green, Skin.Black, // 2
                new(FaceShape.Oval, 2, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Pointed,
                    "#2F8C8C", ClothingCut.Collar, AgeHint.Young, Hat: HatKind.Beanie),
                moustache: true),
            Person("Chiara", HairLength.Short, HairColour.Brown, EyeColour.Green, Skin.Black, // 3
                new(FaceShape.Oval, 1, 1, Eyebrows.Bushy, Mouth.Grin, Nose.Wide,
                    "#F0A830", ClothingCut.Sweater, AgeHint.Young)),
            Person("Dmitri", HairLength.Bald, HairColour.None, EyeColour.Blue, Skin.White, // 4
                new(FaceShape.Square, 1, 2, Eyebrows.Arched, Mouth.Open, Nose.Wide,
                    "#8E5BB5", ClothingCut.Vest, AgeHint.Senior),
                moustache: true),
            Person("Elif", HairLength.Long, HairColour.Black, EyeColour.Blue, Skin.Black, // 5
                new(FaceShape.Square, 0, 2, Eyebrows.Bushy, Mouth.Open, Nose.Pointed,
                    "#4E9F5B", ClothingCut.Sweater, AgeHint.Senior, HairAccessory: HairAccessoryKind.Band)),
            Person("Femi", HairLength.Short, HairColour.Ginger, EyeColour.Green, Skin.Black, // 6
                new(FaceShape.Oval, 2, 2, Eyebrows.Thin, Mouth.Neutral, Nose.Pointed,
                    "#D9534F", ClothingCut.Sweater, AgeHint.Senior, Hat: HatKind.Cap),
                beard: true, moustache: true),
            Person("Greta", HairLength.Long, HairColour.Black, EyeColour.Green, Skin.White, // 7
                new(FaceShape.Square, 0, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Round,
                    "#D9534F", ClothingCut.Sweater, AgeHint.Senior)),
            Person("Hiro", HairLength.Short, HairColour.Brown, EyeColour.Brown, Skin.White, // 8
                new(FaceShape.Square, 0, 2, Eyebrows.Arched, Mouth.Open, Nose.Round,
                    "#3B6FB6", ClothingCut.VNeck, AgeHint.Adult, Earrings: EarringKind.Hoops),
                beard: true),
            Person("Ines", HairLength.Short, HairColour.Black, EyeColour.Brown, Skin.Black, // 9
                new(FaceShape.Round, 2, 1, Eyebrows.Arched, Mouth.Open, Nose.Button,
                    "#2F8C8C", ClothingCut.Sweater, AgeHint.Adult, Earrings: EarringKind.Studs)),
            Person("Jonas", HairLength.Bald, HairColour.None, EyeColour.Blue, Skin.Black, // 10
                new(FaceShape.Round, 1, 3, Eyebrows.Straight, Mouth.Grin, Nose.Round,
                    "#8E5BB5", ClothingCut.Vest, AgeHint.Senior),
                moustache: true),
            Person("Kalani", HairLength.Short, HairColour.Blond, EyeColour.Blue, Skin.White, // 11
                new(FaceShape.Oval, 0, 3, Eyebrows.Straight, Mouth.Smirk, Nose.Round,
                    "#8E5BB5", ClothingCut.Vest, AgeHint.Senior, Hat: HatKind.Fedora)),
            Person("Lars", HairLength.Short, HairColour.Brown, EyeColour.Brown, Skin.Black, // 12
                new(FaceShape.Long, 0, 2, Eyebrows.Bushy, Mouth.Smile, Nose.Button,
                    "#4E9F5B", ClothingCut.Sweater, AgeHint.Adult, Hat: HatKind.Straw),
                beard: true),
            Person("Mireille", HairLength.Short, HairColour.Black, EyeColour.Blue, Skin.Black, // 13
                new(FaceShape.Square, 1, 2, Eyebrows.Thin, Mouth.Grin, Nose.Wide,
                    "#3B6FB6", ClothingCut.Vest, AgeHint.Young, HairAccessory: HairAccessoryKind.Clip)),
            Person("Nadia", HairLength.Short, HairColour.Blond, EyeColour.Green, Skin.White, // 14
                new(FaceShape.Oval, 2, 1, Eyebrows.Straight, Mouth.Smirk, Nose.Round,
                    "#2F8C8C", ClothingCut.Vest, AgeHint.Adult, Glasses: GlassesKind.Round,
                    HairAccessory: HairAccessoryKind.Band)),
            Person("Oskar", HairLength.Short, HairColour.Ginger, EyeColour.Blue, Skin.Black, // 15
                new(FaceShape.Long, 2, 2, Eyebrows.Bushy, Mouth.Grin, Nose.Round,
                    "#F0A830", ClothingCut.Vest, AgeHint.Young, Glasses: GlassesKind.Round, Earrings: EarringKind.Studs)),
            Person("Priya", HairLength.Long, HairColour.Brown, EyeColour.Green, Skin.White, // 16
                new(FaceShape.Long, 2, 2, Eyebrows.Bushy, Mouth.Grin, Nose.Round,
                    "#F0A830", ClothingCut.Vest, AgeHint.Young)),
            Person("Quentin", HairLength.Long, HairColour.Blond, EyeColour.Green, Skin.White, // 17
                new(FaceShape.Long, 0, 3, Eyebrows.Bushy, Mouth.Smirk, Nose.Round,
                    "#8E5BB5", ClothingCut.Jacket, AgeHint.Adult, Glasses: GlassesKind.Square, Hat: HatKind.Cap),
                beard: true, moustache: true),
            Person("Rosa", HairLength.Long, HairColour.Blond, EyeColour.Blue, Skin.White, // 18
                new(FaceShape.Round, 0, 0, Eyebrows.Straight, Mouth.Open, Nose.Button,
                    "#D9534F", ClothingCut.Tee, AgeHint.Adult, Glasses: GlassesKind.Round,
                    Earrings: EarringKind.Studs, HairAccessory: HairAccessoryKind.Band)),
            Person("Sven", HairLength.Bald, HairColour.None, EyeColour.Blue, Skin.White, // 19
                new(FaceShape.Long, 2, 0, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#3B6FB6", ClothingCut.VNeck, AgeHint.Senior),
                beard: true),
            Person("Tariq", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.White, // 20
                new(FaceShape.Long, 1, 1, Eyebrows.Straight, Mouth.Neutral, Nose.Button,
                    "#3B6FB6", ClothingCut.Vest, AgeHint.Senior)),
            Person("Ulla", HairLength.Long, HairColour.Blond, EyeColour.Brown, Skin.White, // 21
                new(FaceShape.Square, 1, 2, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#2F8C8C", ClothingCut.Vest, AgeHint.Young, Glasses: GlassesKind.Square)),
            Person("Vasco", HairLength.Bald, HairColour.None, EyeColour.Brown, Skin.White, // 22
                new(FaceShape.Oval, 1, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Round,
                    "#8E5BB5", ClothingCut.VNeck, AgeHint.Adult, Earrings: EarringKind.Hoops),
                moustache: true),
            Person("Wanjiru", HairLength.Long, HairColour.Ginger, EyeColour.Brown, Skin.Black, // 23
                new(FaceShape.Square, 1, 0, Eyebrows.Straight, Mouth.Smirk, Nose.Button,
                    "#8E5BB5", ClothingCut.Sweater, AgeHint.Adult)),
            Person("Yusuf", HairLength.Long, HairColour.Ginger, EyeColour.Brown, Skin.Black, // 24
                new(FaceShape.Round, 0, 3, Eyebrows.Thin, Mouth.Open, Nose.Wide,
                    "#4E9F5B", ClothingCut.Sweater, AgeHint.Adult, Glasses: GlassesKind.Square, Earrings: EarringKind.Studs))
        ]);
}
