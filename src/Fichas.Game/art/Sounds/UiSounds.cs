using Fichas.Engine.Audio;
using static Fichas.Game.Art.Sounds.Voice;

namespace Fichas.Game.Art.Sounds;

/// <summary>Interface sounds: short, dry and quieter than the game's own events.</summary>
internal static class UiSounds
{
    /// <summary>A small, soft tick under the finger.</summary>
    public static AudioClip Click()
    {
        var t = new Track(0.05);
        Tone(t, 0, 0.04, 1900, 0.7f, Env.Perc(0.0004, 0.006), endFreq: 1300);
        Noise(t, 0, 0.02, 0.35f, Env.Perc(0.0002, 0.0025), Filter.HighPass, 3000, seed: 11);
        return t.ToClip("Click", -8);
    }

    /// <summary>A bubble: a rising sine with a quick drop-off.</summary>
    public static AudioClip Pop()
    {
        var t = new Track(0.13);
        Tone(t, 0, 0.12, 280, 0.8f, Env.Perc(0.001, 0.028), endFreq: 880);
        Tone(t, 0, 0.08, 560, 0.15f, Env.Perc(0.001, 0.015), endFreq: 1760);
        return t.ToClip("Pop", -6);
    }

    /// <summary>A woodblock for a countdown: clear and short, pitched to cut through music.</summary>
    public static AudioClip Tick()
    {
        var t = new Track(0.09);
        Strike(t, 0, 1850, 0.8f, 0.012, [1, 2.05, 3.9]);
        Noise(t, 0, 0.012, 0.3f, Env.Perc(0.0002, 0.002), Filter.BandPass, 4200, q: 1.5, seed: 5);
        return t.ToClip("Tick", -8);
    }

    /// <summary>Two low, blunt beeps, the second a step lower.</summary>
    public static AudioClip Error()
    {
        var t = new Track(0.42);
        Tone(t, 0.00, 0.13, 233, 0.6f, Env.Adsr(0.006, 0.05, 0.8, 0.03, 0.1), Wave.Square, cutoff: 1100);
        Tone(t, 0.18, 0.2, 208, 0.6f, Env.Adsr(0.006, 0.05, 0.8, 0.06, 0.14), Wave.Square, cutoff: 1000);
        return t.ToClip("Error", -7);
    }

    /// <summary>Air rushing past the camera: noise whose band climbs and falls back as it passes.</summary>
    public static AudioClip Whoosh()
    {
        const double length = 0.8;
        var t = new Track(length);
        Noise(t, 0, 0.42, 1f, Env.Hump(0.42, 0.4), Filter.BandPass, 320, 2200, q: 1.2, seed: 21);
        Noise(t, 0.38, 0.42, 1f, Env.Hump(0.42, 0.02), Filter.BandPass, 2200, 420, q: 1.2, seed: 22);
        Noise(t, 0, length, 0.35f, Env.Hump(length, 0.42), Filter.LowPass, 500, seed: 23);
        return t.ToClip("Whoosh", -7);
    }
}
