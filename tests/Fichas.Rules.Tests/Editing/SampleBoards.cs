using System.Collections.Immutable;
using Fichas.Rules.Editing;

namespace Fichas.Rules.Tests.Editing;

/// <summary>A small, valid home-made board that the tests break one fault at a time.</summary>
internal static class SampleBoards
{
    private static readonly string[] Names =
    [
        "Ada", "Bea", "Cyd", "Dov", "Eli", "Fay", "Gus", "Hal", "Ivy", "Jo", "Kai", "Lou",
        "Mo", "Ned", "Oz", "Pia", "Quin", "Ros", "Sol", "Tam", "Uma", "Vic", "Wes", "Xan",
    ];

    private static readonly HairColour[] Colours = [HairColour.Brown, HairColour.Black, HairColour.Blond, HairColour.Ginger];

    /// <summary>
    /// Card i wears glasses, earrings, a beard and a moustache by the low four bits of i and has dark skin from
    /// card 16 on, so no two cards answer alike; every question is true for three cards or more.
    /// </summary>
    public static BoardDesign Valid()
    {
        var cards = ImmutableArray.CreateBuilder<CardDesign>(24);
        for (int i = 0; i < 24; i++)
        {
            var length = (HairLength)(i % 3);
            bool bald = length == HairLength.Bald;
            cards.Add(new CardDesign(
                Name: Names[i],
                HairLength: length,
                HairColour: bald ? HairColour.None : Colours[i / 3 % 4],
                Eyes: (EyeColour)(i / 2 % 3),
                Skin: i >= 16 ? Skin.Black : Skin.White,
                Glasses: (i & 1) != 0 ? GlassesKind.Round : GlassesKind.None,
                Earrings: (i & 2) != 0 ? EarringKind.Hoops : EarringKind.None,
                Hat: !bald && i % 5 == 0 ? HatKind.Cap : HatKind.None,
                HairAccessory: !bald && i % 7 == 1 ? HairAccessoryKind.Bow : HairAccessoryKind.None,
                Beard: (i & 4) != 0,
                Moustache: (i & 8) != 0,
                Face: (FaceShape)(i % 4),
                SkinShade: i % 3,
                HairStyle: i % 4,
                Eyebrows: Eyebrows.Straight,
                Mouth: Mouth.Smile,
                Nose: Nose.Button,
                Clothes: "#3B6FB6",
                Cut: ClothingCut.Tee,
                Age: AgeHint.Adult,
                Background: Backdrop.Dots));
        }
        return new BoardDesign("Friends", cards.MoveToImmutable());
    }

    /// <summary><see cref="Valid"/> with card <paramref name="index"/> changed.</summary>
    public static BoardDesign With(int index, Func<CardDesign, CardDesign> change)
    {
        var board = Valid();
        return board.WithCard(index, change(board.Cards[index]));
    }
}
