using static Fichas.Game.Boards.Cast;

namespace Fichas.Game.Boards;

/// <summary>Board 2, "Space crew": a starship crew in bright suits under a periwinkle sky.</summary>
internal static class Board2SpaceCrew
{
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
            Person("Aiko", "corto", "marron", "azul", "blanco", // 1
                new(FaceShape.Oval, 2, 3, Eyebrows.Arched, Mouth.Grin, Nose.Pointed,
                    "#F26B38", ClothingCut.Jacket, AgeHint.Senior, Hat: HatKind.Cap)),
            Person("Bodhi", "largo", "marron", "verde", "negro", // 2
                new(FaceShape.Square, 0, 3, Eyebrows.Straight, Mouth.Open, Nose.Round,
                    "#59C3A5", ClothingCut.Tee, AgeHint.Adult, Glasses: GlassesKind.Square),
                moustache: true),
            Person("Cyra", "corto", "negro", "marron", "negro", // 3
                new(FaceShape.Round, 2, 1, Eyebrows.Arched, Mouth.Open, Nose.Round,
                    "#59C3A5", ClothingCut.Jacket, AgeHint.Senior, Glasses: GlassesKind.Round)),
            Person("Dax", "corto", "naranja", "verde", "negro", // 4
                new(FaceShape.Round, 2, 0, Eyebrows.Straight, Mouth.Neutral, Nose.Wide,
                    "#6C5B7B", ClothingCut.Tee, AgeHint.Young),
                moustache: true),
            Person("Eero", "largo", "naranja", "azul", "blanco", // 5
                new(FaceShape.Round, 2, 1, Eyebrows.Arched, Mouth.Smile, Nose.Button,
                    "#3FA7D6", ClothingCut.Jacket, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Fumiko", "corto", "amarillo", "azul", "blanco", // 6
                new(FaceShape.Round, 0, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Pointed,
                    "#F26B38", ClothingCut.Sweater, AgeHint.Young, Hat: HatKind.Cap)),
            Person("Gaia", "largo", "amarillo", "verde", "negro", // 7
                new(FaceShape.Round, 2, 1, Eyebrows.Bushy, Mouth.Grin, Nose.Wide,
                    "#E8E8F0", ClothingCut.Jacket, AgeHint.Adult, Earrings: EarringKind.Hoops,
                    HairAccessory: HairAccessoryKind.Band)),
            Person("Hakon", "largo", "marron", "verde", "blanco", // 8
                new(FaceShape.Square, 2, 3, Eyebrows.Arched, Mouth.Open, Nose.Button,
                    "#59C3A5", ClothingCut.Tee, AgeHint.Young)),
            Person("Ilse", "largo", "amarillo", "azul", "blanco", // 9
                new(FaceShape.Round, 0, 2, Eyebrows.Arched, Mouth.Open, Nose.Wide,
                    "#59C3A5", ClothingCut.Vest, AgeHint.Senior, Glasses: GlassesKind.Square, Earrings: EarringKind.Hoops)),
            Person("Juno", "calvo", "", "marron", "negro", // 10
                new(FaceShape.Oval, 2, 3, Eyebrows.Straight, Mouth.Neutral, Nose.Button,
                    "#F7D046", ClothingCut.Vest, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Kofi", "corto", "negro", "marron", "blanco", // 11
                new(FaceShape.Long, 1, 1, Eyebrows.Straight, Mouth.Grin, Nose.Long,
                    "#F7D046", ClothingCut.Tee, AgeHint.Young, Hat: HatKind.Beanie),
                moustache: true),
            Person("Luz", "corto", "marron", "marron", "negro", // 12
                new(FaceShape.Square, 0, 0, Eyebrows.Bushy, Mouth.Grin, Nose.Long,
                    "#F26B38", ClothingCut.Collar, AgeHint.Young, Glasses: GlassesKind.Square,
                    Earrings: EarringKind.Hoops, HairAccessory: HairAccessoryKind.Band)),
            Person("Mika", "corto", "naranja", "azul", "blanco", // 13
                new(FaceShape.Long, 0, 1, Eyebrows.Thin, Mouth.Neutral, Nose.Long,
                    "#E8E8F0", ClothingCut.Tee, AgeHint.Adult, HairAccessory: HairAccessoryKind.Flower),
                beard: true),
            Person("Nova", "largo", "negro", "azul", "blanco", // 14
                new(FaceShape.Long, 1, 1, Eyebrows.Bushy, Mouth.Open, Nose.Pointed,
                    "#59C3A5", ClothingCut.Vest, AgeHint.Senior, Glasses: GlassesKind.Round,
                    HairAccessory: HairAccessoryKind.Flower)),
            Person("Orion", "corto", "amarillo", "verde", "blanco", // 15
                new(FaceShape.Round, 0, 3, Eyebrows.Arched, Mouth.Neutral, Nose.Pointed,
                    "#59C3A5", ClothingCut.Tee, AgeHint.Young, Hat: HatKind.Beanie)),
            Person("Pax", "corto", "naranja", "marron", "negro", // 16
                new(FaceShape.Round, 0, 3, Eyebrows.Thin, Mouth.Grin, Nose.Pointed,
                    "#6C5B7B", ClothingCut.Jacket, AgeHint.Young, Earrings: EarringKind.Hoops)),
            Person("Riya", "largo", "amarillo", "azul", "negro", // 17
                new(FaceShape.Long, 1, 3, Eyebrows.Thin, Mouth.Grin, Nose.Button,
                    "#3FA7D6", ClothingCut.Collar, AgeHint.Adult, Glasses: GlassesKind.Round, Earrings: EarringKind.Studs)),
            Person("Sol", "corto", "negro", "azul", "blanco", // 18
                new(FaceShape.Long, 0, 0, Eyebrows.Straight, Mouth.Open, Nose.Pointed,
                    "#3FA7D6", ClothingCut.Sweater, AgeHint.Adult),
                beard: true),
            Person("Tamsin", "corto", "amarillo", "verde", "negro", // 19
                new(FaceShape.Round, 1, 2, Eyebrows.Arched, Mouth.Smile, Nose.Wide,
                    "#E8E8F0", ClothingCut.Sweater, AgeHint.Senior)),
            Person("Umar", "calvo", "", "verde", "blanco", // 20
                new(FaceShape.Square, 1, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Long,
                    "#59C3A5", ClothingCut.Collar, AgeHint.Adult)),
            Person("Vega", "largo", "marron", "verde", "negro", // 21
                new(FaceShape.Square, 0, 3, Eyebrows.Thin, Mouth.Neutral, Nose.Pointed,
                    "#59C3A5", ClothingCut.VNeck, AgeHint.Adult)),
            Person("Wren", "calvo", "", "marron", "negro", // 22
                new(FaceShape.Round, 2, 1, Eyebrows.Bushy, Mouth.Smirk, Nose.Long,
                    "#F7D046", ClothingCut.Vest, AgeHint.Senior, Glasses: GlassesKind.Square)),
            Person("Yara", "corto", "negro", "marron", "blanco", // 23
                new(FaceShape.Long, 0, 3, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#F7D046", ClothingCut.Sweater, AgeHint.Adult, Earrings: EarringKind.Hoops,
                    HairAccessory: HairAccessoryKind.Band)),
            Person("Zeno", "calvo", "", "azul", "blanco", // 24
                new(FaceShape.Long, 2, 2, Eyebrows.Thin, Mouth.Open, Nose.Long,
                    "#3FA7D6", ClothingCut.Collar, AgeHint.Senior))
        ]);
}
