using K = Fichas.Game.Profile.ProfileKeys;

namespace Fichas.Game.Profile;

// One property per stored key, in the type the game uses it as. The stored form stays as it always was:
// integers, 1 and 0 for switches (on only when 1), text, and time stamps as text.
public sealed partial class PlayerProfile
{
    public int Coins { get => GetInt(K.Coins); set => SetInt(K.Coins, value); }
    public int Gems { get => GetInt(K.Gems); set => SetInt(K.Gems, value); }

    /// <summary>Every coin earned over the profile's life; it never falls when coins are spent.</summary>
    public int HistoryCoins { get => GetInt(K.HistoryCoins); set => SetInt(K.HistoryCoins, value); }

    public int Experience { get => GetInt(K.Experience); set => SetInt(K.Experience, value); }

    /// <summary>The player's level, from <see cref="Experience"/>.</summary>
    public int Level => Core.GetPlayerLevel(Experience);

    public string PlayerName { get => GetString(K.PlayerName); set => SetString(K.PlayerName, value); }

    /// <summary>The interface language's code ("EN", "ES", …).</summary>
    public string Language { get => GetString(K.Language); set => SetString(K.Language, value); }

    public int Player1Color { get => GetInt(K.Player1Color); set => SetInt(K.Player1Color, value); }
    public int Player2Color { get => GetInt(K.Player2Color); set => SetInt(K.Player2Color, value); }

    /// <summary>The shipped character board chosen for the next match.</summary>
    public int Board { get => GetInt(K.Board); set => SetInt(K.Board, value); }

    public int Placement { get => GetInt(K.Placement); set => SetInt(K.Placement, value); }

    /// <summary>Human players of the next match, 1 or 2.</summary>
    public int Players { get => GetInt(K.Players); set => SetInt(K.Players, value); }

    /// <summary>Quick mode (stored 1) rather than classic (0).</summary>
    public bool QuickMode { get => GetInt(K.SpeedMode) == 1; set => SetInt(K.SpeedMode, value ? 1 : 0); }

    /// <summary>Who opens the next match: 0 decided by the coin, 1 or 2 a player.</summary>
    public int WhoStarts { get => GetInt(K.WhoStarts); set => SetInt(K.WhoStarts, value); }

    public bool Music { get => GetInt(K.Music) == 1; set => SetInt(K.Music, value ? 1 : 0); }
    public bool Sfx { get => GetInt(K.Sfx) == 1; set => SetInt(K.Sfx, value ? 1 : 0); }
    public bool Assistant { get => GetInt(K.Assistant) == 1; set => SetInt(K.Assistant, value ? 1 : 0); }

    /// <summary>The how-to has been shown once: the key's presence is what counts.</summary>
    public bool HowToShown { get => HasKey(K.HowTo); set { if (value) SetInt(K.HowTo, 1); else DeleteKey(K.HowTo); } }

    /// <summary>The stars the player gave the game, or null while they have not answered.</summary>
    public int? RateScore
    {
        get => HasKey(K.RateScore) ? GetInt(K.RateScore) : null;
        set { if (value is { } stars) SetInt(K.RateScore, stars); else DeleteKey(K.RateScore); }
    }

    public RewardStatus RewardStatus { get => (RewardStatus)GetInt(K.RewardStatus); set => SetInt(K.RewardStatus, (int)value); }

    /// <summary>What the video asked for last pays (2 menu coins, 5 academy chest, 6 memory doubling).</summary>
    public int RewardType { get => GetInt(K.RewardType); set => SetInt(K.RewardType, value); }

    public int TotalGames { get => GetInt(K.TotalGames); set => SetInt(K.TotalGames, value); }
    public int GamesWon { get => GetInt(K.GamesWon); set => SetInt(K.GamesWon, value); }
    public int TwoPlayerGames { get => GetInt(K.TwoPlayerGames); set => SetInt(K.TwoPlayerGames, value); }

    /// <summary>Matches finished towards the roulette.</summary>
    public int GamesDone { get => GetInt(K.GamesDone); set => SetInt(K.GamesDone, value); }

    /// <summary>What the academy chest holds.</summary>
    public int ChestCoins { get => GetInt(K.ChestCoins); set => SetInt(K.ChestCoins, value); }
    public int ChestGems { get => GetInt(K.ChestGems); set => SetInt(K.ChestGems, value); }

    public DateTime? InstallDate { get => Stamp(K.InstallDate); set => SetStamp(K.InstallDate, value); }

    /// <summary>When the gift chest is due; null when missing or unreadable (then it is due).</summary>
    public DateTime? NextChest { get => Stamp(K.NextChest); set => SetStamp(K.NextChest, value); }

    /// <summary>Where the academy's coin and gem periods started.</summary>
    public DateTime? CoinPeriodStart { get => Stamp(K.CoinPeriodStart); set => SetStamp(K.CoinPeriodStart, value); }
    public DateTime? GemPeriodStart { get => Stamp(K.GemPeriodStart); set => SetStamp(K.GemPeriodStart, value); }

    /// <summary>Character boards owned, by number ("BOARD_n"); board 0 is everyone's.</summary>
    public ProfileFlags BoardOwned { get; }

    /// <summary>Placements owned ("PLACEMENT_n").</summary>
    public ProfileFlags PlacementOwned { get; }

    /// <summary>Board colours owned, 0 to 13 ("BOARD_COLOR_n").</summary>
    public ProfileFlags ColorOwned { get; }

    /// <summary>The hint offer each player has seen in a match ("HELP1", "HELP2").</summary>
    public ProfileFlags HintSeen { get; }

    private DateTime? Stamp(string key) => TimeStamp.TryRead(GetString(key), out var utc) ? utc : null;

    // To the millisecond: the academy's periods need it, and the reader takes both forms.
    private void SetStamp(string key, DateTime? utc)
    {
        if (utc is { } at) SetString(key, TimeStamp.WritePrecise(at));
        else DeleteKey(key);
    }
}
