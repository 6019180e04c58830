namespace Fichas.Rules.Editing;

/// <summary>A card's answers to the whole question catalogue as one bit mask: bit q is the answer to question q.</summary>
public static class DesignAnswers
{
    public const int QuestionCount = PlaceholderQuestions.Count;

    public static int Of(CardDesign card)
    {
        int mask = 0;
        for (int q = 0; q < QuestionCount; q++)
            if (PlaceholderQuestions.Answer(q, card)) mask |= 1 << q;
        return mask;
    }
}
