using Fichas.Engine.Prefs;
using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

/// <summary>
/// The academy's bookkeeping, from the profile alone: "LIC" and "LIG" hold the start of the current coin and
/// gem period, "CHC" and "CHG" what waits in the academy chest. Time with the game closed counts in full,
/// because only the stored starts and the calendar are used.
/// </summary>
public static class IdleAccrual
{
    public const string CoinStart = "LIC";
    public const string GemStart = "LIG";
    public const string ChestCoins = "CHC";
    public const string ChestGems = "CHG";

    /// <summary>
    /// A period start. One that cannot be read is rewritten to now: only the unknown part of the period is
    /// lost. One that lies ahead of now (the calendar was set back) is kept: the academy accrues nothing until
    /// it is reached, so a calendar moved back and forth again never pays more than the real time between.
    /// </summary>
    public static DateTime ReadStart(IPreferenceStore prefs, string key, DateTime now) => ReadStart(prefs, key, now, out _);

    private static DateTime ReadStart(IPreferenceStore prefs, string key, DateTime now, out bool rewritten)
    {
        rewritten = false;
        if (TimeStamp.TryRead(prefs.GetString(key), out var start)) return start;
        prefs.SetString(key, TimeStamp.WritePrecise(now));
        rewritten = true;
        return now;
    }

    /// <summary>Writes a period start to the millisecond (a tap moves it by a tenth of a second).</summary>
    public static void WriteStart(IPreferenceStore prefs, string key, DateTime start) => prefs.SetString(key, TimeStamp.WritePrecise(start));

    /// <summary>
    /// Credits every period completed since the stored starts: the start moves on by whole periods (so the part
    /// already elapsed carries over) and the chest grows up to its cap. Time beyond the cap is lost.
    /// True when anything in the profile changed.
    /// </summary>
    public static bool Accrue(IPreferenceStore prefs, DateTime now, IdleSettings settings)
    {
        var s = settings.Sanitized();
        bool coins = AccrueOne(prefs, now, CoinStart, ChestCoins, s.CoinsSeconds, s.CoinPackSize, s.MaxCoins);
        bool gems = AccrueOne(prefs, now, GemStart, ChestGems, s.GemsSeconds, 1, s.MaxGems);
        return coins || gems;
    }

    private static bool AccrueOne(IPreferenceStore prefs, DateTime now, string startKey, string chestKey, int period, int pack, int cap)
    {
        var start = ReadStart(prefs, startKey, now, out bool rewritten);
        long periods = (long)Math.Floor((now - start).TotalSeconds / period);
        if (periods <= 0) return rewritten;
        WriteStart(prefs, startKey, start.AddSeconds((double)periods * period));
        long total = Held(prefs, chestKey, cap) + periods * pack;
        prefs.SetInt(chestKey, (int)Math.Min(total, cap));
        return true;
    }

    /// <summary>How far the current period is, 0–1, from a start; 0 when the start lies ahead.</summary>
    public static float Progress(DateTime start, DateTime now, int periodSeconds) =>
        periodSeconds <= 0 ? 0f : (float)Math.Clamp((now - start).TotalSeconds / periodSeconds, 0, 1);

    /// <summary>What the chest holds: a damaged count reads as nothing below zero and as the cap above it.</summary>
    public static int Held(IPreferenceStore prefs, string chestKey, int cap) => Math.Clamp(prefs.GetInt(chestKey), 0, Math.Max(0, cap));
}
