using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class GermanServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Erfolge",
        LeaderboardsTitle = "Bestenlisten",
        Unlocked = "Freigeschaltet",
        Locked = "Gesperrt",
        YourBest = "Deine Bestleistung",
        NoScoreYet = "Noch keine Punkte",
        SetOn = "Erreicht am {0}",
        Culture = "de-DE",
        DatePattern = "d. MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [LeaderboardTotalWins] = "Siege gesamt",
            [LeaderboardTotalEarnedCoins] = "Verdiente Münzen gesamt",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Erster Sieg", "Gewinne ein VS Online-Spiel."),
            [AchievementWin5SinglePlayerGame] = new("Auf Erfolgskurs", "Gewinne 5 VS Online-Spiele."),
            [AchievementWin15SinglePlayerGames] = new("Scharfes Auge", "Gewinne 15 VS Online-Spiele."),
            [AchievementWin50SinglePlayerGames] = new("Meisterdetektiv", "Gewinne 50 VS Online-Spiele."),
            [AchievementWin100SinglePlayerGames] = new("Lebende Legende", "Gewinne 100 VS Online-Spiele."),
            [AchievementCompleteOneGameFor2Players] = new("Auge in Auge", "Beende ein Spiel zu zweit."),
            [AchievementComplete5GamesFor2Players] = new("Spieleabend", "Beende 5 Spiele zu zweit."),
            [AchievementComplete15GamesFor2Players] = new("Stammgäste", "Beende 15 Spiele zu zweit."),
            [AchievementBuyOneNewCharactersBoard] = new("Neue Gesichter", "Kaufe ein neues Figurenbrett."),
            [AchievementBuyAllCharactersBoards] = new("Volle Besetzung", "Besitze alle Figurenbretter."),
            [AchievementBuyOneBoardColor] = new("Ein Hauch Farbe", "Kaufe eine neue Brettfarbe."),
            [AchievementBuyAllBoardColors] = new("Volle Palette", "Besitze alle Brettfarben."),
        }.AsReadOnly(),
    };
}
