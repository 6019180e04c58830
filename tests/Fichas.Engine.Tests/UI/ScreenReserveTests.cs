using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.UI;

/// <summary>Strips kept free at the window's edges: what every canvas lays out in, and what draws over them.</summary>
public sealed class ScreenReserveTests
{
    private static (HeadlessHost Host, UiRect Filler, UiRect Footer, UiRect Strip) Window(int width, int height)
    {
        UiRect? filler = null, footer = null, strip = null;
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            var fill = s.Create("fill", canvas);
            filler = fill.Add<UiRect>().Stretch();
            fill.Add(new UiImage { HidesScene = true });
            footer = s.Create("footer", canvas).Add<UiRect>().Place(Anchor.Bottom.At(0, -10, 300, 60));
            var overlay = s.Create("overlay");
            overlay.Add<UiCanvas>().IgnoresReserve = true;
            strip = s.Create("strip", overlay).Add<UiRect>().Place(Anchor.BottomStretch.At(0, 0, 0, 60));
        });
        host.Game.ScreenWidth = width;
        host.Game.ScreenHeight = height;
        return (host, filler!, footer!, strip!);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(800, 1200)]
    public void CanvasesLayOutAboveAReservedBottomStripThatIsNeverShorterThanTheReference(int width, int height)
    {
        var (host, filler, footer, strip) = Window(width, height);
        ScreenReserve.Of(host.Game).Set(0, 60, covered: true);
        host.Frame();
        var window = UiCanvas.CanvasRect(host.Game);
        Assert.Equal(window.Bottom - 60, filler.Visible.Bottom, 3);
        Assert.Equal(window.Bottom - 70, footer.Visible.Bottom, 3);
        Assert.True(filler.Visible.H >= UiCanvas.ReferenceHeight - 0.01f, $"{filler.Visible.H} units left at {width}×{height}");
        Assert.True(filler.Visible.W >= UiCanvas.ReferenceWidth - 0.01f);
        // The canvas that draws over the strip spans the window and meets the others' edge exactly.
        Assert.Equal(window.Bottom, strip.Visible.Bottom, 3);
        Assert.Equal(filler.Visible.Bottom, strip.Visible.Y, 3);
        Assert.Equal(window.W, strip.Visible.W, 3);
        // An opaque strip over the rest: the backdrop above it still hides the scene.
        Assert.True(UiSystem.SceneHidden(host.Scene));
        ScreenReserve.Of(host.Game).Set(0, 60, covered: false);
        Assert.False(UiSystem.SceneHidden(host.Scene));
    }

    [Fact]
    public void ClearingTheReserveGivesTheWholeWindowBackAtTheReferenceScale()
    {
        var (host, filler, _, _) = Window(1280, 720);
        var reserve = ScreenReserve.Of(host.Game);
        reserve.Set(40, 60, covered: true);
        host.Frame();
        Assert.Equal(40, filler.Visible.Y, 3);
        Assert.Equal(720f / 820f, UiCanvas.ScaleFor(host.Game), 4);
        reserve.Clear();
        host.Frame();
        Assert.Equal(new Rect(0, 0, 1280, 720), filler.Visible);
        Assert.Equal(1f, UiCanvas.ScaleFor(host.Game));
    }

    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(5000f, UiCanvas.ReferenceHeight / 4)]
    public void BadStripHeightsCountAsNoneOrAreCapped(float asked, float kept)
    {
        var reserve = new ScreenReserve();
        reserve.Set(asked, asked, covered: true);
        Assert.Equal(kept, reserve.Top);
        Assert.Equal(kept, reserve.Bottom);
        Assert.Equal(kept > 0, reserve.Covered);
    }

    [Fact]
    public void TapsLandWhereTheReservedLayoutDrewTheControl()
    {
        int presses = 0;
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            var b = s.Create("button", canvas);
            b.Add<UiRect>().Place(Anchor.Bottom.At(0, 0, 200, 60));
            b.Add<UiImage>();
            b.Add(new UiButton { OnClick = () => presses++ });
        });
        ScreenReserve.Of(host.Game).Set(0, 60, covered: true);
        host.Frame();
        host.Tap("Canvas/button");
        Assert.Equal(1, presses);
        // The window pixel just below the button's bottom edge is the strip's, not the button's.
        float scale = UiCanvas.ScaleFor(host.Game);
        var button = host.Find("Canvas/button").Require<UiRect>().Visible;
        host.TapWindow(new System.Numerics.Vector2(640, (button.Bottom + 5) * scale));
        Assert.Equal(1, presses);
    }
}
