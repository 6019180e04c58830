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
            [leaderboard_total_wins] = "Victoires au total",
            [leaderboard_total_earned_coins] = "Pièces gagnées au total",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Première victoire", "Gagne une partie VS Online."),
            [achievement_win_5_single_player_game] = new("Sur une lancée", "Gagne 5 parties VS Online."),
            [achievement_win_15_single_player_games] = new("Œil de lynx", "Gagne 15 parties VS Online."),
            [achievement_win_50_single_player_games] = new("Grand détective", "Gagne 50 parties VS Online."),
            [achievement_win_100_single_player_games] = new("Légende vivante", "Gagne 100 parties VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Face à face", "Termine une partie à 2 joueurs."),
            [achievement_complete_5_games_for_2_players] = new("Soirée jeux", "Termine 5 parties à 2 joueurs."),
            [achievement_complete_15_games_for_2_players] = new("Habitués de la table", "Termine 15 parties à 2 joueurs."),
            [achievement_buy_one_new_characters_board] = new("Nouveaux visages", "Achète un nouveau plateau de personnages."),
            [achievement_buy_all_characters_boards] = new("Distribution complète", "Possède tous les plateaux de personnages."),
            [achievement_buy_one_board_color] = new("Touche de couleur", "Achète une nouvelle couleur de plateau."),
            [achievement_buy_all_board_colors] = new("Palette complète", "Possède toutes les couleurs de plateau."),
        }.AsReadOnly(),
    };
}
