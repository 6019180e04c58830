using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class EnglishServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Achievements",
        LeaderboardsTitle = "Leaderboards",
        Unlocked = "Unlocked",
        Locked = "Locked",
        YourBest = "Your best",
        NoScoreYet = "No score yet",
        SetOn = "Set on {0}",
        Culture = "en-GB",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Total wins",
            [leaderboard_total_earned_coins] = "Total earned coins",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("First win", "Win a VS Online game."),
            [achievement_win_5_single_player_game] = new("On a roll", "Win 5 VS Online games."),
            [achievement_win_15_single_player_games] = new("Sharp eye", "Win 15 VS Online games."),
            [achievement_win_50_single_player_games] = new("Master detective", "Win 50 VS Online games."),
            [achievement_win_100_single_player_games] = new("Living legend", "Win 100 VS Online games."),
            [achievement_complete_one_game_for_2_players] = new("Face to face", "Finish a game for 2 players."),
            [achievement_complete_5_games_for_2_players] = new("Game night", "Finish 5 games for 2 players."),
            [achievement_complete_15_games_for_2_players] = new("Table regulars", "Finish 15 games for 2 players."),
            [achievement_buy_one_new_characters_board] = new("New faces", "Buy a new character board."),
            [achievement_buy_all_characters_boards] = new("Full cast", "Own every character board."),
            [achievement_buy_one_board_color] = new("A splash of color", "Buy a new board color."),
            [achievement_buy_all_board_colors] = new("Full palette", "Own every board color."),
        }.AsReadOnly(),
    };
}
