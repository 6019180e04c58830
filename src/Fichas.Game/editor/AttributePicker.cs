using System.Globalization;
using Fichas.Rules;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// One picker of the editor: a label and a value stepped back and forth through a fixed list. Which
/// questions it answers lets the screen mark the picker when one of them cannot split the board.
/// </summary>
public sealed record AttributePicker(
    string Name,
    string Label,
    int Count,
    Func<CardDesign, int> Get,
    Func<CardDesign, int, CardDesign> Set,
    Func<int, string> Word,
    int[] Questions,
    Func<CardDesign, bool>? Available = null)
{
    /// <summary>The card with this picker moved <paramref name="step"/> places on, wrapping at either end.</summary>
    public CardDesign Step(CardDesign card, int step) => Set(card, ((Get(card) + step) % Count + Count) % Count);

    public bool IsAvailable(CardDesign card) => Available?.Invoke(card) ?? true;

    private static AttributePicker Of<T>(string name, string label, WordTable<T> table, Func<CardDesign, T> get,
        Func<CardDesign, T, CardDesign> set, int[] questions, Func<CardDesign, bool>? available = null, IReadOnlyList<T>? only = null)
        where T : struct, Enum
    {
        var values = only ?? table.Values;
        return new AttributePicker(name, label, values.Count,
            c => Math.Max(0, IndexIn(values, get(c))), (c, i) => set(c, values[i]), i => Shown(table.Word(values[i])), questions, available);
    }

    private static int IndexIn<T>(IReadOnlyList<T> values, T value)
    {
        for (int i = 0; i < values.Count; i++)
            if (EqualityComparer<T>.Default.Equals(values[i], value)) return i;
        return -1;
    }

    private static AttributePicker YesNo(string name, string label, Func<CardDesign, bool> get, Func<CardDesign, bool, CardDesign> set, int question) =>
        new(name, label, 2, c => get(c) ? 1 : 0, (c, i) => set(c, i == 1), i => i == 1 ? "Yes" : "No", [question]);

    private static AttributePicker Numbered(string name, string label, int count, Func<CardDesign, int> get, Func<CardDesign, int, CardDesign> set) =>
        new(name, label, count, get, set, i => (i + 1).ToString(CultureInfo.InvariantCulture), []);

    private static string Shown(string word) => word.Length == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..];

    private static bool HasHair(CardDesign c) => c.HairLength != HairLength.Bald;

    /// <summary>The pickers in the order the screen lays them out: first what the questions ask about, then the looks.</summary>
    public static readonly IReadOnlyList<AttributePicker> All =
    [
        Of("hair", "Hair", BoardVocabulary.HairLengths, c => c.HairLength, (c, v) => c with { HairLength = v }, [0, 1, 2]),
        Of("hairColour", "Hair colour", BoardVocabulary.HairColours, c => c.HairColour, (c, v) => c with { HairColour = v }, [3, 4, 5, 6],
            HasHair, [HairColour.Brown, HairColour.Black, HairColour.Blond, HairColour.Ginger]),
        Of("eyes", "Eyes", BoardVocabulary.EyeColours, c => c.Eyes, (c, v) => c with { Eyes = v }, [7, 8, 9]),
        Of("skin", "Skin", BoardVocabulary.Skins, c => c.Skin, (c, v) => c with { Skin = v }, [16, 17]),
        Of("glasses", "Glasses", BoardVocabulary.Glasses, c => c.Glasses, (c, v) => c with { Glasses = v }, [10]),
        Of("earrings", "Earrings", BoardVocabulary.Earrings, c => c.Earrings, (c, v) => c with { Earrings = v }, [11]),
        Of("hairAccessory", "Hair accessory", BoardVocabulary.HairAccessories, c => c.HairAccessory, (c, v) => c with { HairAccessory = v }, [12], HasHair),
        Of("hat", "Hat", BoardVocabulary.Hats, c => c.Hat, (c, v) => c with { Hat = v }, [13], HasHair),
        YesNo("beard", "Beard", c => c.Beard, (c, v) => c with { Beard = v }, 14),
        YesNo("moustache", "Moustache", c => c.Moustache, (c, v) => c with { Moustache = v }, 15),
        Of("face", "Face", BoardVocabulary.Faces, c => c.Face, (c, v) => c with { Face = v }, []),
        Numbered("hairStyle", "Hair style", CardDesign.HairStyles, c => c.HairStyle, (c, v) => c with { HairStyle = v }),
        Numbered("skinShade", "Skin shade", CardDesign.SkinShades, c => c.SkinShade, (c, v) => c with { SkinShade = v }),
        new("clothes", "Clothes", CardRandomiser.ClothesColours.Length,
            c => Math.Max(0, CardRandomiser.ClothesColours.IndexOf(c.Clothes.ToUpperInvariant())),
            (c, i) => c with { Clothes = CardRandomiser.ClothesColours[i] }, i => CardRandomiser.ClothesColours[i], []),
        Of("mouth", "Mouth", BoardVocabulary.Mouths, c => c.Mouth, (c, v) => c with { Mouth = v }, []),
        Of("background", "Background", BoardVocabulary.Backdrops, c => c.Background, (c, v) => c with { Background = v }, []),
    ];
}
