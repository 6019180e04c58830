using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rooms;

/// <summary>The sea behind the ship's stern windows: a low sun going down over the water, its glitter on the waves.</summary>
public static class SeaView
{
    /// <summary>Where the horizon falls, from the picture's top edge.</summary>
    public const float Horizon = 0.52f;

    private static readonly Pixmap Picture = Pixmap.Deferred("rooms/sea-view", Paint);

    public static Pixmap Sunset => Picture;

    private static Pixmap Paint()
    {
        (float, Color)[] sky =
        [
            (0.0f, Color.Hex("#3B2E6E")),
            (0.25f, Color.Hex("#7A3F7E")),
            (0.42f, Color.Hex("#E0706A")),
            (Horizon, Color.Hex("#FFC27A")),
        ];
        (float, Color)[] sea =
        [
            (Horizon, Color.Hex("#B7687A")),
            (0.6f, Color.Hex("#4A4A86")),
            (1.0f, Color.Hex("#1C2C5C")),
        ];
        const float sunU = 0.5f;
        var px = RoomArt.Compute(1024, 512, (u, v) =>
        {
            if (v < Horizon)
            {
                var c = RoomArt.Ramp(v, sky);
                float d = (u - sunU) * 2f;
                float glow = MathF.Exp(-(d * d) / 0.05f - MathF.Pow((Horizon - v) / 0.2f, 2));
                return RoomArt.Add(c, Color.Hex("#FFB060"), 0.6f * glow);
            }
            var s = RoomArt.Ramp(v, sea);
            // Glitter under the sun: broken bright dashes, wider towards the viewer.
            float depth = (v - Horizon) / (1 - Horizon);
            float width = 0.03f + depth * 0.12f;
            float path = MathF.Exp(-MathF.Pow((u - sunU) / width, 2));
            float waves = RoomArt.Noise(u * 90 / (0.3f + depth), v * 240, 3);
            float glint = Math.Clamp((waves - 0.62f) * 4f, 0, 1) * path;
            float swell = RoomArt.Noise(u * 30, v * 90, 9) * 0.08f;
            return RoomArt.Add(s.Scale(0.96f + swell), Color.Hex("#FFD08A"), glint);
        });
        var p = new Painter(px);
        float hy = Horizon * px.Height;
        p.FillCircle(sunU * px.Width, hy + 6, 40, Color.Hex("#FFE2A0"));
        // The sea covers the lower half of the sun again.
        p.FillRect(sunU * px.Width - 50, hy, 100, 60, Brush.VerticalGradient(Color.Hex("#B7687A"), Color.Hex("#8A5A84"), hy, hy + 60));
        // Distant islands.
        p.FillPolygon(Color.Hex("#4E3A6A"), 80, hy, 150, hy - 22, 210, hy - 30, 260, hy - 14, 330, hy);
        p.FillPolygon(Color.Hex("#5A4272"), 700, hy, 760, hy - 12, 820, hy - 16, 880, hy);
        // Gulls.
        foreach (var (x, y) in new[] { (380f, 120f), (420f, 140f), (640f, 100f) })
        {
            p.StrokeLine(x - 10, y - 4, x, y, 2, Color.Hex("#2E2448"));
            p.StrokeLine(x, y, x + 10, y - 4, 2, Color.Hex("#2E2448"));
        }
        px.MarkChanged();
        return px;
    }
}
