namespace Fichas.Game.Art.Sounds;

/// <summary>Amplitude envelopes for effects: functions from seconds since the start to a gain in 0..1.</summary>
internal static class Env
{
    /// <summary>Linear attack, then exponential decay with time constant <paramref name="tau"/>.</summary>
    public static Func<double, float> Perc(double attack, double tau) =>
        t => t < attack ? (float)(t / attack) : (float)Math.Exp(-(t - attack) / tau);

    /// <summary>Attack, decay to a sustain level, hold until <paramref name="held"/>, then a linear release.</summary>
    public static Func<double, float> Adsr(double attack, double decay, double sustain, double release, double held)
    {
        double LevelBeforeRelease(double t)
        {
            if (t < attack) return t / attack;
            if (t < attack + decay) return 1 - (1 - sustain) * (t - attack) / decay;
            return sustain;
        }

        double atRelease = LevelBeforeRelease(held);
        return t => t < held
            ? (float)LevelBeforeRelease(t)
            : (float)Math.Max(0, atRelease * (1 - (t - held) / release));
    }

    /// <summary>A smooth rise and fall peaking at <paramref name="peakAt"/>: the shape of air moving past.</summary>
    public static Func<double, float> Hump(double length, double peakAt) => t =>
    {
        if (t <= 0 || t >= length) return 0f;
        double x = t < peakAt ? t / peakAt : 1 + (t - peakAt) / (length - peakAt);
        return (float)(0.5 - 0.5 * Math.Cos(Math.PI * x));
    };
}
