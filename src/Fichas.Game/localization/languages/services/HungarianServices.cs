using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class HungarianServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Eredmények",
        LeaderboardsTitle = "Ranglisták",
        Unlocked = "Feloldva",
        Locked = "Zárolva",
        YourBest = "Legjobb eredményed",
        NoScoreYet = "Még nincs eredmény",
        SetOn = "Elérve: {0}",
        Culture = "hu-HU",
        DatePattern = "yyyy. MMM d.",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Összes győzelem",
            [leaderboard_total_earned_coins] = "Összes szerzett érme",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Első győzelem", "Nyerj meg egy VS Online játékot."),
            [achievement_win_5_single_player_game] = new("Lendületben", "Nyerj meg 5 VS Online játékot."),
            [achievement_win_15_single_player_games] = new("Éles szem", "Nyerj meg 15 VS Online játékot."),
            [achievement_win_50_single_player_games] = new("Mesterdetektív", "Nyerj meg 50 VS Online játékot."),
            [achievement_win_100_single_player_games] = new("Élő legenda", "Nyerj meg 100 VS Online játékot."),
            [achievement_complete_one_game_for_2_players] = new("Szemtől szemben", "Fejezz be egy játékot 2 játékossal."),
            [achievement_complete_5_games_for_2_players] = new("Játékest", "Fejezz be 5 játékot 2 játékossal."),
            [achievement_complete_15_games_for_2_players] = new("Törzsvendégek", "Fejezz be 15 játékot 2 játékossal."),
            [achievement_buy_one_new_characters_board] = new("Új arcok", "Vegyél egy új karaktertáblát."),
            [achievement_buy_all_characters_boards] = new("Teljes szereposztás", "Szerezd meg az összes karaktertáblát."),
            [achievement_buy_one_board_color] = new("Egy csipet szín", "Vegyél egy új táblaszínt."),
            [achievement_buy_all_board_colors] = new("Teljes paletta", "Szerezd meg az összes táblaszínt."),
        }.AsReadOnly(),
    };
}
