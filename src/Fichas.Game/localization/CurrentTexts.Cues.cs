namespace Fichas.Game.Localization;

// Lines that explain a moment of the match: what the opening contest decides.
public static partial class CurrentTexts
{
    public static string ContestStakes() => CueTexts.ContestStakes(Language.Current.Code);
}
