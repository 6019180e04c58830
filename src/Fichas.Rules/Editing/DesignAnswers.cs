namespace Fichas.Rules.Editing;

/// <summary>A card's answers to the whole question catalogue as one bit mask: bit q is the answer to question q.</summary>
public static class DesignAnswers
{
    public const int QuestionCount = QuestionCatalogue.Count;

    public static int Of(CardDesign card) => Of(card.ToCharacter());

    public static int Of(Character character)
    {
        int mask = 0;
        foreach (var q in QuestionCatalogue.All)
            if (q.Matches(character)) mask |= 1 << (int)q;
        return mask;
    }
}
