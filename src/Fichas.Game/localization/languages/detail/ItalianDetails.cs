namespace Fichas.Game.Localization;

/// <summary>The detail texts in Italian.</summary>
internal static class ItalianDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Serve il livello {0}",
        NeedCoins = "Mancano {0} monete",
        NeedGems = "Mancano {0} gemme",
    };
}
