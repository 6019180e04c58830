using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Shop;

/// <summary>
/// A drawn tile for a placement that has no rendered picture: the table with its two boards in a setting
/// of the placement's own colours, so each placement still looks different in the shop.
/// </summary>
public static class PlacementStandIn
{
    public const int Width = 384;
    public const int Height = 216;

    private readonly record struct Mood(string SkyTop, string SkyBottom, string Ground, string GroundFar, string Accent, bool Outdoor);

    private static readonly Mood[] Moods =
    [
        new("#F6E3C6", "#E9C89B", "#8A5A38", "#A36E45", "#FFD27A", false),
        new("#1D2B57", "#3C4E8C", "#3D3A52", "#4C4866", "#F2E6B0", false),
        new("#8FD3F4", "#CDEFD8", "#3E8E4F", "#58A866", "#FFF3A8", true),
        new("#F59E6B", "#F9D27E", "#9B5A3C", "#B8754E", "#FFF0C2", true),
    ];

    private static readonly Dictionary<int, Pixmap> Cache = new();

    public static Pixmap For(int placement)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(placement, out var hit)) return hit;
            int mood = ((placement % Moods.Length) + Moods.Length) % Moods.Length;
            // Painted when a panel first shows it: the shop and the set-up panel are closed when the menu opens.
            var px = Pixmap.Deferred(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"shop/placement-stand-in/{mood}"), () => Paint(Moods[mood]));
            Cache[placement] = px;
            return px;
        }
    }

    private static Pixmap Paint(Mood m)
    {
        var px = new Pixmap(Width, Height);
        var p = new Painter(px);
        var accent = Color.Hex(m.Accent);
        p.FillRect(0, 0, Width, Height, Brush.VerticalGradient(Color.Hex(m.SkyTop), Color.Hex(m.SkyBottom)));
        if (m.Outdoor)
        {
            p.FillCircle(300, 52, 26, accent);
            p.FillCircle(300, 52, 36, accent.WithAlpha(0.25f));
            p.FillEllipse(90, 120, 120, 34, Color.Hex(m.GroundFar));
            p.FillEllipse(300, 128, 140, 30, Color.Hex(m.GroundFar).Scale(0.92f));
        }
        else
        {
            // A window with its light, and a lamp on the wall.
            p.FillRoundedRect(52, 30, 84, 70, 6, Color.Hex(m.SkyTop).Scale(0.75f));
            p.FillRoundedRect(58, 36, 72, 58, 4, Brush.VerticalGradient(accent, accent.Scale(0.8f)));
            p.FillRect(92, 36, 4, 58, Color.Hex(m.SkyTop).Scale(0.75f));
            p.FillRect(58, 63, 72, 4, Color.Hex(m.SkyTop).Scale(0.75f));
            p.FillCircle(300, 62, 30, accent.WithAlpha(0.25f));
            p.FillCircle(300, 62, 12, accent);
            p.FillRect(298, 20, 4, 32, Color.Hex(m.Ground).Scale(0.7f));
        }
        p.FillRect(0, 128, Width, Height - 128, Brush.VerticalGradient(Color.Hex(m.GroundFar), Color.Hex(m.Ground)));

        // The table, seen from the side of player 1, with the two boards facing each other.
        var wood = Color.Hex("#A8713F");
        p.FillEllipse(192, 188, 120, 14, Color.Black.WithAlpha(0.25f));
        p.FillRect(104, 150, 12, 40, wood.Scale(0.6f));
        p.FillRect(268, 150, 12, 40, wood.Scale(0.6f));
        p.FillPolygon(wood, 84, 150, 300, 150, 330, 170, 54, 170);
        p.FillPolygon(Color.Hex("#2F6B4F"), 96, 148, 288, 148, 312, 164, 72, 164);
        p.FillRect(54, 170, 276, 8, wood.Scale(0.75f));
        p.FillPolygon(Color.Hex("#1F3FC4"), 112, 150, 180, 150, 176, 160, 104, 160);
        p.FillPolygon(Color.Hex("#D01818"), 204, 150, 272, 150, 280, 160, 208, 160);
        for (int i = 0; i < 4; i++)
        {
            p.FillRect(114 + i * 16, 136, 10, 14, Color.White.WithAlpha(0.9f));
            p.FillRect(212 + i * 16, 136, 10, 14, Color.White.WithAlpha(0.9f));
        }
        px.MarkChanged();
        return px;
    }
}
