using System.Numerics;
using Fichas.Engine.Graphics;
using Xunit;

namespace Fichas.Engine.Tests.Graphics;

/// <summary>Anti-aliased shapes cover the area geometry says they should: no gaps, no double counting.</summary>
public class PainterCoverageTests
{
    private static readonly Dictionary<string, (Action<Painter> Draw, double Area)> Shapes = new()
    {
        ["circle off the grid"] = (p => p.FillCircle(50.3f, 49.7f, 20, Color.White), Math.PI * 400),
        ["small circle"] = (p => p.FillCircle(20.5f, 20.5f, 2.5f, Color.White), Math.PI * 6.25),
        ["ellipse"] = (p => p.FillEllipse(50, 50, 30, 12, Color.White), Math.PI * 360),
        ["rounded rectangle"] = (p => p.FillRoundedRect(10.5f, 20.25f, 60, 40, 10, Color.White), 2400 - (4 - Math.PI) * 100),
        ["five-pointed star"] = (p => p.FillStar(50, 50, 40, 20, 5, 0, Color.White), 5 * 40 * 20 * Math.Sin(Math.PI / 5)),
        ["quarter pie"] = (p => p.FillPie(50, 50, 40, 0, 90, Color.White), Math.PI * 1600 / 4),
        ["half ring slice"] = (p => p.FillArc(50, 50, 20, 40, 180, 180, Color.White), Math.PI * (1600 - 400) / 2),
        ["ring"] = (p => p.StrokeCircle(50, 50, 30, 6, Color.White), Math.PI * (33 * 33 - 27 * 27)),
        ["line with round caps"] = (p => p.StrokeLine(10, 10, 90, 70, 4, Color.White), 100 * 4 + Math.PI * 4),
        ["straight polyline counts its joint once"] = (p => p.StrokePolyline([new(10, 50), new(50, 50), new(90, 50)], 4, Color.White), 80 * 4 + Math.PI * 4),
        ["ellipse made of cubic curves"] = (p => p.Fill(new PathBuilder().Ellipse(50, 50, 30, 20), Color.White), Math.PI * 600),
        ["overlapping subpaths count once"] = (p => p.Fill(Squares((10, 10, 50), (30, 30, 50)), Color.White), 2500 + 2500 - 900),
        ["self-crossing pentagram fills its middle"] = (p => p.FillPolygon(Pentagram(50, 50, 40), Color.White), PentagramArea(40)),
        ["transformed rectangle"] = (p => { p.Transform = Matrix3x2.CreateScale(2); p.FillRect(10, 10, 20, 10, Color.White); }, 800),
        ["clipped to the left half"] = (p => { p.SetClip(0, 0, 50, 100); p.FillRect(-5, -5, 110, 110, Color.White); }, 5000),
        ["stretched picture"] = (p => p.DrawPixmap(Opaque(4, 4), 10.5f, 10.5f, 30, 20), 600),
    };

    public static TheoryData<string> ShapeNames => new(Shapes.Keys);

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Covered_area_matches_the_geometry(string shape)
    {
        var (draw, area) = Shapes[shape];
        var pm = new Pixmap(100, 100);
        draw(new Painter(pm));

        double covered = 0;
        for (int i = 3; i < pm.Pixels.Length; i += 4) covered += pm.Pixels[i] / 255.0;
        Assert.InRange(covered, area * 0.995 - 1, area * 1.005 + 1);
    }

    [Theory]
    [InlineData(2.25f, 1f, 3f, 2f, 2, 1, 191)]  // left edge a quarter in
    [InlineData(2.25f, 1f, 3f, 2f, 3, 1, 255)]
    [InlineData(2.25f, 1f, 3f, 2f, 5, 1, 64)]   // right edge a quarter out
    [InlineData(2.25f, 1f, 3f, 2f, 6, 1, 0)]
    [InlineData(0f, 1.5f, 8f, 1f, 4, 1, 128)]   // half of each row
    [InlineData(0f, 1.5f, 8f, 1f, 4, 2, 128)]
    [InlineData(0f, 1.5f, 8f, 1f, 4, 0, 0)]
    public void Edges_get_partial_coverage(float x, float y, float w, float h, int px, int py, int alpha)
    {
        var pm = new Pixmap(8, 4);
        new Painter(pm).FillRect(x, y, w, h, Color.White);
        Assert.InRange(pm.GetPixel(px, py).A8, alpha - 2, alpha + 2);
    }

    [Fact]
    public void Translucent_unions_are_blended_once()
    {
        var pm = new Pixmap(200, 100);
        var p = new Painter(pm);
        var half = Color.White.WithAlpha(0.5f);
        p.StrokePolyline([new(10, 80), new(30, 20), new(50, 80), new(70, 20), new(90, 80)], 8, half);
        p.Fill(Squares((110, 5, 20), (117, 12, 20)), half);
        p.FillStar(150, 70, 30, 10, 12, 0, half);

        int max = 0;
        for (int i = 3; i < pm.Pixels.Length; i += 4) max = Math.Max(max, pm.Pixels[i]);
        Assert.InRange(max, 127, 129);
    }

    [Theory]
    [InlineData(50, 15, true)]   // a point straight up
    [InlineData(50, 82, false)]  // a notch straight down
    [InlineData(50, 50, true)]
    public void A_star_points_up_unrotated(int x, int y, bool inside)
    {
        var pm = new Pixmap(100, 100);
        new Painter(pm).FillStar(50, 50, 40, 16, 5, 0, Color.White);
        Assert.Equal(inside ? 255 : 0, pm.GetPixel(x, y).A8);
    }

    [Fact]
    public void A_ring_leaves_its_middle_empty()
    {
        var pm = new Pixmap(100, 100);
        new Painter(pm).StrokeEllipse(50, 50, 30, 20, 6, Color.White);
        Assert.Equal(0, pm.GetPixel(50, 50).A8);
        Assert.Equal(255, pm.GetPixel(80, 50).A8);
        Assert.Equal(255, pm.GetPixel(50, 70).A8);
        Assert.Equal(0, pm.GetPixel(95, 50).A8);
    }

    private static PathBuilder Squares(params (float X, float Y, float S)[] squares)
    {
        var path = new PathBuilder();
        foreach (var (x, y, s) in squares) path.MoveTo(x, y).LineTo(x + s, y).LineTo(x + s, y + s).LineTo(x, y + s).Close();
        return path;
    }

    private static Vector2[] Pentagram(float cx, float cy, float r) =>
        Enumerable.Range(0, 5).Select(i => i * 2 * 2 * Math.PI / 5 - Math.PI / 2)
            .Select(a => new Vector2(cx + r * (float)Math.Cos(a), cy + r * (float)Math.Sin(a))).ToArray();

    // The star's inner vertices lie where the pentagon's diagonals cross.
    private static double PentagramArea(double r)
    {
        double inner = r * Math.Cos(2 * Math.PI / 5) / Math.Cos(Math.PI / 5);
        return 5 * r * inner * Math.Sin(Math.PI / 5);
    }

    private static Pixmap Opaque(int w, int h)
    {
        var pm = new Pixmap(w, h);
        pm.Fill(Color.White);
        return pm;
    }
}
