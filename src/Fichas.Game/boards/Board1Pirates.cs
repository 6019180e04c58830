using static Fichas.Game.Boards.Cast;

namespace Fichas.Game.Boards;

/// <summary>Board 1, "Pirates": a ship's crew against sea and sand, in tricorns, bandanas and straw hats.</summary>
internal static class Board1Pirates
{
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
            Person("Aziz", "corto", "marron", "verde", "blanco", // 1
                new(FaceShape.Round, 0, 2, Eyebrows.Thin, Mouth.Open, Nose.Round,
                    "#7A2E2E", ClothingCut.Jacket, AgeHint.Adult, Hat: HatKind.Bandana),
                beard: true, moustache: true),
            Person("Brenna", "largo", "naranja", "verde", "negro", // 2
                new(FaceShape.Long, 1, 0, Eyebrows.Bushy, Mouth.Smile, Nose.Pointed,
                    "#2E6B4F", ClothingCut.Tee, AgeHint.Young, Hat: HatKind.Tricorn)),
            Person("Calixto", "calvo", "", "verde", "blanco", // 3
                new(FaceShape.Oval, 0, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Wide,
                    "#2E6B4F", ClothingCut.Jacket, AgeHint.Adult, Glasses: GlassesKind.Square)),
            Person("Delphine", "corto", "marron", "marron", "blanco", // 4
                new(FaceShape.Oval, 2, 3, Eyebrows.Straight, Mouth.Neutral, Nose.Long,
                    "#F2EFE6", ClothingCut.VNeck, AgeHint.Adult, HairAccessory: HairAccessoryKind.Band)),
            Person("Emeka", "calvo", "", "marron", "blanco", // 5
                new(FaceShape.Round, 1, 0, Eyebrows.Straight, Mouth.Neutral, Nose.Round,
                    "#C9A227", ClothingCut.Tee, AgeHint.Senior, Earrings: EarringKind.Studs),
                beard: true),
            Person("Fenna", "largo", "amarillo", "marron", "blanco", // 6
                new(FaceShape.Oval, 1, 0, Eyebrows.Arched, Mouth.Open, Nose.Wide,
                    "#1F3A5F", ClothingCut.Jacket, AgeHint.Young, Earrings: EarringKind.Hoops,
                    HairAccessory: HairAccessoryKind.Flower)),
            Person("Goran", "corto", "naranja", "verde", "negro", // 7
                new(FaceShape.Oval, 2, 0, Eyebrows.Arched, Mouth.Smile, Nose.Round,
                    "#1F3A5F", ClothingCut.Jacket, AgeHint.Adult)),
            Person("Halima", "largo", "negro", "marron", "negro", // 8
                new(FaceShape.Long, 2, 3, Eyebrows.Thin, Mouth.Smile, Nose.Button,
                    "#2E6B4F", ClothingCut.Tee, AgeHint.Young, Earrings: EarringKind.Studs,
                    HairAccessory: HairAccessoryKind.Flower)),
            Person("Ivo", "calvo", "", "azul", "negro", // 9
                new(FaceShape.Oval, 0, 2, Eyebrows.Thin, Mouth.Grin, Nose.Button,
                    "#2E6B4F", ClothingCut.VNeck, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Jasira", "largo", "amarillo", "azul", "negro", // 10
                new(FaceShape.Long, 1, 2, Eyebrows.Thin, Mouth.Neutral, Nose.Round,
                    "#F2EFE6", ClothingCut.Collar, AgeHint.Young, Glasses: GlassesKind.Round)),
            Person("Kaito", "largo", "negro", "marron", "negro", // 11
                new(FaceShape.Round, 0, 3, Eyebrows.Bushy, Mouth.Smile, Nose.Long,
                    "#C9A227", ClothingCut.Tee, AgeHint.Senior, Hat: HatKind.Tricorn),
                beard: true, moustache: true),
            Person("Leilani", "corto", "amarillo", "verde", "blanco", // 12
                new(FaceShape.Round, 2, 2, Eyebrows.Thin, Mouth.Grin, Nose.Button,
                    "#1F3A5F", ClothingCut.Tee, AgeHint.Young, Hat: HatKind.Tricorn)),
            Person("Marek", "corto", "negro", "azul", "negro", // 13
                new(FaceShape.Square, 1, 0, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#1F3A5F", ClothingCut.Sweater, AgeHint.Senior, Glasses: GlassesKind.Round),
                beard: true, moustache: true),
            Person("Nell", "largo", "naranja", "azul", "negro", // 14
                new(FaceShape.Long, 1, 1, Eyebrows.Thin, Mouth.Grin, Nose.Pointed,
                    "#7A2E2E", ClothingCut.Collar, AgeHint.Senior, Glasses: GlassesKind.Round,
                    Earrings: EarringKind.Studs, HairAccessory: HairAccessoryKind.Band)),
            Person("Orla", "largo", "negro", "azul", "negro", // 15
                new(FaceShape.Oval, 2, 3, Eyebrows.Straight, Mouth.Smile, Nose.Long,
                    "#5C4033", ClothingCut.Jacket, AgeHint.Adult, Earrings: EarringKind.Studs, Hat: HatKind.Tricorn)),
            Person("Pedro", "largo", "marron", "verde", "blanco", // 16
                new(FaceShape.Long, 0, 0, Eyebrows.Thin, Mouth.Neutral, Nose.Wide,
                    "#F2EFE6", ClothingCut.Collar, AgeHint.Senior),
                beard: true),
            Person("Quilla", "corto", "marron", "azul", "blanco", // 17
                new(FaceShape.Square, 2, 3, Eyebrows.Bushy, Mouth.Neutral, Nose.Long,
                    "#F2EFE6", ClothingCut.Vest, AgeHint.Senior, Earrings: EarringKind.Studs, Hat: HatKind.Straw)),
            Person("Rafa", "largo", "naranja", "marron", "blanco", // 18
                new(FaceShape.Long, 2, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Button,
                    "#C9A227", ClothingCut.Vest, AgeHint.Senior),
                moustache: true),
            Person("Saoirse", "corto", "marron", "verde", "negro", // 19
                new(FaceShape.Square, 1, 2, Eyebrows.Thin, Mouth.Smirk, Nose.Round,
                    "#1F3A5F", ClothingCut.Tee, AgeHint.Adult, Glasses: GlassesKind.Square)),
            Person("Teo", "calvo", "", "marron", "negro", // 20
                new(FaceShape.Round, 0, 1, Eyebrows.Straight, Mouth.Smile, Nose.Long,
                    "#2E6B4F", ClothingCut.Jacket, AgeHint.Senior)),
            Person("Ursel", "corto", "negro", "marron", "negro", // 21
                new(FaceShape.Oval, 0, 0, Eyebrows.Straight, Mouth.Grin, Nose.Long,
                    "#2E6B4F", ClothingCut.Collar, AgeHint.Young, Earrings: EarringKind.Studs, Hat: HatKind.Straw)),
            Person("Vida", "corto", "amarillo", "azul", "blanco", // 22
                new(FaceShape.Square, 1, 1, Eyebrows.Thin, Mouth.Smile, Nose.Pointed,
                    "#F2EFE6", ClothingCut.Collar, AgeHint.Adult, HairAccessory: HairAccessoryKind.Clip)),
            Person("Wim", "calvo", "", "marron", "blanco", // 23
                new(FaceShape.Round, 0, 1, Eyebrows.Thin, Mouth.Smirk, Nose.Pointed,
                    "#C9A227", ClothingCut.Jacket, AgeHint.Adult),
                moustache: true),
            Person("Xiomara", "corto", "negro", "azul", "negro", // 24
                new(FaceShape.Round, 1, 0, Eyebrows.Arched, Mouth.Neutral, Nose.Long,
                    "#1F3A5F", ClothingCut.VNeck, AgeHint.Senior, Earrings: EarringKind.Hoops))
        ]);
}
