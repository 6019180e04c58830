namespace Fichas.Game.Localization;

/// <summary>The detail texts in English.</summary>
internal static class EnglishDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Needs level {0}",
        NeedCoins = "{0} more coins needed",
        NeedGems = "{0} more gems needed",
        LevelLabel = "Level {0}",
        HandOver = "Turn for player {0}. Player {0}, click or press Enter to continue.",
        QuitQuestion = "Quit Fichas?",
        LeaveMatch = "Leave match",
        GamesPlayedForms = ["{0} game played", ""],
        GamesWonForms = ["{0} game won", ""],
        RouletteInForms = ["{0} game for roulette", "", ""],
        SkinLight = "Light skin",
        SkinDark = "Dark skin",
        RoomNames = ["Living room", "Garden terrace", "Ship's cabin", "Space lounge"],
        BoardNames = ["Classic", "Pirates", "Space crew", "Fantasy tavern", "Detectives"],
        YouMark = "You",
        VideoClosedEarly = "The video was closed before its end: no reward this time.",
        ConfirmSpend = ["Spend {0} coins?", "Spend {0} coins and {1} gems?"],
    };
}
