namespace Fichas.Game.Localization;

/// <summary>The detail texts in English.</summary>
internal static class EnglishDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Needs level {0}",
        NeedCoins = "{0} more coins needed",
        NeedGems = "{0} more gems needed",
    };
}
