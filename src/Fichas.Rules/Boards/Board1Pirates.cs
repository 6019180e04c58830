/*
 * Describes the pirate board as plain data, with no state and no logic beyond building it. Create
 * makes the style first and then the cards, each through Person from the statically imported Cast,
 * and the finished list goes into the CharacterBoard it returns. Facial hair is passed to Person
 * itself, while hats, glasses, earrings and hair accessories belong to the nested look, so a
 * change to a card has to go into the right one of the two calls. Optional arguments that a card
 * leaves out take the defaults declared by the called member.
 */
using static Fichas.Rules.Cast;

namespace Fichas.Rules;

/// <summary>Board 1, "Pirates": a ship's crew against sea and sand, in tricorns, bandanas and straw hats.</summary>
internal static class Board1Pirates
{
    /// <summary>
    /// The numbers after the cards count from 1, while list positions count from 0, so Aziz, card
    /// 1, is at position 0 and Xiomara, card 24, at position 23. Inserting or reordering cards
    /// moves those positions and makes the trailing numbers wrong. Names run in alphabetical order
    /// with a different initial on each card, A to X. Emeka and Wim show how close two cards may
    /// come: both are bald, brown-eyed and Skin.White, and are separated by Emeka's beard and studs
    /// against Wim's moustache. Seven cards wear a hat, and none of those also has a hair
    /// accessory.
    /// </summary>
    public static CharacterBoard Create() => new(
        Index: 1,
        Theme: "Pirates",
        Style: new BoardStyle(
            BackgroundTop: "#BFE3E8",
            BackgroundBottom: "#6FB3C0",
            ClothingPalette: ["#7A2E2E", "#1F3A5F", "#C9A227", "#F2EFE6", "#5C4033", "#2E6B4F"],
            Motif: "waves"),
        // Card by card: name, hair length, hair colour, eyes, skin; the look; facial hair.
        Characters:
        [
            Person("Aziz", HairLength.Short, HairColour.Brown, EyeColour.Green, Skin.White, // 1
                new(FaceShape.Round, 0, 2, Eyebrows.Thin, Mouth.Open, Nose.Round,
                    "#7A2E2E", ClothingCut.Jacket, AgeHint.Adult, Hat: HatKind.Bandana),
                beard: true, moustache: true),
            Person("Brenna", HairLength.Long, HairColour.Ginger, EyeColour.Green, Skin.Black, // 2
                new(FaceShape.Long, 1, 0, Eyebrows.Bushy, Mouth.Smile, Nose.Pointed,
                    "#2E6B4F", ClothingCut.Tee, AgeHint.Young, Hat: HatKind.Tricorn)),
            Person("Calixto", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.White, // 3
                new(FaceShape.Oval, 0, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Wide,
                    "#2E6B4F", ClothingCut.Jacket, AgeHint.Adult, Glasses: GlassesKind.Square)),
            Person("Delphine", HairLength.Short, HairColour.Brown, EyeColour.Brown, Skin.White, // 4
                new(FaceShape.Oval, 2, 3, Eyebrows.Straight, Mouth.Neutral, Nose.Long,
                    "#F2EFE6", ClothingCut.VNeck, AgeHint.Adult, HairAccessory: HairAccessoryKind.Band)),
            Person("Emeka", HairLength.Bald, HairColour.None, EyeColour.Brown, Skin.White, // 5
                new(FaceShape.Round, 1, 0, Eyebrows.Straight, Mouth.Neutral, Nose.Round,
                    "#C9A227", ClothingCut.Tee, AgeHint.Senior, Earrings: EarringKind.Studs),
                beard: true),
            Person("Fenna", HairLength.Long, HairColour.Blond, EyeColour.Brown, Skin.White, // 6
                new(FaceShape.Oval, 1, 0, Eyebrows.Arched, Mouth.Open, Nose.Wide,
                    "#1F3A5F", ClothingCut.Jacket, AgeHint.Young, Earrings: EarringKind.Hoops,
                    HairAccessory: HairAccessoryKind.Flower)),
            Person("Goran", HairLength.Short, HairColour.Ginger, EyeColour.Green, Skin.Black, // 7
                new(FaceShape.Oval, 2, 0, Eyebrows.Arched, Mouth.Smile, Nose.Round,
                    "#1F3A5F", ClothingCut.Jacket, AgeHint.Adult)),
            Person("Halima", HairLength.Long, HairColour.Black, EyeColour.Brown, Skin.Black, // 8
                new(FaceShape.Long, 2, 3, Eyebrows.Thin, Mouth.Smile, Nose.Button,
                    "#2E6B4F", ClothingCut.Tee, AgeHint.Young, Earrings: EarringKind.Studs,
                    HairAccessory: HairAccessoryKind.Flower)),
            Person("Ivo", HairLength.Bald, HairColour.None, EyeColour.Blue, Skin.Black, // 9
                new(FaceShape.Oval, 0, 2, Eyebrows.Thin, Mouth.Grin, Nose.Button,
                    "#2E6B4F", ClothingCut.VNeck, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Jasira", HairLength.Long, HairColour.Blond, EyeColour.Blue, Skin.Black, // 10
                new(FaceShape.Long, 1, 2, Eyebrows.Thin, Mouth.Neutral, Nose.Round,
                    "#F2EFE6", ClothingCut.Collar, AgeHint.Young, Glasses: GlassesKind.Round)),
            Person("Kaito", HairLength.Long, HairColour.Black, EyeColour.Brown, Skin.Black, // 11
                new(FaceShape.Round, 0, 3, Eyebrows.Bushy, Mouth.Smile, Nose.Long,
                    "#C9A227", ClothingCut.Tee, AgeHint.Senior, Hat: HatKind.Tricorn),
                beard: true, moustache: true),
            Person("Leilani", HairLength.Short, HairColour.Blond, EyeColour.Green, Skin.White, // 12
                new(FaceShape.Round, 2, 2, Eyebrows.Thin, Mouth.Grin, Nose.Button,
                    "#1F3A5F", ClothingCut.Tee, AgeHint.Young, Hat: HatKind.Tricorn)),
            Person("Marek", HairLength.Short, HairColour.Black, EyeColour.Blue, Skin.Black, // 13
                new(FaceShape.Square, 1, 0, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#1F3A5F", ClothingCut.Sweater, AgeHint.Senior, Glasses: GlassesKind.Round),
                beard: true, moustache: true),
            Person("Nell", HairLength.Long, HairColour.Ginger, EyeColour.Blue, Skin.Black, // 14
                new(FaceShape.Long, 1, 1, Eyebrows.Thin, Mouth.Grin, Nose.Pointed,
                    "#7A2E2E", ClothingCut.Collar, AgeHint.Senior, Glasses: GlassesKind.Round,
                    Earrings: EarringKind.Studs, HairAccessory: HairAccessoryKind.Band)),
            Person("Orla", HairLength.Long, HairColour.Black, EyeColour.Blue, Skin.Black, // 15
                new(FaceShape.Oval, 2, 3, Eyebrows.Straight, Mouth.Smile, Nose.Long,
                    "#5C4033", ClothingCut.Jacket, AgeHint.Adult, Earrings: EarringKind.Studs, Hat: HatKind.Tricorn)),
            Person("Pedro", HairLength.Long, HairColour.Brown, EyeColour.Green, Skin.White, // 16
                new(FaceShape.Long, 0, 0, Eyebrows.Thin, Mouth.Neutral, Nose.Wide,
                    "#F2EFE6", ClothingCut.Collar, AgeHint.Senior),
                beard: true),
            Person("Quilla", HairLength.Short, HairColour.Brown, EyeColour.Blue, Skin.White, // 17
                new(FaceShape.Square, 2, 3, Eyebrows.Bushy, Mouth.Neutral, Nose.Long,
                    "#F2EFE6", ClothingCut.Vest, AgeHint.Senior, Earrings: EarringKind.Studs, Hat: HatKind.Straw)),
            Person("Rafa", HairLength.Long, HairColour.Ginger, EyeColour.Brown, Skin.White, // 18
                new(FaceShape.Long, 2, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Button,
                    "#C9A227", ClothingCut.Vest, AgeHint.Senior),
                moustache: true),
            Person("Saoirse", HairLength.Short, HairColour.Brown, EyeColour.Green, Skin.Black, // 19
                new(FaceShape.Square, 1, 2, Eyebrows.Thin, Mouth.Smirk, Nose.Round,
                    "#1F3A5F", ClothingCut.Tee, AgeHint.Adult, Glasses: GlassesKind.Square)),
            Person("Teo", HairLength.Bald, HairColour.None, EyeColour.Brown, Skin.Black, // 20
                new(FaceShape.Round, 0, 1, Eyebrows.Straight, Mouth.Smile, Nose.Long,
                    "#2E6B4F", ClothingCut.Jacket, AgeHint.Senior)),
            Person("Ursel", HairLength.Short, HairColour.Black, EyeColour.Brown, Skin.Black, // 21
                new(FaceShape.Oval, 0, 0, Eyebrows.Straight, Mouth.Grin, Nose.Long,
                    "#2E6B4F", ClothingCut.Collar, AgeHint.Young, Earrings: EarringKind.Studs, Hat: HatKind.Straw)),
            Person("Vida", HairLength.Short, HairColour.Blond, EyeColour.Blue, Skin.White, // 22
                new(FaceShape.Square, 1, 1, Eyebrows.Thin, Mouth.Smile, Nose.Pointed,
                    "#F2EFE6", ClothingCut.Collar, AgeHint.Adult, HairAccessory: HairAccessoryKind.Clip)),
            Person("Wim", HairLength.Bald, HairColour.None, EyeColour.Brown, Skin.White, // 23
                new(FaceShape.Round, 0, 1, Eyebrows.Thin, Mouth.Smirk, Nose.Pointed,
                    "#C9A227", ClothingCut.Jacket, AgeHint.Adult),
                moustache: true),
            Person("Xiomara", HairLength.Short, HairColour.Black, EyeColour.Blue, Skin.Black, // 24
                new(FaceShape.Round, 1, 0, Eyebrows.Arched, Mouth.Neutral, Nose.Long,
                    "#1F3A5F", ClothingCut.VNeck, AgeHint.Senior, Earrings: EarringKind.Hoops))
        ]);
}
