namespace Fichas.Game.Localization;

// The clue offer and the solve grid of the match screen.
public static partial class CurrentTexts
{
    private static MatchControlTexts MatchControls => MatchControlTexts.For(Language.Current.Code);

    public static string WatchVideo() => MatchControls.WatchVideo;
    public static string ClueOffer() => MatchControls.ClueOffer;
    public static string ClueTitle() => MatchControls.ClueTitle;
    public static string CancelSolve() => MatchControls.CancelSolve;
}
