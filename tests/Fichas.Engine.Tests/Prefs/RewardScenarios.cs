using System.Globalization;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game.Profile;

namespace Fichas.Engine.Tests.Prefs;

/// <summary>
/// The rewards the probe takes ("reward" and "race"), each with the profile it starts from and a summary of the
/// keys it touches, so that a test can tell a reward not taken from one taken whole, and both from anything else.
/// </summary>
internal sealed record RewardScenario(string Kind, Action<IPreferenceStore> Seed, Func<IPreferenceStore, string> Summary, string Untouched, string Paid)
{
    private static readonly DateTime LongAgo = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static IReadOnlyDictionary<string, RewardScenario> All { get; } = new[]
    {
        new RewardScenario("chest",
            p => p.SetString("NEXT_CHEST", TimeStamp.Write(LongAgo)),
            p => $"coins={Range(p.GetInt("COINS"), 15, 24)} history={Range(p.GetInt("HISTORY_COINS"), 15, 24)} chest={ChestState(p)}",
            "coins=0 history=0 chest=due", "coins=15-24 history=15-24 chest=in 12 h"),
        new RewardScenario("academy",
            p =>
            {
                p.SetInt("CHC", 13);
                p.SetInt("CHG", 1);
                p.SetString("LIC", TimeStamp.WritePrecise(DateTime.UtcNow));
                p.SetString("LIG", TimeStamp.WritePrecise(DateTime.UtcNow));
            },
            p => Ints(p, "CHC", "CHG", "COINS", "GEMS", "HISTORY_COINS"),
            "CHC=13 CHG=1 COINS=0 GEMS=0 HISTORY_COINS=0", "CHC=0 CHG=0 COINS=13 GEMS=1 HISTORY_COINS=0"),
        Roulette(3, "COINS=30 GEMS=0 HISTORY_COINS=30 colours=0 chest=in 12 h"),
        Roulette(0, "COINS=0 GEMS=1 HISTORY_COINS=0 colours=0 chest=in 12 h"),
        Roulette(2, "COINS=0 GEMS=0 HISTORY_COINS=0 colours=0 chest=due"),
        Roulette(4, "COINS=0 GEMS=0 HISTORY_COINS=0 colours=1 chest=in 12 h"),
        new RewardScenario("match",
            _ => { },
            p => Ints(p, "TOTAL_GAMES", "GAMES_WON", "COINS", "HISTORY_COINS", "PLAYEREXP", "GAMES_DONE"),
            "TOTAL_GAMES=0 GAMES_WON=0 COINS=0 HISTORY_COINS=0 PLAYEREXP=0 GAMES_DONE=0",
            "TOTAL_GAMES=1 GAMES_WON=1 COINS=4 HISTORY_COINS=4 PLAYEREXP=6 GAMES_DONE=1"),
    }.ToDictionary(s => s.Kind);

    /// <summary>Five matches played, the chest waiting: stopping the roulette on the arrow pays its prize.</summary>
    private static RewardScenario Roulette(int arrow, string paid) => new("roulette-" + arrow.ToString(CultureInfo.InvariantCulture),
        p =>
        {
            p.SetInt("GAMES_DONE", 5);
            p.SetString("NEXT_CHEST", TimeStamp.Write(DateTime.UtcNow.AddHours(12)));
        },
        p => $"GAMES_DONE={p.GetInt("GAMES_DONE")} {Ints(p, "COINS", "GEMS", "HISTORY_COINS")} colours={Enumerable.Range(0, 14).Count(n => p.GetInt("BOARD_COLOR_" + n) == 1)} chest={ChestState(p)}",
        "GAMES_DONE=5 COINS=0 GEMS=0 HISTORY_COINS=0 colours=0 chest=in 12 h", "GAMES_DONE=0 " + paid);

    public static TheoryData<string> Kinds => new(All.Keys);

    public void SeedFile(string path)
    {
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(path, log);
        Seed(store);
    }

    public string SummaryOfFile(string path)
    {
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(path, log);
        return Summary(store);
    }

    private static string Ints(IPreferenceStore p, params string[] keys) =>
        string.Join(" ", keys.Select(k => k + "=" + p.GetInt(k).ToString(CultureInfo.InvariantCulture)));

    private static string Range(int value, int min, int max) =>
        value >= min && value <= max ? $"{min}-{max}" : value.ToString(CultureInfo.InvariantCulture);

    // Due, or waiting about one interval (the prize of a chest just opened, or of one reset by the roulette).
    private static string ChestState(IPreferenceStore p)
    {
        if (!TimeStamp.TryRead(p.GetString("NEXT_CHEST"), out var next)) return "unreadable";
        var left = next - DateTime.UtcNow;
        if (left <= TimeSpan.Zero) return "due";
        return left > TimeSpan.FromHours(11) && left <= TimeSpan.FromHours(12) ? "in 12 h" : "in " + left;
    }
}
