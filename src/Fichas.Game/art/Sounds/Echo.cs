namespace Fichas.Game.Art.Sounds;

/// <summary>A feedback delay mixed onto a track: the repeats of a chime, the room of a fanfare.</summary>
internal static class Echo
{
    public static void Apply(Track track, double delaySeconds, float feedback, float mix)
    {
        int d = Math.Max(1, Track.Samples(delaySeconds));
        var x = track.Data;
        int n = x.Length;
        var wet = new float[n];
        // A looping track is treated as a circle; the second pass lets the repeats from the end reach the start.
        int passes = track.Loop ? 2 : 1;
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = 0; i < n; i++)
            {
                int j = i - d;
                if (j < 0)
                {
                    if (!track.Loop) continue;
                    j += n;
                    if (j < 0) continue;
                }
                wet[i] = x[j] + feedback * wet[j];
            }
        }
        for (int i = 0; i < n; i++) x[i] += mix * wet[i];
    }
}
