using static Fichas.Game.Boards.Cast;

namespace Fichas.Game.Boards;

/// <summary>Board 3, "Fantasy tavern": regulars of an inn in lantern light, in pointed, feathered and knitted hats.</summary>
internal static class Board3FantasyTavern
{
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
            Person("Aldo", "largo", "negro", "verde", "negro", // 1
                new(FaceShape.Round, 0, 0, Eyebrows.Bushy, Mouth.Neutral, Nose.Pointed,
                    "#8B3A3A", ClothingCut.Tee, AgeHint.Adult, Earrings: EarringKind.Studs, Hat: HatKind.Pointed),
                beard: true),
            Person("Brigid", "largo", "naranja", "azul", "blanco", // 2
                new(FaceShape.Oval, 0, 3, Eyebrows.Bushy, Mouth.Open, Nose.Button,
                    "#6B8E23", ClothingCut.Tee, AgeHint.Adult, Glasses: GlassesKind.Round,
                    HairAccessory: HairAccessoryKind.Bow)),
            Person("Corwin", "calvo", "", "verde", "negro", // 3
                new(FaceShape.Round, 2, 1, Eyebrows.Bushy, Mouth.Grin, Nose.Wide,
                    "#5E4B8B", ClothingCut.Jacket, AgeHint.Adult),
                moustache: true),
            Person("Dagny", "largo", "amarillo", "marron", "blanco", // 4
                new(FaceShape.Square, 1, 3, Eyebrows.Bushy, Mouth.Smirk, Nose.Long,
                    "#D8B26E", ClothingCut.Tee, AgeHint.Senior, HairAccessory: HairAccessoryKind.Clip)),
            Person("Elowen", "corto", "marron", "marron", "blanco", // 5
                new(FaceShape.Square, 1, 2, Eyebrows.Thin, Mouth.Open, Nose.Wide,
                    "#D8B26E", ClothingCut.Tee, AgeHint.Adult, Hat: HatKind.Beanie)),
            Person("Fintan", "corto", "negro", "marron", "negro", // 6
                new(FaceShape.Square, 1, 3, Eyebrows.Thin, Mouth.Neutral, Nose.Pointed,
                    "#8B3A3A", ClothingCut.Sweater, AgeHint.Young)),
            Person("Gwyn", "largo", "negro", "verde", "blanco", // 7
                new(FaceShape.Long, 1, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Pointed,
                    "#6B8E23", ClothingCut.Jacket, AgeHint.Adult, Earrings: EarringKind.Hoops,
                    HairAccessory: HairAccessoryKind.Flower),
                beard: true),
            Person("Hilde", "largo", "amarillo", "verde", "negro", // 8
                new(FaceShape.Square, 0, 0, Eyebrows.Arched, Mouth.Neutral, Nose.Long,
                    "#A0522D", ClothingCut.Vest, AgeHint.Senior)),
            Person("Isolde", "corto", "naranja", "azul", "blanco", // 9
                new(FaceShape.Round, 1, 3, Eyebrows.Straight, Mouth.Smirk, Nose.Wide,
                    "#5E4B8B", ClothingCut.Tee, AgeHint.Adult, Earrings: EarringKind.Studs)),
            Person("Jory", "calvo", "", "verde", "blanco", // 10
                new(FaceShape.Square, 0, 2, Eyebrows.Arched, Mouth.Smirk, Nose.Wide,
                    "#D8B26E", ClothingCut.Vest, AgeHint.Senior)),
            Person("Kestrel", "largo", "amarillo", "verde", "negro", // 11
                new(FaceShape.Square, 2, 0, Eyebrows.Straight, Mouth.Smirk, Nose.Long,
                    "#4B6A88", ClothingCut.Tee, AgeHint.Adult, Hat: HatKind.Feathered),
                beard: true, moustache: true),
            Person("Linnea", "largo", "naranja", "marron", "negro", // 12
                new(FaceShape.Square, 1, 2, Eyebrows.Bushy, Mouth.Smile, Nose.Button,
                    "#8B3A3A", ClothingCut.Tee, AgeHint.Young, Glasses: GlassesKind.Round,
                    HairAccessory: HairAccessoryKind.Bow)),
            Person("Magnus", "calvo", "", "verde", "blanco", // 13
                new(FaceShape.Round, 1, 3, Eyebrows.Thin, Mouth.Smirk, Nose.Pointed,
                    "#8B3A3A", ClothingCut.VNeck, AgeHint.Senior),
                beard: true, moustache: true),
            Person("Niamh", "corto", "marron", "azul", "blanco", // 14
                new(FaceShape.Square, 2, 0, Eyebrows.Straight, Mouth.Neutral, Nose.Round,
                    "#6B8E23", ClothingCut.Collar, AgeHint.Senior, Glasses: GlassesKind.Square)),
            Person("Osric", "corto", "amarillo", "verde", "negro", // 15
                new(FaceShape.Square, 0, 2, Eyebrows.Bushy, Mouth.Neutral, Nose.Long,
                    "#A0522D", ClothingCut.Vest, AgeHint.Adult)),
            Person("Piet", "calvo", "", "azul", "blanco", // 16
                new(FaceShape.Long, 2, 1, Eyebrows.Arched, Mouth.Grin, Nose.Long,
                    "#D8B26E", ClothingCut.VNeck, AgeHint.Adult, Glasses: GlassesKind.Square)),
            Person("Quinby", "calvo", "", "azul", "negro", // 17
                new(FaceShape.Square, 2, 1, Eyebrows.Bushy, Mouth.Neutral, Nose.Pointed,
                    "#D8B26E", ClothingCut.Sweater, AgeHint.Senior, Glasses: GlassesKind.Square),
                moustache: true),
            Person("Ragna", "largo", "marron", "marron", "blanco", // 18
                new(FaceShape.Oval, 0, 0, Eyebrows.Bushy, Mouth.Open, Nose.Wide,
                    "#8B3A3A", ClothingCut.Vest, AgeHint.Young, Earrings: EarringKind.Hoops, Hat: HatKind.Beanie)),
            Person("Sigrid", "largo", "marron", "marron", "negro", // 19
                new(FaceShape.Round, 0, 2, Eyebrows.Thin, Mouth.Neutral, Nose.Button,
                    "#8B3A3A", ClothingCut.VNeck, AgeHint.Senior, HairAccessory: HairAccessoryKind.Clip)),
            Person("Tobin", "corto", "naranja", "verde", "negro", // 20
                new(FaceShape.Long, 1, 1, Eyebrows.Thin, Mouth.Grin, Nose.Pointed,
                    "#A0522D", ClothingCut.Vest, AgeHint.Senior, Hat: HatKind.Feathered),
                beard: true),
            Person("Ulric", "calvo", "", "marron", "blanco", // 21
                new(FaceShape.Long, 0, 2, Eyebrows.Straight, Mouth.Smile, Nose.Pointed,
                    "#5E4B8B", ClothingCut.Tee, AgeHint.Senior, Earrings: EarringKind.Hoops),
                beard: true, moustache: true),
            Person("Venna", "largo", "negro", "marron", "negro", // 22
                new(FaceShape.Square, 1, 0, Eyebrows.Straight, Mouth.Grin, Nose.Pointed,
                    "#5E4B8B", ClothingCut.Sweater, AgeHint.Adult, Earrings: EarringKind.Studs,
                    HairAccessory: HairAccessoryKind.Bow)),
            Person("Wystan", "corto", "amarillo", "azul", "blanco", // 23
                new(FaceShape.Square, 2, 1, Eyebrows.Thin, Mouth.Neutral, Nose.Long,
                    "#D8B26E", ClothingCut.Vest, AgeHint.Adult),
                beard: true, moustache: true),
            Person("Yrsa", "corto", "marron", "azul", "negro", // 24
                new(FaceShape.Long, 2, 3, Eyebrows.Thin, Mouth.Neutral, Nose.Round,
                    "#8B3A3A", ClothingCut.VNeck, AgeHint.Adult, Hat: HatKind.Feathered))
        ]);
}
