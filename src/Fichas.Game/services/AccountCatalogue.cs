using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Services;

/// <summary>What an achievement's picture shows.</summary>
internal enum AchievementArt { Wins, TwoPlayers, OneBoard, AllBoards, OneColor, AllColors }

/// <summary>
/// One achievement as the account's screen lists it: <see cref="Count"/> is the number on its badge (0 for
/// none) and <see cref="Tier"/> the count whose metal colours it.
/// </summary>
internal sealed record AchievementEntry(string Name, AchievementArt Art, int Count, int Tier)
{
    public AchievementEntry(string name, AchievementArt art, int count) : this(name, art, count, count) { }
}

/// <summary>The achievements and leaderboards the account knows, in the order its screens list them.</summary>
internal static class AccountCatalogue
{
    public static IReadOnlyList<AchievementEntry> Achievements { get; } =
    [
        new(achievement_win_1_single_player_game, AchievementArt.Wins, 1),
        new(achievement_win_5_single_player_game, AchievementArt.Wins, 5),
        new(achievement_win_15_single_player_games, AchievementArt.Wins, 15),
        new(achievement_win_50_single_player_games, AchievementArt.Wins, 50),
        new(achievement_win_100_single_player_games, AchievementArt.Wins, 100),
        new(achievement_complete_one_game_for_2_players, AchievementArt.TwoPlayers, 1),
        new(achievement_complete_5_games_for_2_players, AchievementArt.TwoPlayers, 5),
        new(achievement_complete_15_games_for_2_players, AchievementArt.TwoPlayers, 15),
        new(achievement_buy_one_new_characters_board, AchievementArt.OneBoard, 0, 5),
        new(achievement_buy_all_characters_boards, AchievementArt.AllBoards, 0, 15),
        new(achievement_buy_one_board_color, AchievementArt.OneColor, 0, 5),
        new(achievement_buy_all_board_colors, AchievementArt.AllColors, 0, 15),
    ];

    public static IReadOnlyList<string> Leaderboards { get; } = [leaderboard_total_wins, leaderboard_total_earned_coins];
}
