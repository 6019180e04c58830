namespace Fichas.Rules.Editing;

/// <summary>How the checks name each question of the catalogue and what a card chose for it, in catalogue order.</summary>
public static class QuestionWords
{
    private static readonly string[] Questions =
    [
        "Long hair?", "Short hair?", "Bald?", "Brown hair?", "Black hair?", "Blond hair?", "Ginger hair?",
        "Brown eyes?", "Green eyes?", "Blue eyes?", "Glasses?", "Earrings?", "Hair accessory?", "Hat?",
        "Beard?", "Moustache?", "Light skin?", "Dark skin?",
    ];

    private static readonly string[] Features =
    [
        "long hair", "short hair", "a bald head", "brown hair", "black hair", "blond hair", "ginger hair",
        "brown eyes", "green eyes", "blue eyes", "glasses", "earrings", "a hair accessory", "a hat",
        "a beard", "a moustache", "light skin", "dark skin",
    ];

    /// <summary>The question as a short English line.</summary>
    public static string Question(int question) => Questions[question];

    /// <summary>What a yes to the question means, as "has …" would end.</summary>
    public static string Feature(int question) => Features[question];

    /// <summary>What <paramref name="card"/> has where the question looks: its hair length for a length question, and so on.</summary>
    public static string Chosen(int question, CardDesign card) => question switch
    {
        <= 2 => card.HairLength == HairLength.Bald ? "bald" : BoardVocabulary.Word(card.HairLength) + " hair",
        <= 6 => card.HairColour == HairColour.None ? "no hair colour" : BoardVocabulary.Word(card.HairColour) + " hair",
        <= 9 => BoardVocabulary.Word(card.Eyes) + " eyes",
        10 => card.Glasses == GlassesKind.None ? "no glasses" : BoardVocabulary.Word(card.Glasses) + " glasses",
        11 => card.Earrings == EarringKind.None ? "no earrings" : BoardVocabulary.Word(card.Earrings),
        12 => card.HairAccessory == HairAccessoryKind.None ? "no hair accessory" : "a " + BoardVocabulary.Word(card.HairAccessory),
        13 => card.Hat == HatKind.None ? "no hat" : "a " + BoardVocabulary.Word(card.Hat),
        14 => card.Beard ? "a beard" : "no beard",
        15 => card.Moustache ? "a moustache" : "no moustache",
        _ => BoardVocabulary.Word(card.Skin) + " skin",
    };
}
