using Fichas.Engine.Audio;
using static Fichas.Game.Art.Sounds.Voice;

namespace Fichas.Game.Art.Sounds;

/// <summary>The gift chest, the roulette and the memory game: short, bright and in C major like the results.</summary>
internal static class RewardSounds
{
    private static readonly double[] Wood = [1, 2.57, 5.1];

    /// <summary>A creaking lid, a wooden thud as it falls back, and a sparkle of bells rising out of the box.</summary>
    public static AudioClip ChestOpen()
    {
        var t = new Track(1.3);
        Tone(t, 0, 0.28, 180, 0.35f, Env.Hump(0.28, 0.2), Wave.Saw, endFreq: 260, vibratoHz: 38, vibratoDepth: 0.05, cutoff: 900);
        Strike(t, 0.27, 300, 0.8f, 0.05, Wood);
        Tone(t, 0.27, 0.14, 120, 0.5f, Env.Perc(0.001, 0.04), endFreq: 80);
        double[] notes = [84, 88, 91, 96, 100];
        for (int k = 0; k < notes.Length; k++)
            t.Stamp(0.33 + 0.06 * k, Instruments.Bell(Osc.Hz(notes[k]), 0.25), 0.32f);
        Noise(t, 0.33, 0.7, 0.06f, Env.Hump(0.7, 0.2), Filter.HighPass, 7000, seed: 91);
        Echo.Apply(t, 0.1, 0.25f, 0.3f);
        return t.ToClip("ChestOpen", -4);
    }

    /// <summary>The roulette stopping: a quick mallet run down into a held bell chord.</summary>
    public static AudioClip RouletteFinish()
    {
        var t = new Track(1.5);
        double[] run = [91, 88, 84];
        for (int k = 0; k < run.Length; k++)
            t.Stamp(0.07 * k, Instruments.Mallet(Osc.Hz(run[k]), 0.12), 0.45f);
        foreach (double note in (double[])[72, 79, 84, 88])
            t.Stamp(0.24, Instruments.Bell(Osc.Hz(note), 0.5), 0.28f);
        t.Stamp(0.24, Instruments.Kick(), 0.45f);
        Echo.Apply(t, 0.12, 0.25f, 0.25f);
        return t.ToClip("RouletteFinish", -3);
    }

    /// <summary>A card turned face up: a short paper flick.</summary>
    public static AudioClip CardFlip()
    {
        var t = new Track(0.16);
        Noise(t, 0, 0.1, 0.9f, Env.Hump(0.1, 0.03), Filter.BandPass, 1400, 4200, q: 1.1, seed: 61);
        Strike(t, 0.05, 900, 0.25f, 0.02, Wood);
        return t.ToClip("CardFlip", -7);
    }

    /// <summary>Two cards that match: two rising bell notes a fifth apart.</summary>
    public static AudioClip PairMatch()
    {
        var t = new Track(0.8);
        t.Stamp(0, Instruments.Bell(Osc.Hz(84), 0.22), 0.45f);
        t.Stamp(0.09, Instruments.Bell(Osc.Hz(91), 0.3), 0.45f);
        Echo.Apply(t, 0.11, 0.2f, 0.25f);
        return t.ToClip("PairMatch", -4);
    }

    /// <summary>Two cards that differ: a soft falling two-note hum, gentler than a wrong answer.</summary>
    public static AudioClip PairWrong()
    {
        var t = new Track(0.42);
        Tone(t, 0, 0.16, Osc.Hz(64), 0.5f, Env.Adsr(0.01, 0.05, 0.7, 0.05, 0.11), Wave.Triangle);
        Tone(t, 0.15, 0.24, Osc.Hz(60), 0.5f, Env.Adsr(0.01, 0.06, 0.65, 0.1, 0.14), Wave.Triangle, vibratoHz: 6, vibratoDepth: 0.006);
        return t.ToClip("PairWrong", -6);
    }

    /// <summary>A found pair leaving the table: a bubbly pop with a glittering tail.</summary>
    public static AudioClip PairGone()
    {
        var t = new Track(0.6);
        Tone(t, 0, 0.12, 420, 0.7f, Env.Perc(0.001, 0.03), endFreq: 1300);
        var rng = new Noise(71);
        int[] pentatonic = [91, 93, 96, 98, 100];
        for (int k = 0; k < 6; k++)
            t.Stamp(0.04 + 0.045 * k, Instruments.Bell(Osc.Hz(pentatonic[(int)(rng.NextUnit() * pentatonic.Length)]), 0.08), 0.2f);
        return t.ToClip("PairGone", -5);
    }
}
