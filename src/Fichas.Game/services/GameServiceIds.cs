namespace Fichas.Game.Services;

/// <summary>
/// The names the game uses for its leaderboards and achievements. The account's own identifiers behind
/// them are configuration (the settings file's name-to-id maps). Each value is the name as the settings and the
/// texts spell it; only the C# constant is PascalCase.
/// </summary>
public static class GameServiceIds
{
    public const string LeaderboardTotalEarnedCoins = "leaderboard_total_earned_coins";
    public const string LeaderboardTotalWins = "leaderboard_total_wins";

    public const string AchievementWin1SinglePlayerGame = "achievement_win_1_single_player_game";
    public const string AchievementWin5SinglePlayerGame = "achievement_win_5_single_player_game";
    public const string AchievementWin15SinglePlayerGames = "achievement_win_15_single_player_games";
    public const string AchievementWin50SinglePlayerGames = "achievement_win_50_single_player_games";
    public const string AchievementWin100SinglePlayerGames = "achievement_win_100_single_player_games";
    public const string AchievementCompleteOneGameFor2Players = "achievement_complete_one_game_for_2_players";
    public const string AchievementComplete5GamesFor2Players = "achievement_complete_5_games_for_2_players";
    public const string AchievementComplete15GamesFor2Players = "achievement_complete_15_games_for_2_players";
    public const string AchievementBuyOneNewCharactersBoard = "achievement_buy_one_new_characters_board";
    public const string AchievementBuyAllCharactersBoards = "achievement_buy_all_characters_boards";
    public const string AchievementBuyOneBoardColor = "achievement_buy_one_board_color";
    public const string AchievementBuyAllBoardColors = "achievement_buy_all_board_colors";

    /// <summary>The configured id of a leaderboard; the name itself when the settings do not map it.</summary>
    public static string Leaderboard(string name) =>
        GameSettings.Current.GameServices.Leaderboards.TryGetValue(name, out var id) ? id : name;

    /// <summary>The configured id of an achievement; the name itself when the settings do not map it.</summary>
    public static string Achievement(string name) =>
        GameSettings.Current.GameServices.Achievements.TryGetValue(name, out var id) ? id : name;
}
