namespace Fichas.Game.Localization;

/// <summary>The detail texts in German.</summary>
internal static class GermanDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Benötigt Level {0}",
        NeedCoins = "Noch {0} Münzen nötig",
        NeedGems = "Noch {0} Edelsteine nötig",
    };
}
