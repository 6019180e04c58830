using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class FrenchServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Succès",
        LeaderboardsTitle = "Classements",
        Unlocked = "Débloqué",
        Locked = "Verrouillé",
        YourBest = "Ton record",
        NoScoreYet = "Pas encore de score",
        SetOn = "Établi le {0}",
        Culture = "fr-FR",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [LeaderboardTotalWins] = "Victoires au total",
            [LeaderboardTotalEarnedCoins] = "Pièces gagnées au total",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Première victoire", "Gagne une partie VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Sur une lancée", "Gagne 5 parties VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Œil de lynx", "Gagne 15 parties VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Grand détective", "Gagne 50 parties VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Légende vivante", "Gagne 100 parties VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Face à face", "Termine une partie à 2 joueurs."),
            [AchievementComplete5GamesFor2Players] = new("Soirée jeux", "Termine 5 parties à 2 joueurs."),
            [AchievementComplete15GamesFor2Players] = new("Habitués de la table", "Termine 15 parties à 2 joueurs."),
            [AchievementBuyOneNewCharactersBoard] = new("Nouveaux visages", "Achète un nouveau plateau de personnages."),
            [AchievementBuyAllCharactersBoards] = new("Distribution complète", "Possède tous les plateaux de personnages."),
            [AchievementBuyOneBoardColor] = new("Touche de couleur", "Achète une nouvelle couleur de plateau."),
            [AchievementBuyAllBoardColors] = new("Palette complète", "Possède toutes les couleurs de plateau."),
        }.AsReadOnly(),
    };
}
