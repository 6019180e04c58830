using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.IconArt;

/// <summary>
/// Makes an icon once: a square picture drawn by a painter on a transparent background. Icons serve every
/// screen for the whole run, so they are shared: their GPU copies outlive scene changes. A painter runs on
/// whichever thread first reads the icon, so it must be pure pixel work.
/// </summary>
internal static class IconCanvas
{
    public const int Size = 128;

    private static readonly Dictionary<string, Pixmap> Cache = new();

    public static Pixmap Make(string name, Action<Painter> draw)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(name, out var hit)) return hit;
            // Painted when first drawn (or read from the picture store), and let go once on the GPU.
            var px = Pixmap.Deferred("icons/" + name, () =>
            {
                var canvas = new Pixmap(Size, Size);
                draw(new Painter(canvas));
                canvas.MarkChanged();
                return canvas;
            });
            px.Shared = true;
            Cache[name] = px;
            return px;
        }
    }
}
