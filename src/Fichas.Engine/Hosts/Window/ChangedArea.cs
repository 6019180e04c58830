namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Where two recordings of the interface draw different pixels, when only a few shapes differ (a ring that
/// breathes, a blinking mark): the kept frame can then be shown and that area alone drawn again over it.
/// </summary>
internal static class ChangedArea
{
    // Beyond this share of the window a patch saves too little to be worth its bookkeeping.
    private const float MostOfWindow = 0.2f;

    // The shape shader smooths edges over about a pixel outside the rectangle.
    private const int EdgeSmoothing = 2;

    /// <summary>
    /// The window rectangle (whole pixels) holding every difference: empty when both draw the same, null when
    /// the two cannot be patched one into the other (text, clips or the order of what is drawn changed, or the
    /// change covers much of the window).
    /// </summary>
    public static PixelArea? Between(UiDrawList before, UiDrawList after, int width, int height)
    {
        if (!before.Commands.SequenceEqual(after.Commands) || !before.Texts.SequenceEqual(after.Texts) || !before.Clips.SequenceEqual(after.Clips))
            return null;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < after.Shapes.Count; i++)
        {
            var (a, b) = (before.Shapes[i], after.Shapes[i]);
            if (a == b) continue;
            foreach (var s in (ReadOnlySpan<UiDrawList.Shape>)[a, b])
            {
                var (l, t, r, d) = Bounds(s);
                (x0, y0, x1, y1) = (Math.Min(x0, l), Math.Min(y0, t), Math.Max(x1, r), Math.Max(y1, d));
            }
        }
        if (x0 > x1) return default(PixelArea);
        int left = Math.Max(0, (int)MathF.Floor(x0) - EdgeSmoothing), top = Math.Max(0, (int)MathF.Floor(y0) - EdgeSmoothing);
        int right = Math.Min(width, (int)MathF.Ceiling(x1) + EdgeSmoothing), bottom = Math.Min(height, (int)MathF.Ceiling(y1) + EdgeSmoothing);
        var area = new PixelArea(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        return area.W * (long)area.H > MostOfWindow * width * height ? null : area;
    }

    // A turned shape reaches as far as its half-diagonal from its centre.
    private static (float Left, float Top, float Right, float Bottom) Bounds(in UiDrawList.Shape s)
    {
        var r = s.Px;
        if (s.Rotation == 0) return (r.X, r.Y, r.Right, r.Bottom);
        var c = r.Center;
        float reach = MathF.Sqrt(r.W * r.W + r.H * r.H) / 2;
        return (c.X - reach, c.Y - reach, c.X + reach, c.Y + reach);
    }
}

/// <summary>A rectangle of whole window pixels, top-left origin.</summary>
internal readonly record struct PixelArea(int X, int Y, int W, int H)
{
    public bool IsEmpty => W <= 0 || H <= 0;
}
