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
        new(AchievementWin1SinglePlayerGame, AchievementArt.Wins, 1),
        new(AchievementWin5SinglePlayerGame, AchievementArt.Wins, 5),
        new(AchievementWin15SinglePlayerGames, AchievementArt.Wins, 15),
        new(AchievementWin50SinglePlayerGames, AchievementArt.Wins, 50),
        new(AchievementWin100SinglePlayerGames, AchievementArt.Wins, 100),
        new(AchievementCompleteOneGameFor2Players, AchievementArt.TwoPlayers, 1),
        new(AchievementComplete5GamesFor2Players, AchievementArt.TwoPlayers, 5),
        new(AchievementComplete15GamesFor2Players, AchievementArt.TwoPlayers, 15),
        new(AchievementBuyOneNewCharactersBoard, AchievementArt.OneBoard, 0, 5),
        new(AchievementBuyAllCharactersBoards, AchievementArt.AllBoards, 0, 15),
        new(AchievementBuyOneBoardColor, AchievementArt.OneColor, 0, 5),
        new(AchievementBuyAllBoardColors, AchievementArt.AllColors, 0, 15),
    ];

    public static IReadOnlyList<string> Leaderboards { get; } = [LeaderboardTotalWins, LeaderboardTotalEarnedCoins];
}
