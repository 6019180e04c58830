using Fichas.Engine.Graphics;
using Xunit;

namespace Fichas.Engine.Tests.Graphics;

/// <summary>Blending, gradients, picture sampling and shrinking produce the right colours.</summary>
public class PainterColourTests
{
    [Theory]
    [InlineData("#000000FF", "#FFFFFF80", 128, 128, 128, 255)]  // half white over black: grey
    [InlineData("#00000000", "#FFFFFF80", 255, 255, 255, 128)]  // over nothing the colour stays, only alpha drops
    [InlineData("#0000FF80", "#FF000080", 170, 0, 85, 191)]     // both translucent
    [InlineData("#102030FF", "#00FF00FF", 0, 255, 0, 255)]      // opaque replaces
    public void Blends_source_over_with_straight_alpha(string under, string over, int r, int g, int b, int a)
    {
        var pm = new Pixmap(4, 4);
        pm.Fill(Color.Hex(under));
        new Painter(pm).FillRect(0, 0, 4, 4, Color.Hex(over));
        AssertPixel(pm.GetPixel(1, 1), r, g, b, a);
    }

    [Theory]
    [InlineData(true, 0, 255, 0, 0)]
    [InlineData(true, 99, 0, 0, 255)]
    [InlineData(true, 50, 127, 0, 128)]
    [InlineData(false, 0, 255, 0, 0)]
    [InlineData(false, 99, 0, 0, 255)]
    public void Gradients_run_across_the_shape(bool vertical, int at, int r, int g, int b)
    {
        var pm = new Pixmap(100, 100);
        var red = Color.Hex("#FF0000");
        var blue = Color.Hex("#0000FF");
        var brush = vertical ? Brush.VerticalGradient(red, blue) : Brush.HorizontalGradient(red, blue);
        new Painter(pm).FillEllipse(50, 50, 50, 50, brush);
        var c = vertical ? pm.GetPixel(50, at) : pm.GetPixel(at, 50);
        Assert.InRange(c.R8, r - 4, r + 4);
        Assert.InRange(c.G8, g - 4, g + 4);
        Assert.InRange(c.B8, b - 4, b + 4);
    }

    [Fact]
    public void A_gradient_with_an_extent_ignores_the_shape_bounds()
    {
        var pm = new Pixmap(10, 100);
        new Painter(pm).FillRect(0, 50, 10, 50, Brush.VerticalGradient(Color.Hex("#FF0000"), Color.Hex("#0000FF"), 0, 100));
        AssertPixel(pm.GetPixel(5, 50), 127, 0, 128, 255, tolerance: 4);
        Assert.Equal(0, pm.GetPixel(5, 49).A8);
    }

    [Theory]
    [InlineData(3, 255, 0, 0)]
    [InlineData(36, 0, 0, 255)]
    [InlineData(20, 128, 0, 128)]
    public void Pictures_are_sampled_bilinearly(int x, int r, int g, int b)
    {
        var src = new Pixmap(2, 1);
        src.SetPixel(0, 0, Color.Hex("#FF0000"));
        src.SetPixel(1, 0, Color.Hex("#0000FF"));
        var pm = new Pixmap(40, 10);
        new Painter(pm).DrawPixmap(src, 0, 0, 40, 10);
        AssertPixel(pm.GetPixel(x, 5), r, g, b, 255, tolerance: 8);
    }

    [Fact]
    public void Shrinking_weights_colour_by_alpha()
    {
        var src = new Pixmap(4, 2);
        src.SetPixel(0, 0, Color.Hex("#FF0000"));   // one red pixel among three clear ones
        src.SetPixel(2, 0, Color.Hex("#FF0000"));   // red beside blue
        src.SetPixel(3, 0, Color.Hex("#0000FF"));
        src.SetPixel(2, 1, Color.Hex("#FF0000"));
        src.SetPixel(3, 1, Color.Hex("#0000FF"));
        var small = Painter.Downscale(src, 2);

        Assert.Equal((2, 1), (small.Width, small.Height));
        AssertPixel(small.GetPixel(0, 0), 255, 0, 0, 64);
        AssertPixel(small.GetPixel(1, 0), 128, 0, 128, 255);
        Assert.Throws<ArgumentException>(() => Painter.Downscale(new Pixmap(5, 4), 2));
    }

    private static void AssertPixel(Color c, int r, int g, int b, int a, int tolerance = 1)
    {
        Assert.InRange(c.R8, r - tolerance, r + tolerance);
        Assert.InRange(c.G8, g - tolerance, g + tolerance);
        Assert.InRange(c.B8, b - tolerance, b + tolerance);
        Assert.InRange(c.A8, a - tolerance, a + tolerance);
    }
}
