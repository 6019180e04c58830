namespace Fichas.Game.Localization;

/// <summary>The detail texts in Russian.</summary>
internal static class RussianDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Нужен уровень {0}",
        NeedCoins = "Не хватает монет: {0}",
        NeedGems = "Не хватает кристаллов: {0}",
    };
}
