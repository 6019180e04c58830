namespace Fichas.Game.Art.Sounds;

/// <summary>
/// The music's instruments. Each renders one note at full level into a buffer of its own, which callers
/// stamp into tracks; envelopes are stepped by multiplication rather than by exp() per sample.
/// </summary>
internal static class Instruments
{
    /// <summary>Two-operator electric piano: a bell-ish bite at the start that mellows into a round tone.</summary>
    public static float[] EPiano(double held, double freq)
    {
        const double release = 0.35;
        int heldN = Track.Samples(held), attackN = Track.Samples(0.004);
        var note = new float[Track.Samples(held + release)];
        float decay = Step(1.6), index = 1.4f, indexDecay = Step(0.22), gain = 1f, rel = 1f;
        float relStep = 1f / Track.Samples(release);
        double ph = 0, dph = freq / Track.Rate;
        for (int i = 0; i < note.Length; i++)
        {
            ph += dph;
            float mod = Osc.Sine(ph) * (index + 0.12f);
            float v = Osc.Sine(ph + mod * 0.16);
            float env = i < attackN ? i / (float)attackN : gain;
            if (i >= heldN) rel = Math.Max(0f, rel - relStep);
            note[i] = v * env * rel;
            gain *= decay;
            index *= indexDecay;
        }
        return note;
    }

    /// <summary>Round bass: fundamental with a little second and third harmonic, gently saturated.</summary>
    public static float[] Bass(double held, double freq)
    {
        const double release = 0.08;
        int heldN = Track.Samples(held), attackN = Track.Samples(0.008);
        var note = new float[Track.Samples(held + release)];
        float decay = Step(0.9), gain = 1f, rel = 1f, relStep = 1f / Track.Samples(release);
        double ph = 0, dph = freq / Track.Rate;
        for (int i = 0; i < note.Length; i++)
        {
            ph += dph;
            float v = Osc.Sine(ph) + 0.3f * Osc.Sine(2 * ph) + 0.08f * Osc.Sine(3 * ph);
            v /= 1f + 0.35f * Math.Abs(v);
            float env = i < attackN ? i / (float)attackN : 0.35f + 0.65f * gain;
            if (i >= heldN) rel = Math.Max(0f, rel - relStep);
            note[i] = v * env * rel;
            gain *= decay;
        }
        return note;
    }

    /// <summary>A soft mallet: the tone of a wooden bar, with the struck overtone fading first.</summary>
    public static float[] Mallet(double freq, double tau)
    {
        var note = new float[Track.Samples(tau * 4.5)];
        int attackN = Track.Samples(0.002);
        float decay = Step(tau), overDecay = Step(tau * 0.12), gain = 1f, over = 0.45f;
        double ph = 0, dph = freq / Track.Rate;
        for (int i = 0; i < note.Length; i++)
        {
            ph += dph;
            float v = Osc.Sine(ph);
            // The overtones are inaudible once they have decayed; skip their cost from then on.
            if (over > 1e-4f) v += over * Osc.Sine(4 * ph) + 0.2f * over * Osc.Sine(9.2 * ph);
            note[i] = v * (i < attackN ? i / (float)attackN : gain);
            gain *= decay;
            over *= overDecay;
        }
        FadeTail(note);
        return note;
    }

    /// <summary>A bell: inharmonic modulator, bright at the strike and long in the tail.</summary>
    public static float[] Bell(double freq, double tau)
    {
        var note = new float[Track.Samples(tau * 3.5)];
        int attackN = Track.Samples(0.0015);
        // High bells get less modulation, or their sidebands would fold back down past the top of the band.
        float index = (float)(1.8 * Math.Min(1, 1100 / freq));
        float decay = Step(tau), indexDecay = Step(tau * 0.3), gain = 1f;
        double ph = 0, dph = freq / Track.Rate;
        for (int i = 0; i < note.Length; i++)
        {
            ph += dph;
            float v = index > 1e-3f ? Osc.Sine(ph + index * 0.16 * Osc.Sine(3.5 * ph)) : Osc.Sine(ph);
            note[i] = v * (i < attackN ? i / (float)attackN : gain);
            gain *= decay;
            index *= indexDecay;
        }
        FadeTail(note);
        return note;
    }

    /// <summary>A soft kick: a sine that drops in pitch, felt more than heard.</summary>
    public static float[] Kick()
    {
        var note = new float[Track.Samples(0.32)];
        float decay = Step(0.12), gain = 1f;
        double ph = 0;
        for (int i = 0; i < note.Length; i++)
        {
            double t = i / (double)Track.Rate;
            ph += (46 + 70 * Math.Exp(-t / 0.035)) / Track.Rate;
            note[i] = Osc.Sine(ph) * (i < 40 ? i / 40f : gain);
            gain *= decay;
        }
        FadeTail(note);
        return note;
    }

    /// <summary>A shaker: a short hiss of high noise.</summary>
    public static float[] Shaker(uint seed)
    {
        var note = new float[Track.Samples(0.09)];
        var noise = new Noise(seed);
        var hp = Biquad.HighPass(6500);
        int attackN = Track.Samples(0.006);
        float decay = Step(0.022), gain = 1f;
        for (int i = 0; i < note.Length; i++)
        {
            float env = i < attackN ? i / (float)attackN : gain;
            if (i >= attackN) gain *= decay;
            note[i] = hp.Process(noise.Next()) * env;
        }
        FadeTail(note);
        return note;
    }

    /// <summary>A rim or woodblock knock on the backbeat.</summary>
    public static float[] Knock(double freq, uint seed)
    {
        var note = new float[Track.Samples(0.08)];
        var noise = new Noise(seed);
        var bp = Biquad.BandPass(freq * 2.2, 2);
        float decay = Step(0.012), gain = 1f;
        double ph = 0, dph = freq / Track.Rate;
        for (int i = 0; i < note.Length; i++)
        {
            ph += dph;
            float v = Osc.Sine(ph) + 0.5f * Osc.Sine(2.71 * ph) + 0.6f * bp.Process(noise.Next());
            note[i] = v * (i < 15 ? i / 15f : gain);
            gain *= decay;
        }
        FadeTail(note);
        return note;
    }

    /// <summary>The per-sample factor of an exponential decay with time constant <paramref name="tau"/> seconds.</summary>
    private static float Step(double tau) => (float)Math.Exp(-1.0 / (tau * Track.Rate));

    /// <summary>Ramps the last 5 ms to silence, so a note cut at the end of its buffer does not click.</summary>
    private static void FadeTail(float[] note)
    {
        int ramp = Math.Min(220, note.Length);
        for (int i = 0; i < ramp; i++) note[note.Length - 1 - i] *= i / (float)ramp;
    }
}
