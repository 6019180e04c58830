using System.Numerics;
using Fichas.Engine.Audio;

namespace Fichas.Game.Art.Sounds;

/// <summary>
/// A mono float buffer that voices are mixed into. A looping track wraps writes past its end back to the
/// start, so tails of the last bar ring on into the first and the loop point has no seam.
/// </summary>
internal sealed class Track
{
    public const int Rate = 44100;

    public Track(double seconds, bool loop = false) : this(Samples(seconds), loop) { }

    public Track(int length, bool loop = false)
    {
        Data = new float[length];
        Loop = loop;
    }

    public float[] Data { get; }
    public bool Loop { get; }
    public int Length => Data.Length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public void Add(int index, float value)
    {
        if (Loop)
        {
            // Only the few writes past either end pay for the wrap; the division is slow per sample.
            if ((uint)index >= (uint)Data.Length) index = ((index % Data.Length) + Data.Length) % Data.Length;
            Data[index] += value;
        }
        else if ((uint)index < (uint)Data.Length)
        {
            Data[index] += value;
        }
    }

    /// <summary>Adds <paramref name="samples"/> × <paramref name="gain"/> from <paramref name="seconds"/> on.</summary>
    public void Stamp(double seconds, float[] samples, float gain) => Stamp(Samples(seconds), samples, gain);

    /// <summary>Adds <paramref name="samples"/> × <paramref name="gain"/> from sample <paramref name="start"/> on.</summary>
    public void Stamp(int start, float[] samples, float gain)
    {
        var data = Data;
        int n = data.Length, count = samples.Length, from = 0;
        if (Loop)
        {
            start = ((start % n) + n) % n;
            // At most two runs: up to the end of the loop, then on from its start.
            while (from < count)
            {
                int run = Math.Min(count - from, n - start);
                AddScaled(data, start, samples, from, run, gain);
                from += run;
                start = 0;
            }
            return;
        }
        if (start < 0)
        {
            from = -start;
            start = 0;
        }
        AddScaled(data, start, samples, from, Math.Min(count - from, n - start), gain);
    }

    /// <summary>dst[d..] += src[s..] × gain for <paramref name="count"/> samples, several at a time.</summary>
    private static void AddScaled(float[] dst, int d, float[] src, int s, int count, float gain)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var g = new Vector<float>(gain);
            for (int width = Vector<float>.Count; i <= count - width; i += width)
                (new Vector<float>(dst, d + i) + new Vector<float>(src, s + i) * g).CopyTo(dst, d + i);
        }
        for (; i < count; i++) dst[d + i] += src[s + i] * gain;
    }

    public void MixIn(Track other, float gain)
    {
        int n = Math.Min(Length, other.Length);
        for (int i = 0; i < n; i++) Data[i] += other.Data[i] * gain;
    }

    public float Peak()
    {
        float peak = 0f;
        foreach (float v in Data) peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    /// <summary>
    /// Scales the whole track so its loudest sample sits at the given level below full scale. A one-shot also
    /// fades over its last 10 ms, so a tail that is still ringing stops without a click.
    /// </summary>
    public AudioClip ToClip(string name, double peakDb)
    {
        if (!Loop)
        {
            int fade = Math.Min(Samples(0.01), Length);
            for (int i = 0; i < fade; i++) Data[Length - 1 - i] *= i / (float)fade;
        }
        float peak = Peak();
        // The target is below full scale, so scaling alone keeps every sample in range: no clamping needed.
        float gain = peak > 0f ? (float)(Math.Pow(10, peakDb / 20) * 32767 / peak) : 0f;
        var samples = new short[Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = (short)MathF.Round(Data[i] * gain);
        return new AudioClip(name, samples, Rate);
    }
}
