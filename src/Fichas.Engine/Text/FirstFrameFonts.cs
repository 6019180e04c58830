using System.Globalization;
using System.Text;
using Fichas.Engine.Graphics;

namespace Fichas.Engine.Text;

/// <summary>
/// The fonts the first frame of the last run asked for beyond the ones made ahead of it, kept in the picture
/// store: a later start makes them on worker threads while its window opens, instead of on the first frame.
/// Sizes are kept on the reference canvas, so a window of another size still finds them.
/// </summary>
public static class FirstFrameFonts
{
    private const string Key = "font/first-frame";
    private const string Kind = ".txt";
    private const string Header = "fonts 1";

    public readonly record struct Entry(string Font, bool Bold, float CanvasSize);

    public static IReadOnlyList<Entry> Read(PictureStore? store) =>
        store?.TryRead(Key, Kind, Parse) ?? (IReadOnlyList<Entry>)[];

    /// <summary>Keeps these together with what was kept before; nothing is written when nothing is new.</summary>
    public static void Remember(PictureStore? store, IReadOnlyCollection<Entry> asked)
    {
        ArgumentNullException.ThrowIfNull(asked);
        if (store is null || asked.Count == 0) return;
        var kept = Read(store);
        var all = kept.Union(asked).ToList();
        if (all.Count == kept.Count) return;
        store.Write(Key, Kind, f =>
        {
            var text = new StringBuilder(Header).Append('\n');
            foreach (var e in all)
                text.Append(CultureInfo.InvariantCulture, $"{e.Font}|{(e.Bold ? 1 : 0)}|{e.CanvasSize:R}\n");
            f.Write(Encoding.UTF8.GetBytes(text.ToString()));
        });
    }

    // Null for a file this build did not write, so that the store removes it.
    private static List<Entry>? Parse(FileStream f)
    {
        using var reader = new StreamReader(f, Encoding.UTF8);
        if (reader.ReadLine() != Header) return null;
        var entries = new List<Entry>();
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            var parts = line.Split('|');
            if (parts.Length != 3 || parts[0].Length == 0 || parts[1] is not ("0" or "1")
                || !float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float size) || size is not (> 0 and < 1000))
                return null;
            entries.Add(new Entry(parts[0], parts[1] == "1", size));
        }
        return entries;
    }
}
