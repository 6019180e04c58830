using System.Diagnostics;
using System.Globalization;

namespace Fichas.EndToEnd.Tests;

/// <summary>Reads the game's control dump (--ui-dump) to find where a control stands in the window.</summary>
public sealed class UiMap
{
    public sealed record Control(string Kind, string Path, int X, int Y, int W, int H, string Label)
    {
        public int CenterX => X + W / 2;
        public int CenterY => Y + H / 2;
    }

    private readonly string _file;

    public UiMap(string file) => _file = file;

    public IReadOnlyList<Control> Read()
    {
        for (int attempt = 0; attempt < 5; attempt++)
        {
            try
            {
                if (!File.Exists(_file)) return [];
                return File.ReadAllLines(_file).Select(Parse).OfType<Control>().ToList();
            }
            catch (IOException) { Thread.Sleep(50); }
        }
        return [];
    }

    private static Control? Parse(string line)
    {
        var f = line.Split('\t');
        if (f.Length < 7) return null;
        int I(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
        return new Control(f[0], f[1], I(f[2]), I(f[3]), I(f[4]), I(f[5]), f[6]);
    }

    private Control? Find(string pathSuffix, bool enabled) =>
        Read().LastOrDefault(c => c.Path.EndsWith(pathSuffix, StringComparison.Ordinal) && (!enabled || c.Kind == "button") && c.W > 0);

    /// <summary>Waits until a control whose path ends with the given suffix is shown and usable.</summary>
    public Control WaitFor(string pathSuffix, int timeoutMs = 30000, bool enabled = true)
    {
        var sw = Stopwatch.StartNew();
        while (sw.ElapsedMilliseconds < timeoutMs)
        {
            var hit = Find(pathSuffix, enabled);
            if (hit is not null)
            {
                // Panels pop and slide when they open: aim only once the control has stopped moving.
                Thread.Sleep(250);
                var again = Find(pathSuffix, enabled);
                if (again is not null && again == hit) return hit;
                continue;
            }
            Thread.Sleep(100);
        }
        throw new TimeoutException($"No control '{pathSuffix}' appeared. Last dump:\n" + string.Join('\n', Read().Select(c => c.Path)));
    }
}
