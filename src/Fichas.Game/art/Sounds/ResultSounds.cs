using Fichas.Engine.Audio;
using static Fichas.Game.Art.Sounds.Voice;

namespace Fichas.Game.Art.Sounds;

/// <summary>Answers, results and rewards: short musical phrases in C major, in tune with each other.</summary>
internal static class ResultSounds
{
    /// <summary>A bright rising chime: three bell notes of a major chord, echoed.</summary>
    public static AudioClip AnswerYes()
    {
        var t = new Track(1.4);
        double[] notes = [84, 88, 91];
        for (int k = 0; k < notes.Length; k++)
            t.Stamp(0.085 * k, Instruments.Bell(Osc.Hz(notes[k]), 0.32), 0.5f);
        Echo.Apply(t, 0.14, 0.3f, 0.35f);
        return t.ToClip("AnswerYes", -4);
    }

    /// <summary>A low, soft two-tone buzz, falling: no, but not harsh.</summary>
    public static AudioClip AnswerNo()
    {
        var t = new Track(0.62);
        Tone(t, 0, 0.24, Osc.Hz(55), 0.7f, Env.Adsr(0.02, 0.08, 0.7, 0.05, 0.19), Wave.Saw, cutoff: 650,
            vibratoHz: 6, vibratoDepth: 0.004);
        Tone(t, 0.22, 0.38, Osc.Hz(52), 0.7f, Env.Adsr(0.02, 0.1, 0.65, 0.14, 0.24), Wave.Saw, cutoff: 550,
            vibratoHz: 6, vibratoDepth: 0.004);
        return t.ToClip("AnswerNo", -6);
    }

    /// <summary>A short fanfare: a quick run up the chord into a held brassy chord with a bell on top.</summary>
    public static AudioClip Win()
    {
        var t = new Track(2.1);
        double[] run = [72, 76, 79];
        for (int k = 0; k < run.Length; k++)
            Brass(t, 0.12 * k, 0.13, run[k], 0.45f);
        foreach (double note in (double[])[72, 76, 79, 84])
            Brass(t, 0.36, 1.1, note, 0.3f);
        t.Stamp(0.36, Instruments.Bell(Osc.Hz(96), 0.5), 0.25f);
        t.Stamp(0.36, Instruments.Kick(), 0.6f);
        Echo.Apply(t, 0.11, 0.25f, 0.25f);
        return t.ToClip("Win", -3);
    }

    /// <summary>A slow chromatic slide down, with a wobble on the last note.</summary>
    public static AudioClip Lose()
    {
        var t = new Track(1.75);
        double[] notes = [67, 66, 65];
        for (int k = 0; k < notes.Length; k++)
            Tone(t, 0.3 * k, 0.3, Osc.Hz(notes[k]), 0.5f, Env.Adsr(0.02, 0.1, 0.7, 0.06, 0.24), Wave.Saw,
                cutoff: 900, vibratoHz: 5, vibratoDepth: 0.003);
        Tone(t, 0.9, 0.8, Osc.Hz(64), 0.5f, Env.Adsr(0.02, 0.2, 0.6, 0.25, 0.55), Wave.Saw, endFreq: Osc.Hz(63.5),
            cutoff: 800, vibratoHz: 5.5, vibratoDepth: 0.012);
        Tone(t, 0.9, 0.8, Osc.Hz(52), 0.3f, Env.Adsr(0.02, 0.2, 0.6, 0.25, 0.55), Wave.Triangle);
        return t.ToClip("Lose", -4);
    }

    /// <summary>Coins raining in: bright pings scattered over a pentatonic, with a faint shimmer.</summary>
    public static AudioClip Coins()
    {
        var t = new Track(1.1);
        int[] pentatonic = [84, 86, 88, 91, 93, 96, 98, 100];
        var rng = new Noise(77);
        for (int k = 0; k < 14; k++)
        {
            double at = 0.05 * k + 0.02 * rng.NextUnit();
            int note = pentatonic[(int)(rng.NextUnit() * pentatonic.Length)];
            t.Stamp(at, Instruments.Bell(Osc.Hz(note), 0.12), 0.3f + 0.15f * rng.NextUnit());
        }
        Noise(t, 0, 0.8, 0.08f, Env.Hump(0.8, 0.2), Filter.HighPass, 7000, seed: 78);
        Echo.Apply(t, 0.09, 0.3f, 0.3f);
        return t.ToClip("Coins", -4);
    }

    /// <summary>A quick climb over two octaves and a shimmering chord at the top.</summary>
    public static AudioClip LevelUp()
    {
        var t = new Track(1.8);
        double[] climb = [72, 76, 79, 84, 88, 91];
        for (int k = 0; k < climb.Length; k++)
        {
            Tone(t, 0.065 * k, 0.16, Osc.Hz(climb[k]), 0.3f, Env.Perc(0.002, 0.05), Wave.Triangle);
            t.Stamp(0.065 * k, Instruments.Bell(Osc.Hz(climb[k] + 12), 0.1), 0.15f);
        }
        var chord = new Track(t.Length);
        foreach (double note in (double[])[84, 88, 91, 96])
            chord.Stamp(0.4, Instruments.Bell(Osc.Hz(note), 0.35), 0.25f);
        for (int i = 0; i < chord.Length; i++)
            chord.Data[i] *= 0.75f + 0.25f * Osc.Sine(7.0 * i / Track.Rate);
        t.MixIn(chord, 1f);
        Echo.Apply(t, 0.12, 0.25f, 0.25f);
        return t.ToClip("LevelUp", -3);
    }

    /// <summary>A brass-like note: a saw whose low-pass opens with the attack and closes as it fades.</summary>
    private static void Brass(Track t, double start, double held, double midi, float amp)
    {
        const double release = 0.12;
        int s0 = Track.Samples(start), n = Track.Samples(held + release);
        var env = Env.Adsr(0.025, 0.12, 0.7, release, held);
        var lp = Biquad.LowPass(600);
        double ph = 0, hz = Osc.Hz(midi);
        for (int i = 0; i < n; i++)
        {
            double s = i / (double)Track.Rate;
            float e = env(s);
            if ((i & 15) == 0) lp.SetLowPass(500 + 3200 * e, 0.9);
            ph += hz * (1 + 0.002 * Osc.Sine(5 * s)) / Track.Rate;
            t.Add(s0 + i, lp.Process(Osc.Saw(ph) + 0.5f * Osc.Saw(ph * 1.003)) * e * amp);
        }
    }
}
