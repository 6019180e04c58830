using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.IconArt;

/// <summary>
/// Makes an icon once: a square picture drawn by a painter on a transparent background. Icons serve every
/// screen for the whole run, so they are shared: their GPU copies outlive scene changes.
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
            var px = new Pixmap(Size, Size) { Shared = true };
            draw(new Painter(px));
            px.MarkChanged();
            Cache[name] = px;
            return px;
        }
    }
}
