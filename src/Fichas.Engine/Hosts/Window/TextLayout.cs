using System.Numerics;
using Fichas.Engine.UI;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>Fits a text into a box: first shrinks (down to a limit), then wraps, then shrinks further, never below <see cref="UiText.SmallestShrink"/>.</summary>
internal static class TextLayout
{
    public readonly record struct Result(List<string> Lines, float Size, float LineHeight);

    private static string Clean(string s) => s.Replace("\r", "").Replace("\t", "  ");

    public static Vector2 Measure(Font font, string text, float size) =>
        Raylib.MeasureTextEx(font, text, size, size * 0.02f);

    private readonly record struct Key(uint FontTexture, string Text, float Size, float Width, float Height, bool Wrap, bool Shrink, float MinShrink, float LineSpacing);

    private static readonly Dictionary<Key, Result> Cache = new();

    /// <summary>As <see cref="Compute"/>, remembered: the same text in the same box lays out the same every frame.</summary>
    public static Result Fit(Font font, string text, float size, float width, float height, bool wrap, bool shrink, float minShrink, float lineSpacing)
    {
        var key = new Key(font.Texture.Id, text, MathF.Round(size, 2), MathF.Round(width, 1), MathF.Round(height, 1), wrap, shrink, minShrink, lineSpacing);
        if (Cache.TryGetValue(key, out var hit)) return hit;
        if (Cache.Count > 4000) Cache.Clear();
        return Cache[key] = Compute(font, text, size, width, height, wrap, shrink, minShrink, lineSpacing);
    }

    private static Result Compute(Font font, string text, float size, float width, float height, bool wrap, bool shrink, float minShrink, float lineSpacing)
    {
        text = Clean(text);
        var paragraphs = text.Split('\n');
        float s = size;
        float floor = shrink ? size * minShrink : size;
        // Shrink on one line per paragraph first.
        while (true)
        {
            var lines = paragraphs.ToList();
            if (Fits(font, lines, s, width, height, lineSpacing) || s <= floor) break;
            s = Math.Max(floor, s * 0.94f);
            if (s <= floor) break;
        }
        var single = paragraphs.ToList();
        if (Fits(font, single, s, width, height, lineSpacing) || !wrap) return new Result(single, s, s * lineSpacing);
        // Then wrap at the original size, shrinking only if the wrapped block is too tall.
        s = Math.Max(floor, size);
        float hardFloor = shrink ? size * UiText.SmallestShrink : size;
        while (true)
        {
            var wrapped = Wrap(font, paragraphs, s, width);
            if (Fits(font, wrapped, s, width, height, lineSpacing) || s <= hardFloor) return new Result(wrapped, s, s * lineSpacing);
            s = Math.Max(hardFloor, s * 0.92f);
        }
    }

    private static bool Fits(Font font, List<string> lines, float s, float width, float height, float spacing)
    {
        if (lines.Count * s * spacing > height + s * 0.25f) return false;
        foreach (var l in lines) if (Measure(font, l, s).X > width) return false;
        return true;
    }

    private static List<string> Wrap(Font font, string[] paragraphs, float s, float width)
    {
        var result = new List<string>();
        foreach (var para in paragraphs)
        {
            var words = para.Split(' ');
            var line = "";
            foreach (var w in words)
            {
                var candidate = line.Length == 0 ? w : line + " " + w;
                if (Measure(font, candidate, s).X <= width || line.Length == 0) line = candidate;
                else { result.Add(line); line = w; }
            }
            result.Add(line);
        }
        return result;
    }
}
