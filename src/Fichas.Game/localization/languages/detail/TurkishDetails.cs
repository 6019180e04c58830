namespace Fichas.Game.Localization;

/// <summary>The detail texts in Turkish.</summary>
internal static class TurkishDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Seviye {0} gerekli",
        NeedCoins = "{0} altın daha gerekli",
        NeedGems = "{0} mücevher daha gerekli",
    };
}
