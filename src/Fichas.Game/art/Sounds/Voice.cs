namespace Fichas.Game.Art.Sounds;

/// <summary>The effect-building voices: tones with glides and vibrato, and filtered noise with sweeps.</summary>
internal static class Voice
{
    public enum Wave { Sine, Triangle, Saw, Square }

    public enum Filter { LowPass, HighPass, BandPass }

    /// <summary>
    /// A tone from <paramref name="freq"/> gliding exponentially to <paramref name="endFreq"/> (0 keeps the pitch).
    /// Bright waves go through a low-pass at <paramref name="cutoff"/> so they buzz softly instead of rasp.
    /// </summary>
    public static void Tone(Track track, double start, double length, double freq, float amp, Func<double, float> env,
        Wave wave = Wave.Sine, double endFreq = 0, double vibratoHz = 0, double vibratoDepth = 0, double cutoff = 0)
    {
        int s0 = Track.Samples(start), n = Track.Samples(length);
        // The glide is exponential: the pitch is multiplied by the same small factor every sample.
        double glide = endFreq > 0 ? Math.Pow(endFreq / freq, 1.0 / Math.Max(1, n)) : 1;
        var lp = cutoff > 0 ? Biquad.LowPass(cutoff) : default;
        double phase = 0, pitch = freq;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Track.Rate;
            double f = pitch;
            pitch *= glide;
            if (vibratoDepth > 0) f *= 1 + vibratoDepth * Osc.Sine(vibratoHz * t);
            phase += f / Track.Rate;
            float v = wave switch
            {
                Wave.Triangle => Osc.Triangle(phase),
                Wave.Saw => Osc.Saw(phase),
                Wave.Square => Osc.Square(phase),
                _ => Osc.Sine(phase),
            };
            if (cutoff > 0) v = lp.Process(v);
            track.Add(s0 + i, v * amp * env(t) * EdgeFade(i, n));
        }
    }

    /// <summary>Noise through a filter whose frequency moves from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Noise(Track track, double start, double length, float amp, Func<double, float> env,
        Filter filter, double from, double to = 0, double q = 0.8, uint seed = 1)
    {
        int s0 = Track.Samples(start), n = Track.Samples(length);
        var noise = new Noise(seed);
        var bq = default(Biquad);
        if (to <= 0) to = from;
        for (int i = 0; i < n; i++)
        {
            if ((i & 31) == 0)
            {
                double f = from * Math.Pow(to / from, i / (double)n);
                switch (filter)
                {
                    case Filter.LowPass: bq.SetLowPass(f, q); break;
                    case Filter.HighPass: bq.SetHighPass(f, q); break;
                    default: bq.SetBandPass(f, q); break;
                }
            }
            float v = bq.Process(noise.Next());
            track.Add(s0 + i, v * amp * env(i / (double)Track.Rate) * EdgeFade(i, n));
        }
    }

    /// <summary>A struck hard object: a few inharmonic partials that die fast, the higher ones faster.</summary>
    public static void Strike(Track track, double start, double freq, float amp, double tau, double[] ratios)
    {
        for (int k = 0; k < ratios.Length; k++)
        {
            double partTau = tau / (1 + 0.6 * k);
            Tone(track, start, Math.Min(6 * partTau + 0.005, 3), freq * ratios[k], amp / (1 + k),
                Env.Perc(0.0008, partTau));
        }
    }

    /// <summary>Ramps the first half millisecond and the last 3 ms, so neither end of a voice clicks.</summary>
    private static float EdgeFade(int i, int n)
    {
        const int rampIn = 22, rampOut = 132;
        if (i < rampIn && i < n / 2) return i / (float)rampIn;
        int left = n - 1 - i;
        return left < rampOut && left < n / 2 ? left / (float)rampOut : 1f;
    }
}
