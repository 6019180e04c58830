using System.Numerics;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rooms;

/// <summary>What the space lounge's window looks out on: deep space with stars and a nebula, and a banded giant planet.</summary>
public static class SpaceView
{
    private static readonly Pixmap Sky = Pixmap.Deferred("rooms/space-sky", PaintSky);
    private static readonly Pixmap Giant = Pixmap.Deferred("rooms/space-planet", PaintPlanet);

    /// <summary>For the inside of a band around the station: u once around, v from the top edge down.</summary>
    public static Pixmap Band => Sky;

    /// <summary>
    /// For a sphere mapped u around and v from pole to pole, its sunlit side already painted: lit from object
    /// space <see cref="SunDirection"/>, so it shows a bright face and a soft terminator however it stands.
    /// </summary>
    public static Pixmap Planet => Giant;

    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(1f, 0.35f, 0.55f));

    private static Pixmap PaintSky()
    {
        var deep = Color.Hex("#060818");
        var px = RoomArt.Compute(2048, 512, (u, v) =>
        {
            // Two veils of nebula, magenta and teal, in wisps that wrap round the band.
            float mask = RoomArt.Fbm(u * 6, v * 3, 41, 4, 6);
            float magenta = mask > 0.48f ? Math.Clamp((mask - 0.48f) * 3f, 0, 1) * RoomArt.Fbm(u * 20, v * 10, 43, 5, 20) : 0;
            float teal = mask < 0.5f ? Math.Clamp((0.5f - mask) * 3f, 0, 1) * RoomArt.Fbm(u * 14 + 3, v * 8, 47, 4, 14) : 0;
            var c = RoomArt.Add(deep, Color.Hex("#B03A8C"), 0.55f * magenta * magenta);
            return RoomArt.Add(c, Color.Hex("#2F8FA8"), 0.4f * teal * teal);
        });
        var p = new Painter(px);
        RoomArt.Stars(p, 900, px.Height, 19);
        px.MarkChanged();
        return px;
    }

    private static Pixmap PaintPlanet()
    {
        (float, Color)[] bands =
        [
            (0.0f, Color.Hex("#E8D2A8")),
            (0.18f, Color.Hex("#D9A66C")),
            (0.3f, Color.Hex("#F1DDB6")),
            (0.42f, Color.Hex("#C07A4A")),
            (0.5f, Color.Hex("#E9C38E")),
            (0.6f, Color.Hex("#B86A44")),
            (0.72f, Color.Hex("#EBD3A6")),
            (0.86f, Color.Hex("#C99060")),
            (1.0f, Color.Hex("#E2C9A0")),
        ];
        var night = Color.Hex("#1A1430");
        return RoomArt.Compute(1024, 512, (u, v) =>
        {
            float turbulence = (RoomArt.Fbm(u * 16, v * 40, 53, 4, 16) - 0.5f) * 0.07f;
            var c = RoomArt.Ramp(Math.Clamp(v + turbulence, 0, 1), bands);
            // A great storm in the southern belt.
            float du = (u - 0.62f) * 2.2f, dv = (v - 0.63f) * 5f;
            float storm = MathF.Exp(-(du * du + dv * dv) * 18);
            c = Color.Lerp(c, Color.Hex("#C4553A"), storm * 0.8f);
            float theta = u * MathF.Tau, phi = v * MathF.PI;
            var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
            float light = Math.Clamp(Vector3.Dot(n, SunDirection) * 1.4f + 0.25f, 0, 1);
            return Color.Lerp(night, c, 0.12f + 0.88f * light);
        });
    }
}
