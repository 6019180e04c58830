namespace Fichas.Game.Localization;

/// <summary>The detail texts in Dutch.</summary>
internal static class DutchDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Vereist level {0}",
        NeedCoins = "Nog {0} munten nodig",
        NeedGems = "Nog {0} edelstenen nodig",
    };
}
