namespace Fichas.Game.Localization;

/// <summary>The detail texts in Belarusian.</summary>
internal static class BelarusianDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Патрэбны ўзровень {0}",
        NeedCoins = "Не хапае манет: {0}",
        NeedGems = "Не хапае крышталяў: {0}",
    };
}
