using Fichas.Engine.Audio;
using static Fichas.Game.Art.Sounds.Voice;

namespace Fichas.Game.Art.Sounds;

/// <summary>Things on the table: the coin and the cards.</summary>
internal static class TableSounds
{
    // Inharmonic partial ratios: they read as a small metal disc rather than as a musical note.
    private static readonly double[] CoinRing = [1, 1.47, 2.09, 2.71];
    private static readonly double[] Wood = [1, 2.57, 5.1];

    /// <summary>A thumb flick, then the shimmer of a spinning coin, its glint pulsing as it turns.</summary>
    public static AudioClip CoinFlip()
    {
        const double length = 0.75;
        var t = new Track(length);
        Noise(t, 0, 0.03, 0.8f, Env.Perc(0.0005, 0.006), Filter.BandPass, 2600, q: 2, seed: 31);
        Strike(t, 0.004, 1400, 0.5f, 0.05, CoinRing);
        // The spin: the ring swells and fades at a rate that rises as the coin climbs.
        var spin = new Track(length);
        for (int k = 0; k < CoinRing.Length; k++)
            Tone(spin, 0.02, length - 0.02, 2480 * CoinRing[k], 0.3f / (1 + k), Env.Perc(0.01, 0.28));
        double flutter = 0;
        for (int i = 0; i < spin.Length; i++)
        {
            double s = i / (double)Track.Rate;
            flutter += (10 + 16 * s / length) / Track.Rate;
            spin.Data[i] *= 0.25f + 0.75f * Math.Abs(Osc.Sine(flutter));
        }
        t.MixIn(spin, 1f);
        return t.ToClip("CoinFlip", -6);
    }

    /// <summary>The coin hitting the table, bouncing twice and settling with a short rattle.</summary>
    public static AudioClip CoinLand()
    {
        var t = new Track(0.7);
        (double At, float Amp)[] bounces = [(0, 1f), (0.11, 0.5f), (0.19, 0.28f), (0.235, 0.15f), (0.262, 0.08f)];
        uint seed = 40;
        foreach (var (at, amp) in bounces)
        {
            Tone(t, at, 0.12, 190, 0.9f * amp, Env.Perc(0.001, 0.03), endFreq: 90);
            Noise(t, at, 0.05, 0.6f * amp, Env.Perc(0.0003, 0.008), Filter.LowPass, 1800, seed: seed++);
            Strike(t, at, 3050, 0.55f * amp, 0.09 + 0.15 * amp, CoinRing);
        }
        return t.ToClip("CoinLand", -5);
    }

    /// <summary>A card tipping over: a soft whoosh as it falls and a wooden tap as it lands.</summary>
    public static AudioClip CardDown()
    {
        const double land = 0.24;
        var t = new Track(0.48);
        Noise(t, 0, land + 0.02, 0.55f, Env.Hump(land + 0.02, land - 0.02), Filter.BandPass, 600, 1800, q: 0.9,
            seed: 51);
        Strike(t, land, 520, 0.8f, 0.045, Wood);
        Tone(t, land, 0.15, 150, 0.6f, Env.Perc(0.001, 0.035), endFreq: 110);
        Noise(t, land, 0.04, 0.4f, Env.Perc(0.0003, 0.006), Filter.LowPass, 2500, seed: 52);
        return t.ToClip("CardDown", -5);
    }

    /// <summary>A card lifted back up: a light knock as it leaves the table, then air rising.</summary>
    public static AudioClip CardUp()
    {
        var t = new Track(0.4);
        Strike(t, 0, 700, 0.5f, 0.03, Wood);
        Noise(t, 0.01, 0.32, 0.5f, Env.Hump(0.32, 0.12), Filter.BandPass, 900, 2600, q: 0.9, seed: 61);
        Strike(t, 0.3, 980, 0.25f, 0.02, Wood);
        return t.ToClip("CardUp", -6);
    }
}
