namespace Fichas.Game.Art.Sounds;

/// <summary>
/// A small room: four damped feedback combs in parallel, then two all-passes to smear the echoes. The comb
/// lengths are mutually prime so their repeats do not pile up on one pitch.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombLengths = [1499, 1627, 1741, 1867];
    private static readonly int[] AllPassLengths = [487, 163];

    // With the default feedback a tail is more than 100 dB down after this long.
    private const double WarmUpSeconds = 3;

    private readonly float _feedback;
    private readonly float _damping;

    public Reverb(float feedback = 0.8f, float damping = 0.35f)
    {
        _feedback = feedback;
        _damping = damping;
    }

    /// <summary>
    /// The wet signal of <paramref name="input"/>. For a loop the last seconds are run through unheard first,
    /// so the room is already ringing with the end of the loop when its start is processed; by then anything
    /// older has died away.
    /// </summary>
    public float[] Process(Track input)
    {
        var x = input.Data;
        int n = x.Length;
        int warmUp = input.Loop ? Math.Min(n, Track.Samples(WarmUpSeconds)) : 0;
        var sum = new float[n];
        foreach (int length in CombLengths) Comb(x, sum, length, warmUp);
        foreach (int length in AllPassLengths) AllPass(sum, length, warmUp);
        return sum;
    }

    /// <summary>Adds one damped comb's output to <paramref name="sum"/>; sample k &lt; 0 is x[n + k].</summary>
    private void Comb(float[] x, float[] sum, int length, int warmUp)
    {
        var line = new float[length];
        int n = x.Length, pos = 0;
        float low = 0f, damping = _damping, feedback = _feedback;
        for (int k = -warmUp; k < n; k++)
        {
            int i = k < 0 ? n + k : k;
            float delayed = line[pos];
            low = delayed + damping * (low - delayed);
            line[pos] = x[i] * 0.25f + feedback * low;
            if (++pos == length) pos = 0;
            if (k >= 0) sum[i] += delayed;
        }
    }

    /// <summary>Runs an all-pass over the buffer in place (each sample is read before it is overwritten).</summary>
    private static void AllPass(float[] buffer, int length, int warmUp)
    {
        var line = new float[length];
        int n = buffer.Length, pos = 0;
        for (int k = -warmUp; k < n; k++)
        {
            int i = k < 0 ? n + k : k;
            float delayed = line[pos];
            float v = buffer[i] + 0.5f * delayed;
            line[pos] = v;
            if (++pos == length) pos = 0;
            if (k >= 0) buffer[i] = delayed - 0.5f * v;
        }
    }
}
