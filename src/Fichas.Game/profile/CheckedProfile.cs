using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Rules;

namespace Fichas.Game.Profile;

/// <summary>
/// The profile as the game reads it: every stored value is checked at the moment it is read, against what
/// the game can use, and one that does not fit reads as its fallback with one log line (the stored value
/// itself is left alone). Selections out of range read as their defaults, amounts below zero as 0 (and the
/// academy chest's beyond its caps as the caps), an
/// unknown language code as the device's language, a player name as the part of it that can be drawn.
/// Amounts never go below zero when added to.
/// </summary>
public sealed class CheckedProfile : IPreferenceStore, IStoreStatus
{
    private readonly IPreferenceStore _store;
    private readonly IPlatform _platform;
    private readonly Log _log;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public CheckedProfile(IPreferenceStore store, IPlatform platform, Log log)
    {
        _store = store;
        _platform = platform;
        _log = log;
    }

    /// <summary>Selections: the values the game can use and the one to use instead.</summary>
    private static readonly Dictionary<string, (int Min, int Max, int Default)> Selections = new(StringComparer.Ordinal)
    {
        ["BOARD"] = (0, CharacterBoards.Highest, 0),
        ["P1C"] = (0, Core.BoardColorCount - 1, 0),
        ["P2C"] = (0, Core.BoardColorCount - 1, 1),
        ["PLACEMENT"] = (0, MatchSceneBuilder.Placements - 1, 0),
        ["PLAYERS"] = (1, 2, 1),
        ["SPEEDMODE"] = (0, 1, 0),
        ["MUSIC"] = (0, 1, 1),
        ["SFX"] = (0, 1, 1),
        ["WHOSTARTS"] = (0, 2, 0),
        ["REWARD_STATUS"] = (-1, 1, 0),
        ["HELP1"] = (0, 1, 0),
        ["HELP2"] = (0, 1, 0),
        ["ASSISTANT"] = (0, 1, 0),
    };

    /// <summary>Balances and counters: never shown or spent below zero.</summary>
    private static readonly HashSet<string> Amounts = new(StringComparer.Ordinal)
    {
        "COINS", "GEMS", "HISTORY_COINS", "PLAYEREXP", "CHC", "CHG", "TOTAL_GAMES", "GAMES_WON", "GAMES_2P_PLAYED", "GAMES_DONE",
    };

    /// <summary>Amounts with a ceiling: what the academy chest can hold.</summary>
    private static readonly Dictionary<string, int> Caps = new(StringComparer.Ordinal)
    {
        ["CHC"] = Economy.IdleMaxChestCoins,
        ["CHG"] = Economy.IdleMaxChestGems,
    };

    private static readonly HashSet<string> TimeStamps = new(StringComparer.Ordinal) { "INSTALLDATE", "LIC", "LIG", "NEXT_CHEST" };

    public bool IsSaving => _store is not IStoreStatus status || status.IsSaving;

    public int GetInt(string key)
    {
        int value = _store.GetInt(key);
        if (Selections.TryGetValue(key, out var range))
        {
            if (value >= range.Min && value <= range.Max || !_store.HasKey(key)) return value;
            Report(key, value, $"{range.Default} (it runs from {range.Min} to {range.Max})");
            return range.Default;
        }
        if (value < 0 && Amounts.Contains(key))
        {
            Report(key, value, "0");
            return 0;
        }
        if (Caps.TryGetValue(key, out int cap) && value > cap)
        {
            Report(key, value, $"{cap}, all it can hold");
            return cap;
        }
        return value;
    }

    public string GetString(string key)
    {
        string value = _store.GetString(key);
        switch (key)
        {
            case "LANGUAGE" when value.Length > 0 && !Language.All.Any(l => l.Code == value):
                string device = DeviceLanguage.CodeFor(_platform);
                Report(key, value, device + ", the device's language");
                return device;
            case "PLAYERNAME":
                string name = PlayerName.Clean(value);
                if (name != value) Report(key, value, "\"" + name + "\"");
                return name;
            default:
                if (value.Length > 0 && TimeStamps.Contains(key) && !TimeStamp.TryRead(value, out _))
                    Report(key, value, "unreadable, as its reader decides");
                return value;
        }
    }

    public int AddInt(string key, int delta, int min = int.MinValue) =>
        _store.AddInt(key, delta, Amounts.Contains(key) ? Math.Max(0, min) : min);

    public void SetInt(string key, int value) => _store.SetInt(key, value);
    public void SetString(string key, string value) => _store.SetString(key, value);
    public bool HasKey(string key) => _store.HasKey(key);
    public void DeleteKey(string key) => _store.DeleteKey(key);
    public void Batch(Action changes) => _store.Batch(changes);

    // Reads come every few frames; one line for each damaged value is enough.
    private void Report(string key, object value, string instead)
    {
        string shown = value is string s ? "\"" + (s.Length > 40 ? s[..40] + "…" : s) + "\"" : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!;
        if (_reported.Add(key + "\0" + shown)) _log.Info($"profile value {key} = {shown} cannot be used; read as {instead}");
    }
}
