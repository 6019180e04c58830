namespace Fichas.Game.Localization;

/// <summary>The detail texts in Indonesian.</summary>
internal static class IndonesianDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Butuh level {0}",
        NeedCoins = "Kurang {0} koin",
        NeedGems = "Kurang {0} permata",
    };
}
