namespace Fichas.Game.Profile;

/// <summary>
/// The names the profile is stored under. Players' files rely on them, so they never change; new code reads
/// and writes them through <see cref="PlayerProfile"/> rather than spelling them out.
/// </summary>
public static class ProfileKeys
{
    public const string Coins = "COINS";
    public const string Gems = "GEMS";
    public const string HistoryCoins = "HISTORY_COINS";
    public const string Experience = "PLAYEREXP";
    public const string PlayerName = "PLAYERNAME";
    public const string Language = "LANGUAGE";

    public const string Player1Color = "P1C";
    public const string Player2Color = "P2C";
    public const string Board = "BOARD";
    public const string Placement = "PLACEMENT";
    public const string Players = "PLAYERS";
    public const string SpeedMode = "SPEEDMODE";
    public const string WhoStarts = "WHOSTARTS";

    public const string Music = "MUSIC";
    public const string Sfx = "SFX";
    public const string Assistant = "ASSISTANT";
    public const string HowTo = "HOWTO";
    public const string RateScore = "RATESCORE";

    public const string RewardStatus = "REWARD_STATUS";
    public const string RewardType = "REWARD_TYPE";

    public const string TotalGames = "TOTAL_GAMES";
    public const string GamesWon = "GAMES_WON";
    public const string TwoPlayerGames = "GAMES_2P_PLAYED";
    public const string GamesDone = "GAMES_DONE";

    public const string InstallDate = "INSTALLDATE";
    public const string NextChest = "NEXT_CHEST";
    public const string CoinPeriodStart = "LIC";
    public const string GemPeriodStart = "LIG";
    public const string ChestCoins = "CHC";
    public const string ChestGems = "CHG";

    /// <summary>Families: the prefix, then the item's number ("BOARD_2", "BOARD_COLOR_13", "HELP1").</summary>
    public const string BoardOwned = "BOARD_";
    public const string PlacementOwned = "PLACEMENT_";
    public const string ColorOwned = "BOARD_COLOR_";
    public const string HintSeen = "HELP";
}
