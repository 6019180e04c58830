using Fichas.Engine.Platform;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Services;

/// <summary>The game-services account: whether to sign in silently, and the ids behind each name.</summary>
public sealed record GameServicesSettings
{
    public static readonly IReadOnlyDictionary<string, string> DefaultLeaderboards = new Dictionary<string, string>
    {
        [LeaderboardTotalEarnedCoins] = "fichas.total-earned-coins",
        [LeaderboardTotalWins] = "fichas.total-wins",
    }.AsReadOnly();

    public static readonly IReadOnlyDictionary<string, string> DefaultAchievements = new Dictionary<string, string>
    {
        [AchievementWin1SinglePlayerGame] = "fichas.win-1",
        [AchievementWin5SinglePlayerGame] = "fichas.win-5",
        [AchievementWin15SinglePlayerGames] = "fichas.win-15",
        [AchievementWin50SinglePlayerGames] = "fichas.win-50",
        [AchievementWin100SinglePlayerGames] = "fichas.win-100",
        [AchievementCompleteOneGameFor2Players] = "fichas.two-players-1",
        [AchievementComplete5GamesFor2Players] = "fichas.two-players-5",
        [AchievementComplete15GamesFor2Players] = "fichas.two-players-15",
        [AchievementBuyOneNewCharactersBoard] = "fichas.buy-one-board",
        [AchievementBuyAllCharactersBoards] = "fichas.buy-all-boards",
        [AchievementBuyOneBoardColor] = "fichas.buy-one-colour",
        [AchievementBuyAllBoardColors] = "fichas.buy-all-colours",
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
