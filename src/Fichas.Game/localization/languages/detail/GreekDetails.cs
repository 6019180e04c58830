namespace Fichas.Game.Localization;

/// <summary>The detail texts in Greek.</summary>
internal static class GreekDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Απαιτεί επίπεδο {0}",
        NeedCoins = "Λείπουν {0} νομίσματα",
        NeedGems = "Λείπουν {0} πετράδια",
    };
}
