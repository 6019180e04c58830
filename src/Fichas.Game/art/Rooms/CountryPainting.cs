using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rooms;

/// <summary>The living room's painting: a summer countryside, rolling hills, a farmhouse and a poplar row, in flat strokes.</summary>
public static class CountryPainting
{
    private static readonly Pixmap Picture = Pixmap.Deferred("rooms/country-painting", Paint);

    public static Pixmap Canvas => Picture;

    private static Pixmap Paint()
    {
        const int w = 384, h = 256;
        var px = new Pixmap(w, h);
        var p = new Painter(px);
        p.FillRect(0, 0, w, h, Brush.VerticalGradient(Color.Hex("#7EC3E8"), Color.Hex("#F6E7C1"), 0, h * 0.55f));
        p.FillCircle(w * 0.78f, h * 0.22f, 22, Color.Hex("#FFF2B0"));
        p.FillEllipse(w * 0.3f, h * 0.2f, 46, 12, Color.White.WithAlpha(0.8f));
        p.FillEllipse(w * 0.36f, h * 0.16f, 30, 10, Color.White.WithAlpha(0.8f));
        // Hills, far to near.
        p.FillPolygon(Color.Hex("#8FB6A0"), 0, h * 0.52f, w * 0.3f, h * 0.38f, w * 0.62f, h * 0.47f, w, h * 0.36f, w, h, 0, h);
        p.FillPolygon(Color.Hex("#7DAE5E"), 0, h * 0.62f, w * 0.25f, h * 0.55f, w * 0.55f, h * 0.63f, w * 0.8f, h * 0.54f, w, h * 0.6f, w, h, 0, h);
        p.FillPolygon(Color.Hex("#5E9A48"), 0, h * 0.78f, w * 0.4f, h * 0.7f, w, h * 0.8f, w, h, 0, h);
        // A field in stripes.
        for (int i = 0; i < 6; i++)
            p.StrokeLine(w * (0.05f + i * 0.06f), h, w * (0.3f + i * 0.03f), h * 0.72f, 3, Color.Hex("#D9C25A").WithAlpha(0.7f));
        // The farmhouse.
        float hx = w * 0.62f, hy = h * 0.6f;
        p.FillRect(hx, hy, 56, 34, Color.Hex("#F4EBD8"));
        p.FillPolygon(Color.Hex("#C24A36"), hx - 6, hy, hx + 28, hy - 22, hx + 62, hy);
        p.FillRect(hx + 22, hy + 14, 12, 20, Color.Hex("#6B4226"));
        p.FillRect(hx + 6, hy + 8, 10, 10, Color.Hex("#7EC3E8"));
        p.FillRect(hx + 40, hy + 8, 10, 10, Color.Hex("#7EC3E8"));
        // Poplars.
        for (int i = 0; i < 5; i++)
        {
            float x = w * 0.12f + i * 26, y = h * 0.62f - i % 2 * 6;
            p.FillRect(x - 2, y, 4, 16, Color.Hex("#5A3E26"));
            p.FillEllipse(x, y - 18, 9, 26, i % 2 == 0 ? Color.Hex("#3F7A3A") : Color.Hex("#4C8A40"));
        }
        px.MarkChanged();
        return px;
    }
}
