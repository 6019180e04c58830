using System.Collections.Immutable;

namespace Fichas.Rules.Editing;

/// <summary>
/// Random cards and boards for "randomise one" and "randomise all", drawn from a number source given by the
/// caller (<c>next(n)</c> gives 0 to n - 1), so the same seed gives the same board.
/// </summary>
public static class CardRandomiser
{
    /// <summary>The clothes colours the editor offers; a board file may hold any other.</summary>
    public static readonly ImmutableArray<string> ClothesColours =
    [
        "#3B6FB6", "#D9534F", "#4E9F5B", "#8E5BB5", "#F0A830", "#2F8C8C",
        "#E86FA8", "#5E4B8B", "#A0522D", "#6B8E23", "#1F2A44", "#C9CED6",
    ];

    private static readonly ImmutableArray<string> Names =
    [
        "Abel", "Aiko", "Amir", "Anya", "Bela", "Bodhi", "Cleo", "Cyrus", "Dalia", "Dario", "Edda", "Emeka",
        "Farah", "Fionn", "Gala", "Goran", "Hana", "Hugo", "Ines", "Ivo", "Jade", "Jonas", "Kaia", "Kofi",
        "Lena", "Luca", "Maya", "Milo", "Nadia", "Nico", "Olga", "Omar", "Pau", "Petra", "Quim", "Rafa",
        "Rhea", "Rui", "Sana", "Sven", "Talia", "Teo", "Uli", "Vera", "Wren", "Yara", "Yusuf", "Zora",
    ];

    /// <summary>A random card called <paramref name="name"/>: any attributes the portraits can paint, tidied.</summary>
    public static CardDesign Card(string name, Func<int, int> next)
    {
        ArgumentNullException.ThrowIfNull(next);
        var length = Pick(BoardVocabulary.HairLengths, next);
        bool bald = length == HairLength.Bald;
        // Accessories are rarer than not, as on the shipped boards, so most questions split the board well.
        return new CardDesign(
            Name: name,
            HairLength: length,
            HairColour: bald ? HairColour.None : Pick([HairColour.Brown, HairColour.Black, HairColour.Blond, HairColour.Ginger], next),
            Eyes: Pick(BoardVocabulary.EyeColours, next),
            Skin: Pick(BoardVocabulary.Skins, next),
            Glasses: Sometimes(next, 3) ? Pick([GlassesKind.Round, GlassesKind.Square], next) : GlassesKind.None,
            Earrings: Sometimes(next, 3) ? Pick([EarringKind.Studs, EarringKind.Hoops], next) : EarringKind.None,
            Hat: !bald && Sometimes(next, 4) ? Pick(BoardVocabulary.Hats.Values.Skip(1).ToArray(), next) : HatKind.None,
            HairAccessory: !bald && Sometimes(next, 4) ? Pick(BoardVocabulary.HairAccessories.Values.Skip(1).ToArray(), next) : HairAccessoryKind.None,
            Beard: Sometimes(next, 4),
            Moustache: Sometimes(next, 4),
            Face: Pick(BoardVocabulary.Faces, next),
            SkinShade: next(CardDesign.SkinShades),
            HairStyle: next(CardDesign.HairStyles),
            Eyebrows: Pick(BoardVocabulary.Brows, next),
            Mouth: Pick(BoardVocabulary.Mouths, next),
            Nose: Pick(BoardVocabulary.Noses, next),
            Clothes: ClothesColours[next(ClothesColours.Length)],
            Cut: Pick(BoardVocabulary.Cuts, next),
            Age: Pick(BoardVocabulary.Ages, next),
            Background: Pick(BoardVocabulary.Backdrops, next));
    }

    /// <summary>
    /// A random board with 24 different names that passes every check, warnings included (redrawn until it
    /// does, which takes a few draws); when <paramref name="attempts"/> run out, the first playable one drawn.
    /// </summary>
    public static BoardDesign Board(string title, Func<int, int> next, int attempts = 50)
    {
        ArgumentNullException.ThrowIfNull(next);
        BoardDesign? playable = null, board = null;
        for (int tries = 0; tries < attempts; tries++)
        {
            var names = Names.ToList();
            var cards = ImmutableArray.CreateBuilder<CardDesign>(BoardDesign.CardCount);
            for (int i = 0; i < BoardDesign.CardCount; i++)
            {
                int k = next(names.Count);
                cards.Add(Card(names[k], next));
                names.RemoveAt(k);
            }
            board = new BoardDesign(title, cards.MoveToImmutable());
            var problems = BoardCheck.Run(board);
            if (problems.IsEmpty) return board;
            if (BoardCheck.Playable(problems)) playable ??= board;
        }
        return playable ?? board!;
    }

    /// <summary>A name from the pool that no card of <paramref name="board"/> has yet, or "" when all are taken.</summary>
    public static string FreshName(BoardDesign board, Func<int, int> next)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(next);
        var taken = board.Cards.Select(c => c.Name.Trim().ToUpperInvariant()).ToHashSet();
        var free = Names.Where(n => !taken.Contains(n.ToUpperInvariant())).ToList();
        return free.Count == 0 ? "" : free[next(free.Count)];
    }

    private static T Pick<T>(WordTable<T> table, Func<int, int> next) where T : struct, Enum => table.Values[next(table.Values.Count)];

    private static T Pick<T>(T[] values, Func<int, int> next) => values[next(values.Length)];

    private static bool Sometimes(Func<int, int> next, int oneIn) => next(oneIn) == 0;
}
