using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rooms;

/// <summary>
/// The terrace's sky, painted for the inside of a band around the garden: indigo overhead with the first
/// stars, a pink and orange horizon, and the last of the sun where u = 0 (towards +x, behind side 1's seat).
/// </summary>
public static class DuskSky
{
    /// <summary>Where the horizon falls on the band (v from its top edge), for a band from 45 m high down to -10 m.</summary>
    public const float Horizon = 0.79f;

    private static readonly Pixmap Picture = Pixmap.Deferred("rooms/dusk-sky", Paint);

    public static Pixmap Band => Picture;

    private static Pixmap Paint()
    {
        (float, Color)[] ramp =
        [
            (0.00f, Color.Hex("#121845")),
            (0.40f, Color.Hex("#27306E")),
            (0.60f, Color.Hex("#54428A")),
            (0.71f, Color.Hex("#A45A8C")),
            (0.765f, Color.Hex("#F08A6E")),
            (Horizon, Color.Hex("#FFB27A")),
            (0.86f, Color.Hex("#E9956E")),
        ];
        var sun = Color.Hex("#FFB060");
        var px = RoomArt.Compute(2048, 512, (u, v) =>
        {
            var c = RoomArt.Ramp(v, ramp);
            // The afterglow: strong around the sun's bearing and near the horizon, a faint rim all round.
            float du = MathF.Min(u, 1 - u);
            float glow = MathF.Exp(-du * du / 0.012f) * MathF.Exp(-MathF.Pow((Horizon - v) / 0.16f, 2));
            c = RoomArt.Add(c, sun, 0.55f * glow);
            // Thin clouds lit from below, only in the warm band.
            float band = MathF.Exp(-MathF.Pow((v - 0.7f) / 0.06f, 2));
            if (band < 0.01f) return c;
            float cloud = RoomArt.Fbm(u * 24, v * 18, 7, 4, 24);
            float k = Math.Clamp((cloud - 0.55f) * 3f, 0, 1) * band;
            return Color.Lerp(c, Color.Hex("#F2A0A0"), 0.45f * k);
        });
        var p = new Painter(px);
        RoomArt.Stars(p, 260, 512 * 0.5f, 11);
        // A young moon on the side away from the sun.
        p.FillCircle(1024 + 160, 150, 30, Color.Hex("#FFF4D8").WithAlpha(0.18f));
        p.FillCircle(1024 + 160, 150, 15, Color.Hex("#FFF4D8"));
        p.FillCircle(1024 + 167, 145, 14, Color.Hex("#1E2458"));
        px.MarkChanged();
        return px;
    }
}
