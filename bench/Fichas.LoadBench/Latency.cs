using System.Globalization;
using System.Text;

namespace Fichas.LoadBench;

/// <summary>Round-trip times in 0.1 ms buckets up to 10 s, safe to add to from any thread.</summary>
public sealed class Latency
{
    public const int Buckets = 100_000;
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
        private readonly int[] _counts = counts;
        private readonly long _calls = calls;
        private readonly long _pushes = pushes;

        /// <summary>Every message on the wire: each call and its completion, and each push.</summary>
        public long Messages => _calls * 2 + _pushes;

        public double Percentile(double p)
        {
            long total = _counts.Sum(c => (long)c);
            if (total == 0) return double.NaN;
            long rank = (long)Math.Ceiling(total * p);
            long seen = 0;
            for (int i = 0; i < _counts.Length; i++)
            {
                seen += _counts[i];
                if (seen >= rank) return i / 10.0;
            }
            return _counts.Length / 10.0;
        }

        /// <summary>One line: calls, pushes, then the non-empty buckets as bucket:count.</summary>
        public string Encode()
        {
            var text = new StringBuilder();
            text.Append(CultureInfo.InvariantCulture, $"{_calls} {_pushes}");
            for (int i = 0; i < _counts.Length; i++)
            {
                if (_counts[i] != 0) text.Append(CultureInfo.InvariantCulture, $" {i}:{_counts[i]}");
            }
            return text.ToString();
        }

        public static Window Decode(string line)
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var counts = new int[Buckets + 1];
            foreach (string pair in parts.Skip(2))
            {
                int colon = pair.IndexOf(':', StringComparison.Ordinal);
                counts[int.Parse(pair.AsSpan(0, colon), CultureInfo.InvariantCulture)] += int.Parse(pair.AsSpan(colon + 1), CultureInfo.InvariantCulture);
            }
            return new Window(counts, long.Parse(parts[0], CultureInfo.InvariantCulture), long.Parse(parts[1], CultureInfo.InvariantCulture));
        }

        /// <summary>The windows of several processes taken over the same time, as one.</summary>
        public static Window Sum(IReadOnlyList<Window> windows)
        {
            var counts = new int[Buckets + 1];
            foreach (var w in windows)
            {
                for (int i = 0; i < counts.Length; i++) counts[i] += w._counts[i];
            }
            return new Window(counts, windows.Sum(w => w._calls), windows.Sum(w => w._pushes));
        }
    }
}
