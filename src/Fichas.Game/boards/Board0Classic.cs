using static Fichas.Game.Boards.Cast;

namespace Fichas.Game.Boards;

/// <summary>Board 0, "Classic": everyday people on a warm cream background.</summary>
internal static class Board0Classic
{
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
            Person("Amara", "corto", "marron", "marron", "negro", // 1
                new(FaceShape.Square, 2, 1, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#D9534F", ClothingCut.Collar, AgeHint.Young, HairAccessory: HairAccessoryKind.Flower)),
            Person("Bruno", "corto", "negro", "verde", "negro", // 2
                new(FaceShape.Oval, 2, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Pointed,
                    "#2F8C8C", ClothingCut.Collar, AgeHint.Young, Hat: HatKind.Beanie),
                moustache: true),
            Person("Chiara", "corto", "marron", "verde", "negro", // 3
                new(FaceShape.Oval, 1, 1, Eyebrows.Bushy, Mouth.Grin, Nose.Wide,
                    "#F0A830", ClothingCut.Sweater, AgeHint.Young)),
            Person("Dmitri", "calvo", "", "azul", "blanco", // 4
                new(FaceShape.Square, 1, 2, Eyebrows.Arched, Mouth.Open, Nose.Wide,
                    "#8E5BB5", ClothingCut.Vest, AgeHint.Senior),
                moustache: true),
            Person("Elif", "largo", "negro", "azul", "negro", // 5
                new(FaceShape.Square, 0, 2, Eyebrows.Bushy, Mouth.Open, Nose.Pointed,
                    "#4E9F5B", ClothingCut.Sweater, AgeHint.Senior, HairAccessory: HairAccessoryKind.Band)),
            Person("Femi", "corto", "naranja", "verde", "negro", // 6
                new(FaceShape.Oval, 2, 2, Eyebrows.Thin, Mouth.Neutral, Nose.Pointed,
                    "#D9534F", ClothingCut.Sweater, AgeHint.Senior, Hat: HatKind.Cap),
                beard: true, moustache: true),
            Person("Greta", "largo", "negro", "verde", "blanco", // 7
                new(FaceShape.Square, 0, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Round,
                    "#D9534F", ClothingCut.Sweater, AgeHint.Senior)),
            Person("Hiro", "corto", "marron", "marron", "blanco", // 8
                new(FaceShape.Square, 0, 2, Eyebrows.Arched, Mouth.Open, Nose.Round,
                    "#3B6FB6", ClothingCut.VNeck, AgeHint.Adult, Earrings: EarringKind.Hoops),
                beard: true),
            Person("Ines", "corto", "negro", "marron", "negro", // 9
                new(FaceShape.Round, 2, 1, Eyebrows.Arched, Mouth.Open, Nose.Button,
                    "#2F8C8C", ClothingCut.Sweater, AgeHint.Adult, Earrings: EarringKind.Studs)),
            Person("Jonas", "calvo", "", "azul", "negro", // 10
                new(FaceShape.Round, 1, 3, Eyebrows.Straight, Mouth.Grin, Nose.Round,
                    "#8E5BB5", ClothingCut.Vest, AgeHint.Senior),
                moustache: true),
            Person("Kalani", "corto", "amarillo", "azul", "blanco", // 11
                new(FaceShape.Oval, 0, 3, Eyebrows.Straight, Mouth.Smirk, Nose.Round,
                    "#8E5BB5", ClothingCut.Vest, AgeHint.Senior, Hat: HatKind.Fedora)),
            Person("Lars", "corto", "marron", "marron", "negro", // 12
                new(FaceShape.Long, 0, 2, Eyebrows.Bushy, Mouth.Smile, Nose.Button,
                    "#4E9F5B", ClothingCut.Sweater, AgeHint.Adult, Hat: HatKind.Straw),
                beard: true),
            Person("Mireille", "corto", "negro", "azul", "negro", // 13
                new(FaceShape.Square, 1, 2, Eyebrows.Thin, Mouth.Grin, Nose.Wide,
                    "#3B6FB6", ClothingCut.Vest, AgeHint.Young, HairAccessory: HairAccessoryKind.Clip)),
            Person("Nadia", "corto", "amarillo", "verde", "blanco", // 14
                new(FaceShape.Oval, 2, 1, Eyebrows.Straight, Mouth.Smirk, Nose.Round,
                    "#2F8C8C", ClothingCut.Vest, AgeHint.Adult, Glasses: GlassesKind.Round,
                    HairAccessory: HairAccessoryKind.Band)),
            Person("Oskar", "corto", "naranja", "azul", "negro", // 15
                new(FaceShape.Long, 2, 2, Eyebrows.Bushy, Mouth.Grin, Nose.Round,
                    "#F0A830", ClothingCut.Vest, AgeHint.Young, Glasses: GlassesKind.Round, Earrings: EarringKind.Studs)),
            Person("Priya", "largo", "marron", "verde", "blanco", // 16
                new(FaceShape.Long, 2, 2, Eyebrows.Bushy, Mouth.Grin, Nose.Round,
                    "#F0A830", ClothingCut.Vest, AgeHint.Young)),
            Person("Quentin", "largo", "amarillo", "verde", "blanco", // 17
                new(FaceShape.Long, 0, 3, Eyebrows.Bushy, Mouth.Smirk, Nose.Round,
                    "#8E5BB5", ClothingCut.Jacket, AgeHint.Adult, Glasses: GlassesKind.Square, Hat: HatKind.Cap),
                beard: true, moustache: true),
            Person("Rosa", "largo", "amarillo", "azul", "blanco", // 18
                new(FaceShape.Round, 0, 0, Eyebrows.Straight, Mouth.Open, Nose.Button,
                    "#D9534F", ClothingCut.Tee, AgeHint.Adult, Glasses: GlassesKind.Round,
                    Earrings: EarringKind.Studs, HairAccessory: HairAccessoryKind.Band)),
            Person("Sven", "calvo", "", "azul", "blanco", // 19
                new(FaceShape.Long, 2, 0, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#3B6FB6", ClothingCut.VNeck, AgeHint.Senior),
                beard: true),
            Person("Tariq", "calvo", "", "verde", "blanco", // 20
                new(FaceShape.Long, 1, 1, Eyebrows.Straight, Mouth.Neutral, Nose.Button,
                    "#3B6FB6", ClothingCut.Vest, AgeHint.Senior)),
            Person("Ulla", "largo", "amarillo", "marron", "blanco", // 21
                new(FaceShape.Square, 1, 2, Eyebrows.Straight, Mouth.Open, Nose.Long,
                    "#2F8C8C", ClothingCut.Vest, AgeHint.Young, Glasses: GlassesKind.Square)),
            Person("Vasco", "calvo", "", "marron", "blanco", // 22
                new(FaceShape.Oval, 1, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Round,
                    "#8E5BB5", ClothingCut.VNeck, AgeHint.Adult, Earrings: EarringKind.Hoops),
                moustache: true),
            Person("Wanjiru", "largo", "naranja", "marron", "negro", // 23
                new(FaceShape.Square, 1, 0, Eyebrows.Straight, Mouth.Smirk, Nose.Button,
                    "#8E5BB5", ClothingCut.Sweater, AgeHint.Adult)),
            Person("Yusuf", "largo", "naranja", "marron", "negro", // 24
                new(FaceShape.Round, 0, 3, Eyebrows.Thin, Mouth.Open, Nose.Wide,
                    "#4E9F5B", ClothingCut.Sweater, AgeHint.Adult, Glasses: GlassesKind.Square, Earrings: EarringKind.Studs))
        ]);
}
