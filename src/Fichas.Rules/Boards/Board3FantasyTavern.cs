/*
 * Holds the tavern board as literal data: background colours, clothing palette, motif and 24
 * cards. Create is stateless and assembles them from the inside out, since each nested look must
 * exist before Person, imported from Cast, can take it, and the full card list before the board
 * can be constructed. The theme and motif are plain strings, so the compiler does not catch a
 * misspelt one, whereas hair, eyes, hats and other enumerated traits are checked by name. The same
 * holds for the hex colours, which are repeated as text on the cards.
 */
using static Fichas.Rules.Cast;

namespace Fichas.Rules;

/// <summary>Board 3, "Fantasy tavern": regulars of an inn in lantern light, in pointed, feathered and knitted hats.</summary>
internal static class Board3FantasyTavern
{
    /// <summary>
    /// Beard and moustache are separate flags, so a card may have either, both or neither: Aldo has
    /// only a beard, Corwin only a moustache, Kestrel both and Hilde neither. In all, 7 cards have
    /// a beard and 6 a moustache, with 4 of them counted in both. The flags also separate near
    /// twins: Jory and Magnus are both bald, green-eyed and Skin.White with no accessories, so
    /// Magnus's beard and moustache are the main difference. Each palette colour is worn by at
    /// least one card, but #4B6A88 only by Kestrel, so recolouring that card would leave the entry
    /// unworn.
    /// </summary>
    public static CharacterBoard Create() => new(
        Index: 3,
        Theme: "Fantasy tavern",
        Style: new BoardStyle(
            BackgroundTop: "#F2C98A",
            BackgroundBottom: "#B9773F",
            ClothingPalette: ["#6B8E23", "#8B3A3A", "#4B6A88", "#D8B26E", "#5E4B8B", "#A0522D"],
            Motif: "lanterns"),
        // Card by card: name, hair length, hair colour, eyes, skin; the look; facial hair.
        Characters:
        [
            Person("Aldo", HairLength.Long, HairColour.Black, EyeColour.Green, Skin.Black, // 1
                new(FaceShape.Round, 0, 0, Eyebrows.Bushy, Mouth.Neutral, Nose.Pointed,
                    "#8B3A3A", ClothingCut.Tee, AgeHint.Adult, Earrings: EarringKind.Studs, Hat: HatKind.Pointed),
                beard: true),
            Person("Brigid", HairLength.Long, HairColour.Ginger, EyeColour.Blue, Skin.White, // 2
                new(FaceShape.Oval, 0, 3, Eyebrows.Bushy, Mouth.Open, Nose.Button,
                    "#6B8E23", ClothingCut.Tee, AgeHint.Adult, Glasses: GlassesKind.Round,
                    HairAccessory: HairAccessoryKind.Bow)),
            Person("Corwin", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.Black, // 3
                new(FaceShape.Round, 2, 1, Eyebrows.Bushy, Mouth.Grin, Nose.Wide,
                    "#5E4B8B", ClothingCut.Jacket, AgeHint.Adult),
                moustache: true),
            Person("Dagny", HairLength.Long, HairColour.Blond, EyeColour.Brown, Skin.White, // 4
                new(FaceShape.Square, 1, 3, Eyebrows.Bushy, Mouth.Smirk, Nose.Long,
                    "#D8B26E", ClothingCut.Tee, AgeHint.Senior, HairAccessory: HairAccessoryKind.Clip)),
            Person("Elowen", HairLength.Short, HairColour.Brown, EyeColour.Brown, Skin.White, // 5
                new(FaceShape.Square, 1, 2, Eyebrows.Thin, Mouth.Open, Nose.Wide,
                    "#D8B26E", ClothingCut.Tee, AgeHint.Adult, Hat: HatKind.Beanie)),
            Person("Fintan", HairLength.Short, HairColour.Black, EyeColour.Brown, Skin.Black, // 6
                new(FaceShape.Square, 1, 3, Eyebrows.Thin, Mouth.Neutral, Nose.Pointed,
                    "#8B3A3A", ClothingCut.Sweater, AgeHint.Young)),
            Person("Gwyn", HairLength.Long, HairColour.Black, EyeColour.Green, Skin.White, // 7
                new(FaceShape.Long, 1, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Pointed,
                    "#6B8E23", ClothingCut.Jacket, AgeHint.Adult, Earrings: EarringKind.Hoops,
                    HairAccessory: HairAccessoryKind.Flower),
                beard: true),
            Person("Hilde", HairLength.Long, HairColour.Blond, EyeColour.Green, Skin.Black, // 8
                new(FaceShape.Square, 0, 0, Eyebrows.Arched, Mouth.Neutral, Nose.Long,
                    "#A0522D", ClothingCut.Vest, AgeHint.Senior)),
            Person("Isolde", HairLength.Short, HairColour.Ginger, EyeColour.Blue, Skin.White, // 9
                new(FaceShape.Round, 1, 3, Eyebrows.Straight, Mouth.Smirk, Nose.Wide,
                    "#5E4B8B", ClothingCut.Tee, AgeHint.Adult, Earrings: EarringKind.Studs)),
            Person("Jory", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.White, // 10
                new(FaceShape.Square, 0, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Wide,
                    "#D8B26E", ClothingCut.Vest, AgeHint.Senior)),
            Person("Kestrel", HairLength.Long, HairColour.Blond, EyeColour.Green, Skin.Black, // 11
                new(FaceShape.Square, 2, 0, Eyebrows.Straight, Mouth.Smirk, Nose.Long,
                    "#4B6A88", ClothingCut.Tee, AgeHint.Adult, Hat: HatKind.Feathered),
                beard: true, moustache: true),
            Person("Linnea", HairLength.Long, HairColour.Ginger, EyeColour.Brown, Skin.Black, // 12
                new(FaceShape.Square, 1, 2, Eyebrows.Bushy, Mouth.Smile, Nose.Button,
                    "#8B3A3A", ClothingCut.Tee, AgeHint.Young, Glasses: GlassesKind.Round,
                    HairAccessory: HairAccessoryKind.Bow)),
            Person("Magnus", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.White, // 13
                new(FaceShape.Round, 1, 3, Eyebrows.Thin, Mouth.Smirk, Nose.Pointed,
                    "#8B3A3A", ClothingCut.VNeck, AgeHint.Senior),
                beard: true, moustache: true),
            Person("Niamh", HairLength.Short, HairColour.Brown, EyeColour.Blue, Skin.White, // 14
                new(FaceShape.Square, 2, 0, Eyebrows.Straight, Mouth.Neutral, Nose.Round,
                    "#6B8E23", ClothingCut.Collar, AgeHint.Senior, Glasses: GlassesKind.Square)),
            Person("Osric", HairLength.Short, HairColour.Blond, EyeColour.Green, Skin.Black, // 15
                new(FaceShape.Square, 0, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Long,
                    "#A0522D", ClothingCut.Vest, AgeHint.Adult)),
            Person("Piet", HairLength.Bald, HairColour.None, EyeColour.Blue, Skin.White, // 16
                new(FaceShape.Long, 2, 1, Eyebrows.Arched, Mouth.Grin, Nose.Long,
                    "#D8B26E", ClothingCut.VNeck, AgeHint.Adult, Glasses: GlassesKind.Square)),
            Person("Quinby", HairLength.Bald, HairColour.None, EyeColour.Blue, Skin.Black, // 17
                new(FaceShape.Square, 2, 1, Eyebrows.Bushy, Mouth.Neutral, Nose.Pointed,
                    "#D8B26E", ClothingCut.Sweater, AgeHint.Senior, Glasses: GlassesKind.Square),
                moustache: true),
            Person("Ragna", HairLength.Long, HairColour.Brown, EyeColour.Brown, Skin.White, // 18
                new(FaceShape.Oval, 0, 0, Eyebrows.Bushy, Mouth.Open, Nose.Wide,
                    "#8B3A3A", ClothingCut.Vest, AgeHint.Young, Earrings: EarringKind.Hoops, Hat: HatKind.Beanie)),
            Person("Sigrid", HairLength.Long, HairColour.Brown, EyeColour.Brown, Skin.Black, // 19
                new(FaceShape.Round, 0, 2, Eyebrows.Thin, Mouth.Neutral, Nose.Button,
                    "#8B3A3A", ClothingCut.VNeck, AgeHint.Senior, HairAccessory: HairAccessoryKind.Clip)),
            Person("Tobin", HairLength.Short, HairColour.Ginger, EyeColour.Green, Skin.Black, // 20
                new(FaceShape.Long, 1, 1, Eyebrows.Thin, Mouth.Grin, Nose.Pointed,
                    "#A0522D", ClothingCut.Vest, AgeHint.Senior, Hat: HatKind.Feathered),
                beard: true),
            Person("Ulric", HairLength.Bald, HairColour.None, EyeColour.Brown, Skin.White, // 21
                new(FaceShape.Long, 0, 2, Eyebrows.Straight, Mouth.Smile, Nose.Pointed,
                    "#5E4B8B", ClothingCut.Tee, AgeHint.Senior, Earrings: EarringKind.Hoops),
                beard: true, moustache: true),
            Person("Venna", HairLength.Long, HairColour.Black, EyeColour.Brown, Skin.Black, // 22
                new(FaceShape.Square, 1, 0, Eyebrows.Straight, Mouth.Grin, Nose.Pointed,
                    "#5E4B8B", ClothingCut.Sweater, AgeHint.Adult, Earrings: EarringKind.Studs,
                    HairAccessory: HairAccessoryKind.Bow)),
            Person("Wystan", HairLength.Short, HairColour.Blond, EyeColour.Blue, Skin.White, // 23
                new(FaceShape.Square, 2, 1, Eyebrows.Thin, Mouth.Neutral, Nose.Long,
                    "#D8B26E", ClothingCut.Vest, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Yrsa", HairLength.Short, HairColour.Brown, EyeColour.Blue, Skin.Black, // 24
                new(FaceShape.Long, 2, 3, Eyebrows.Thin, Mouth.Neutral, Nose.Round,
                    "#8B3A3A", ClothingCut.VNeck, AgeHint.Adult, Hat: HatKind.Feathered))
        ]);
}
