using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;

namespace Fichas.Game.Art.Flags;

/// <summary>
/// The country flags of the opponent roster and the language buttons, drawn at 128 × 80. Each is painted at
/// four times that size and shrunk, which keeps thin edges and small stars smooth.
/// </summary>
public static class FlagArt
{
    public const int Width = 128;
    public const int Height = 80;
    private const int Supersample = 4;
    public const string ResourcePrefix = "flags/";

    private static readonly Dictionary<string, Action<Painter>> Drawers = BuildDrawers();

    /// <summary>Every code there is a flag for.</summary>
    public static IReadOnlyCollection<string> Codes => Drawers.Keys;

    private static Dictionary<string, Action<Painter>> BuildDrawers()
    {
        var d = new Dictionary<string, Action<Painter>>(StringComparer.Ordinal);
        StripedFlags.AddTo(d);
        CrossFlags.AddTo(d);
        EmblemFlags.AddTo(d);
        return d;
    }

    // Painting one takes milliseconds and every match shows a new opponent's: each is drawn once and kept,
    // as the portraits are (they are few and small).
    private static readonly Dictionary<string, Pixmap> Drawn = new(StringComparer.Ordinal);

    /// <summary>The flag for a two-letter code, drawn once and kept; null when the code is not one of ours.</summary>
    public static Pixmap? Draw(string code)
    {
        if (!Drawers.TryGetValue(code, out var draw)) return null;
        lock (Drawn)
        {
            if (!Drawn.TryGetValue(code, out var flag)) Drawn[code] = flag = Paint(draw);
            return flag;
        }
    }

    private static Pixmap Paint(Action<Painter> draw)
    {
        var big = new Pixmap(Width * Supersample, Height * Supersample);
        var p = new Painter(big) { Transform = Matrix3x2.CreateScale(Supersample) };
        draw(p);
        Finish(p);
        return Painter.Downscale(big, Supersample);
    }

    /// <summary>Makes "flags/" + code resolve to the drawn flag.</summary>
    public static void Register(ResourceCache cache) =>
        cache.Register(ResourcePrefix, path =>
        {
            var code = path[ResourcePrefix.Length..];
            // Most flags sit on the closed language panel: painted when first shown.
            return Drawers.ContainsKey(code) ? Pixmap.Deferred("flags/" + code, () => Draw(code)!) : null;
        });

    // A touch of light from above and a thin dark edge, so white fields stand off light backgrounds.
    private static void Finish(Painter p)
    {
        p.FillRect(0, 0, FlagKit.W, FlagKit.H,
            Brush.VerticalGradient(Color.White.WithAlpha(0.07f), Color.Black.WithAlpha(0.08f)));
        var edge = Color.Black.WithAlpha(0.35f);
        float t = 0.9f;
        p.FillRect(0, 0, FlagKit.W, t, edge);
        p.FillRect(0, FlagKit.H - t, FlagKit.W, t, edge);
        p.FillRect(0, t, t, FlagKit.H - 2 * t, edge);
        p.FillRect(FlagKit.W - t, t, t, FlagKit.H - 2 * t, edge);
    }
}
