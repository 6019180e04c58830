namespace Fichas.Game.Art.Sounds;

/// <summary>
/// Waveforms by phase in cycles (any real number; the whole part is dropped). The sine comes from a table
/// because a music loop evaluates it millions of times.
/// </summary>
internal static class Osc
{
    private const int TableSize = 4096;
    private static readonly float[] SineTable = BuildSine();

    public static float Sine(double phase)
    {
        double x = (phase - Math.Floor(phase)) * TableSize;
        int i = (int)x;
        float frac = (float)(x - i);
        float a = SineTable[i];
        return a + (SineTable[i + 1] - a) * frac;
    }

    public static float Triangle(double phase)
    {
        double p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    /// <summary>Naive saw; callers low-pass it, which keeps the aliasing out of earshot at these pitches.</summary>
    public static float Saw(double phase) => (float)(2 * (phase - Math.Floor(phase)) - 1);

    public static float Square(double phase) => phase - Math.Floor(phase) < 0.5 ? 1f : -1f;

    /// <summary>Equal-tempered pitch of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Hz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    private static float[] BuildSine()
    {
        var t = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) t[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        return t;
    }
}
