using System.Globalization;
using Fichas.Game.Localization;
using Fichas.Rules;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// One picker of the editor: a label and a value stepped back and forth through a fixed list. Which
/// questions it answers lets the screen mark the picker when one of them cannot split the board.
/// </summary>
public sealed record AttributePicker(
    string Name,
    Func<EditorTexts, string> Label,
    int Count,
    Func<CardDesign, int> Get,
    Func<CardDesign, int, CardDesign> Set,
    Func<EditorWords, int, string> Word,
    int[] Questions,
    Func<CardDesign, bool>? Available = null)
{
    /// <summary>The card with this picker moved <paramref name="step"/> places on, wrapping at either end.</summary>
    public CardDesign Step(CardDesign card, int step) => Set(card, ((Get(card) + step) % Count + Count) % Count);

    public bool IsAvailable(CardDesign card) => Available?.Invoke(card) ?? true;

    private static AttributePicker Of<T>(string name, Func<EditorTexts, string> label, WordTable<T> table,
        Func<EditorTexts, IReadOnlyList<string>> names, Func<CardDesign, T> get, Func<CardDesign, T, CardDesign> set, int[] questions,
        Func<CardDesign, bool>? available = null, IReadOnlyList<T>? only = null)
        where T : struct, Enum
    {
        var values = only ?? table.Values;
        return new AttributePicker(name, label, values.Count,
            c => Math.Max(0, IndexIn(values, get(c))), (c, i) => set(c, values[i]), (w, i) => names(w.Texts)[table.IndexOf(values[i])],
            questions, available);
    }

    private static int IndexIn<T>(IReadOnlyList<T> values, T value)
    {
        for (int i = 0; i < values.Count; i++)
            if (EqualityComparer<T>.Default.Equals(values[i], value)) return i;
        return -1;
    }

    private static AttributePicker YesNo(string name, Func<EditorTexts, string> label, Func<CardDesign, bool> get,
        Func<CardDesign, bool, CardDesign> set, int question) =>
        new(name, label, 2, c => get(c) ? 1 : 0, (c, i) => set(c, i == 1), (w, i) => i == 1 ? w.Yes : w.No, [question]);

    private static AttributePicker Numbered(string name, Func<EditorTexts, string> label, int count, Func<CardDesign, int> get,
        Func<CardDesign, int, CardDesign> set) =>
        new(name, label, count, get, set, (_, i) => (i + 1).ToString(CultureInfo.InvariantCulture), []);

    private static bool HasHair(CardDesign c) => c.HairLength != HairLength.Bald;

    /// <summary>The pickers in the order the screen lays them out: first what the questions ask about, then the looks.</summary>
    public static readonly IReadOnlyList<AttributePicker> All =
    [
        Of("hair", t => t.Hair, BoardVocabulary.HairLengths, t => t.HairLengths, c => c.HairLength, (c, v) => c with { HairLength = v }, [0, 1, 2]),
        Of("hairColour", t => t.HairColour, BoardVocabulary.HairColours, t => t.HairColours, c => c.HairColour, (c, v) => c with { HairColour = v },
            [3, 4, 5, 6], HasHair, [HairColour.Brown, HairColour.Black, HairColour.Blond, HairColour.Ginger]),
        Of("eyes", t => t.Eyes, BoardVocabulary.EyeColours, t => t.EyeColours, c => c.Eyes, (c, v) => c with { Eyes = v }, [7, 8, 9]),
        Of("skin", t => t.Skin, BoardVocabulary.Skins, t => t.Skins, c => c.Skin, (c, v) => c with { Skin = v }, [16, 17]),
        Of("glasses", t => t.Glasses, BoardVocabulary.Glasses, t => t.GlassesKinds, c => c.Glasses, (c, v) => c with { Glasses = v }, [10]),
        Of("earrings", t => t.Earrings, BoardVocabulary.Earrings, t => t.EarringKinds, c => c.Earrings, (c, v) => c with { Earrings = v }, [11]),
        Of("hairAccessory", t => t.HairAccessory, BoardVocabulary.HairAccessories, t => t.HairAccessories, c => c.HairAccessory,
            (c, v) => c with { HairAccessory = v }, [12], HasHair),
        Of("hat", t => t.Hat, BoardVocabulary.Hats, t => t.Hats, c => c.Hat, (c, v) => c with { Hat = v }, [13], HasHair),
        YesNo("beard", t => t.Beard, c => c.Beard, (c, v) => c with { Beard = v }, 14),
        YesNo("moustache", t => t.Moustache, c => c.Moustache, (c, v) => c with { Moustache = v }, 15),
        Of("face", t => t.Face, BoardVocabulary.Faces, t => t.Faces, c => c.Face, (c, v) => c with { Face = v }, []),
        Numbered("hairStyle", t => t.HairStyle, CardDesign.HairStyles, c => c.HairStyle, (c, v) => c with { HairStyle = v }),
        Numbered("skinShade", t => t.SkinShade, CardDesign.SkinShades, c => c.SkinShade, (c, v) => c with { SkinShade = v }),
        new("clothes", t => t.Clothes, CardRandomiser.ClothesColours.Length,
            c => Math.Max(0, CardRandomiser.ClothesColours.IndexOf(c.Clothes.ToUpperInvariant())),
            (c, i) => c with { Clothes = CardRandomiser.ClothesColours[i] }, (_, i) => CardRandomiser.ClothesColours[i], []),
        Of("mouth", t => t.Mouth, BoardVocabulary.Mouths, t => t.Mouths, c => c.Mouth, (c, v) => c with { Mouth = v }, []),
        Of("background", t => t.Background, BoardVocabulary.Backdrops, t => t.Backgrounds, c => c.Background, (c, v) => c with { Background = v }, []),
    ];
}
