namespace Fichas.Game.Localization;

/// <summary>The detail texts in French.</summary>
internal static class FrenchDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Niveau {0} requis",
        NeedCoins = "Il manque {0} pièces",
        NeedGems = "Il manque {0} gemmes",
    };
}
