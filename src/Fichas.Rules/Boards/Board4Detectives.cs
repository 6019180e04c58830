/*
 * Supplies board 4 as fixed data: a style followed by 24 characters written out in card order.
 * CharacterBoards calls Create while building its lazy list, then passes the result through
 * BoardValidator, so a bad value here surfaces as an exception on first use of the boards and not
 * at compile time. Each row goes through Person, imported by the static using, which turns the
 * accessory kinds in the look into the yes/no flags that questions read. Changing a kind in a look
 * therefore changes the answers as well as the portrait.
 */
using static Fichas.Rules.Cast;

namespace Fichas.Rules;

/// <summary>Board 4, "Detectives": inspectors and witnesses in muted coats against a foggy green.</summary>
internal static class Board4Detectives
{
    /// <summary>
    /// The index must match the board's place in the CharacterBoards list, and a row's place sets
    /// its card number, so moving rows renumbers cards. Beard and moustache are false unless named.
    /// Edits must keep cards distinguishable and every question balanced: Josefa (10) and Noor (14)
    /// share hair, eyes and skin, and only her beret and Noor's studs separate them, so removing
    /// both makes validation fail. Hair accessories appear on four cards (2, 8, 12 and 24); taking
    /// away two leaves 2, below the minimum of 3. Bald rows use HairColour.None and carry neither
    /// hat nor hair accessory.
    /// </summary>
    public static CharacterBoard Create() => new(
        Index: 4,
        Theme: "Detectives",
        Style: new BoardStyle(
            BackgroundTop: "#C9D3BC",
            BackgroundBottom: "#7F8C6E",
            ClothingPalette: ["#6E5A4A", "#2F3E4E", "#9C2F2F", "#C2A878", "#4F6D5A", "#3E3A5C"],
            Motif: "footprints"),
        // Card by card: name, hair length, hair colour, eyes, skin; the look; facial hair.
        Characters:
        [
            Person("Anselm", HairLength.Bald, HairColour.None, EyeColour.Blue, Skin.White, // 1
                new(FaceShape.Round, 1, 2, Eyebrows.Straight, Mouth.Grin, Nose.Pointed,
                    "#6E5A4A", ClothingCut.Sweater, AgeHint.Senior)),
            Person("Beatriz", HairLength.Long, HairColour.Ginger, EyeColour.Brown, Skin.White, // 2
                new(FaceShape.Long, 1, 2, Eyebrows.Thin, Mouth.Grin, Nose.Pointed,
                    "#6E5A4A", ClothingCut.Tee, AgeHint.Young, Glasses: GlassesKind.Round,
                    Earrings: EarringKind.Studs, HairAccessory: HairAccessoryKind.Bow)),
            Person("Clement", HairLength.Long, HairColour.Black, EyeColour.Green, Skin.Black, // 3
                new(FaceShape.Long, 1, 2, Eyebrows.Arched, Mouth.Smile, Nose.Round,
                    "#4F6D5A", ClothingCut.Vest, AgeHint.Adult)),
            Person("Dorota", HairLength.Short, HairColour.Ginger, EyeColour.Blue, Skin.Black, // 4
                new(FaceShape.Long, 2, 2, Eyebrows.Arched, Mouth.Neutral, Nose.Round,
                    "#4F6D5A", ClothingCut.Sweater, AgeHint.Young, Hat: HatKind.Beret)),
            Person("Edmund", HairLength.Short, HairColour.Brown, EyeColour.Blue, Skin.White, // 5
                new(FaceShape.Oval, 2, 3, Eyebrows.Straight, Mouth.Open, Nose.Button,
                    "#C2A878", ClothingCut.Vest, AgeHint.Adult, Hat: HatKind.Deerstalker),
                beard: true, moustache: true),
            Person("Fiora", HairLength.Long, HairColour.Brown, EyeColour.Blue, Skin.White, // 6
                new(FaceShape.Long, 1, 1, Eyebrows.Arched, Mouth.Smirk, Nose.Wide,
                    "#9C2F2F", ClothingCut.Tee, AgeHint.Adult, Earrings: EarringKind.Hoops)),
            Person("Gideon", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.White, // 7
                new(FaceShape.Square, 0, 0, Eyebrows.Thin, Mouth.Smile, Nose.Pointed,
                    "#2F3E4E", ClothingCut.Vest, AgeHint.Adult, Glasses: GlassesKind.Square)),
            Person("Hedda", HairLength.Long, HairColour.Blond, EyeColour.Blue, Skin.Black, // 8
                new(FaceShape.Oval, 0, 0, Eyebrows.Arched, Mouth.Grin, Nose.Round,
                    "#6E5A4A", ClothingCut.VNeck, AgeHint.Adult, Glasses: GlassesKind.Round,
                    Earrings: EarringKind.Studs, HairAccessory: HairAccessoryKind.Band)),
            Person("Ignacio", HairLength.Bald, HairColour.None, EyeColour.Brown, Skin.White, // 9
                new(FaceShape.Round, 0, 1, Eyebrows.Arched, Mouth.Smirk, Nose.Button,
                    "#4F6D5A", ClothingCut.Vest, AgeHint.Senior),
                moustache: true),
            Person("Josefa", HairLength.Short, HairColour.Black, EyeColour.Green, Skin.Black, // 10
                new(FaceShape.Round, 1, 0, Eyebrows.Arched, Mouth.Smile, Nose.Button,
                    "#4F6D5A", ClothingCut.Jacket, AgeHint.Adult, Hat: HatKind.Beret)),
            Person("Konrad", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.Black, // 11
                new(FaceShape.Square, 2, 1, Eyebrows.Thin, Mouth.Smirk, Nose.Round,
                    "#9C2F2F", ClothingCut.Jacket, AgeHint.Adult, Glasses: GlassesKind.Square),
                moustache: true),
            Person("Lucia", HairLength.Short, HairColour.Brown, EyeColour.Blue, Skin.White, // 12
                new(FaceShape.Long, 0, 3, Eyebrows.Straight, Mouth.Smirk, Nose.Wide,
                    "#9C2F2F", ClothingCut.Vest, AgeHint.Young, HairAccessory: HairAccessoryKind.Flower)),
            Person("Mathis", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.White, // 13
                new(FaceShape.Square, 1, 2, Eyebrows.Straight, Mouth.Open, Nose.Wide,
                    "#6E5A4A", ClothingCut.Jacket, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Noor", HairLength.Short, HairColour.Black, EyeColour.Green, Skin.Black, // 14
                new(FaceShape.Square, 1, 0, Eyebrows.Thin, Mouth.Grin, Nose.Wide,
                    "#3E3A5C", ClothingCut.VNeck, AgeHint.Young, Earrings: EarringKind.Studs)),
            Person("Otto", HairLength.Short, HairColour.Ginger, EyeColour.Brown, Skin.Black, // 15
                new(FaceShape.Long, 2, 3, Eyebrows.Straight, Mouth.Grin, Nose.Pointed,
                    "#4F6D5A", ClothingCut.Collar, AgeHint.Adult, Hat: HatKind.Beret),
                beard: true),
            Person("Paloma", HairLength.Short, HairColour.Blond, EyeColour.Brown, Skin.Black, // 16
                new(FaceShape.Oval, 1, 1, Eyebrows.Arched, Mouth.Grin, Nose.Button,
                    "#C2A878", ClothingCut.Vest, AgeHint.Senior, Glasses: GlassesKind.Square)),
            Person("Rufus", HairLength.Short, HairColour.Ginger, EyeColour.Brown, Skin.White, // 17
                new(FaceShape.Round, 1, 1, Eyebrows.Arched, Mouth.Open, Nose.Round,
                    "#C2A878", ClothingCut.Jacket, AgeHint.Adult, Hat: HatKind.Bowler),
                beard: true, moustache: true),
            Person("Selma", HairLength.Short, HairColour.Black, EyeColour.Blue, Skin.Black, // 18
                new(FaceShape.Square, 0, 2, Eyebrows.Straight, Mouth.Smile, Nose.Round,
                    "#9C2F2F", ClothingCut.Vest, AgeHint.Senior)),
            Person("Thaddeus", HairLength.Long, HairColour.Black, EyeColour.Brown, Skin.White, // 19
                new(FaceShape.Round, 1, 1, Eyebrows.Bushy, Mouth.Smirk, Nose.Button,
                    "#6E5A4A", ClothingCut.Tee, AgeHint.Young, Glasses: GlassesKind.Square)),
            Person("Una", HairLength.Short, HairColour.Brown, EyeColour.Blue, Skin.White, // 20
                new(FaceShape.Long, 0, 1, Eyebrows.Straight, Mouth.Grin, Nose.Pointed,
                    "#6E5A4A", ClothingCut.Collar, AgeHint.Adult, Glasses: GlassesKind.Round, Hat: HatKind.Bowler)),
            Person("Viktor", HairLength.Bald, HairColour.None, EyeColour.Green, Skin.Black, // 21
                new(FaceShape.Long, 2, 2, Eyebrows.Arched, Mouth.Grin, Nose.Pointed,
                    "#4F6D5A", ClothingCut.Collar, AgeHint.Adult, Glasses: GlassesKind.Square, Earrings: EarringKind.Studs),
                beard: true, moustache: true),
            Person("Winona", HairLength.Long, HairColour.Blond, EyeColour.Green, Skin.Black, // 22
                new(FaceShape.Oval, 0, 2, Eyebrows.Straight, Mouth.Smirk, Nose.Wide,
                    "#4F6D5A", ClothingCut.VNeck, AgeHint.Young, Hat: HatKind.Deerstalker)),
            Person("Xaver", HairLength.Long, HairColour.Blond, EyeColour.Brown, Skin.Black, // 23
                new(FaceShape.Long, 2, 1, Eyebrows.Arched, Mouth.Open, Nose.Pointed,
                    "#C2A878", ClothingCut.Tee, AgeHint.Young),
                moustache: true),
            Person("Zofia", HairLength.Long, HairColour.Blond, EyeColour.Brown, Skin.White, // 24
                new(FaceShape.Oval, 0, 2, Eyebrows.Bushy, Mouth.Smile, Nose.Pointed,
                    "#9C2F2F", ClothingCut.Sweater, AgeHint.Adult, HairAccessory: HairAccessoryKind.Flower))
        ]);
}
