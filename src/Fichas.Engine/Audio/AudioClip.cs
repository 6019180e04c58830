namespace Fichas.Engine.Audio;

/// <summary>A sound in memory: mono 16-bit PCM samples.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] samples, int sampleRate = 44100)
    {
        Name = name;
        _samples = new(samples);
        SampleRate = sampleRate;
    }

    private AudioClip(string name, Func<short[]> make, int sampleRate)
    {
        Name = name;
        _samples = new(make, LazyThreadSafetyMode.ExecutionAndPublication);
        SampleRate = sampleRate;
    }

    /// <summary>
    /// A clip whose samples are made the first time anything reads them, so a scene can hand out every sound
    /// it may play without synthesising the ones nobody hears. Making them must be pure computation.
    /// </summary>
    public static AudioClip Deferred(string name, Func<short[]> make, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(make);
        return new AudioClip(name, make, sampleRate);
    }

    private readonly Lazy<short[]> _samples;

    public string Name { get; }
    public short[] Samples => _samples.Value;
    public int SampleRate { get; }

    /// <summary>False while a deferred clip has not made its samples yet.</summary>
    public bool IsMade => _samples.IsValueCreated;
    public double Length => Samples.Length / (double)SampleRate;

    /// <summary>From float samples in -1..1, clipped.</summary>
    public static AudioClip FromFloats(string name, ReadOnlySpan<float> samples, int sampleRate = 44100)
    {
        var s = new short[samples.Length];
        for (int i = 0; i < s.Length; i++) s[i] = (short)Math.Clamp(samples[i] * 32767f, -32768f, 32767f);
        return new AudioClip(name, s, sampleRate);
    }

    /// <summary>The clip as a RIFF/WAVE file in memory.</summary>
    public byte[] ToWav()
    {
        using var ms = new MemoryStream(44 + Samples.Length * 2);
        using var w = new BinaryWriter(ms);
        int dataBytes = Samples.Length * 2;
        w.Write("RIFF"u8); w.Write(36 + dataBytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(SampleRate); w.Write(SampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(dataBytes);
        foreach (var s in Samples) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }
}
