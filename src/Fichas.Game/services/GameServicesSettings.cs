using Fichas.Engine.Platform;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Services;

/// <summary>The game-services account: whether to sign in silently, and the ids behind each name.</summary>
public sealed record GameServicesSettings
{
    public static readonly IReadOnlyDictionary<string, string> DefaultLeaderboards = new Dictionary<string, string>
    {
        [leaderboard_total_earned_coins] = "fichas.total-earned-coins",
        [leaderboard_total_wins] = "fichas.total-wins",
    }.AsReadOnly();

    public static readonly IReadOnlyDictionary<string, string> DefaultAchievements = new Dictionary<string, string>
    {
        [achievement_win_1_single_player_game] = "fichas.win-1",
        [achievement_win_5_single_player_game] = "fichas.win-5",
        [achievement_win_15_single_player_games] = "fichas.win-15",
        [achievement_win_50_single_player_games] = "fichas.win-50",
        [achievement_win_100_single_player_games] = "fichas.win-100",
        [achievement_complete_one_game_for_2_players] = "fichas.two-players-1",
        [achievement_complete_5_games_for_2_players] = "fichas.two-players-5",
        [achievement_complete_15_games_for_2_players] = "fichas.two-players-15",
        [achievement_buy_one_new_characters_board] = "fichas.buy-one-board",
        [achievement_buy_all_characters_boards] = "fichas.buy-all-boards",
        [achievement_buy_one_board_color] = "fichas.buy-one-colour",
        [achievement_buy_all_board_colors] = "fichas.buy-all-colours",
    }.AsReadOnly();

    public bool SilentSignIn { get; set; } = true;
    public IReadOnlyDictionary<string, string> Leaderboards { get; set; } = DefaultLeaderboards;
    public IReadOnlyDictionary<string, string> Achievements { get; set; } = DefaultAchievements;

    internal GameServicesSettings Checked(Log log) => this with
    {
        Leaderboards = SettingsCheck.Map(log, "gameServices.leaderboards", Leaderboards, DefaultLeaderboards),
        Achievements = SettingsCheck.Map(log, "gameServices.achievements", Achievements, DefaultAchievements),
    };
}
