namespace Fichas.Game.Localization;

/// <summary>The detail texts in Spanish.</summary>
internal static class SpanishDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Requiere nivel {0}",
        NeedCoins = "Faltan {0} monedas",
        NeedGems = "Faltan {0} gemas",
    };
}
