namespace Fichas.Game.Localization;

/// <summary>The detail texts in Polish.</summary>
internal static class PolishDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Wymaga poziomu {0}",
        NeedCoins = "Brakuje monet: {0}",
        NeedGems = "Brakuje klejnotów: {0}",
    };
}
