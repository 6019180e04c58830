namespace Fichas.LoadBench;

/// <summary>Round-trip times in 0.1 ms buckets up to 10 s, safe to add to from any thread.</summary>
public sealed class Latency
{
    private const int Buckets = 100_000;
    private int[] _counts = new int[Buckets + 1];
    private long _calls;
    private long _pushes;
    private long _untimed;

    public void Add(TimeSpan elapsed)
    {
        int bucket = (int)Math.Min(Buckets, elapsed.TotalMilliseconds * 10);
        Interlocked.Increment(ref _counts[bucket]);
        Interlocked.Increment(ref _calls);
    }

    public void Pushed() => Interlocked.Increment(ref _pushes);

    /// <summary>A call that is counted as traffic but not timed (queueing for a match, picking a card).</summary>
    public void Untimed() => Interlocked.Increment(ref _untimed);

    /// <summary>Takes what was gathered since the last window and starts a new one.</summary>
    public Window Cut()
    {
        var counts = Interlocked.Exchange(ref _counts, new int[Buckets + 1]);
        return new Window(counts, Interlocked.Exchange(ref _calls, 0) + Interlocked.Exchange(ref _untimed, 0), Interlocked.Exchange(ref _pushes, 0));
    }

    public sealed class Window(int[] counts, long calls, long pushes)
    {
        /// <summary>Every message on the wire: each call and its completion, and each push.</summary>
        public long Messages => calls * 2 + pushes;

        public double Percentile(double p)
        {
            long total = counts.Sum(c => (long)c);
            if (total == 0) return double.NaN;
            long rank = (long)Math.Ceiling(total * p);
            long seen = 0;
            for (int i = 0; i < counts.Length; i++)
            {
                seen += counts[i];
                if (seen >= rank) return i / 10.0;
            }
            return counts.Length / 10.0;
        }
    }
}
