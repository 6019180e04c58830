namespace Fichas.Game.Localization;

/// <summary>The detail texts in Hungarian.</summary>
internal static class HungarianDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "{0}. szint szükséges",
        NeedCoins = "Még {0} érme kell",
        NeedGems = "Még {0} drágakő kell",
    };
}
