namespace Fichas.Game.Localization;

/// <summary>The detail texts in Portuguese.</summary>
internal static class PortugueseDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Requer nível {0}",
        NeedCoins = "Faltam {0} moedas",
        NeedGems = "Faltam {0} gemas",
    };
}
