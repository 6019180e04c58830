namespace Fichas.Game.Localization;

/// <summary>The detail texts in Ukrainian.</summary>
internal static class UkrainianDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Потрібен рівень {0}",
        NeedCoins = "Бракує монет: {0}",
        NeedGems = "Бракує кристалів: {0}",
    };
}
