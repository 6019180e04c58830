using Fichas.Engine.Graphics;

namespace Fichas.Engine.Tests.Graphics;

public sealed class DeferredPixmapTests
{
    private static Func<Pixmap> Counting(Box<int> paints, Color colour, bool smooth = true) => () =>
    {
        paints.Value++;
        var px = new Pixmap(3, 2) { Smooth = smooth, MipmapBias = -1f };
        px.Fill(colour);
        return px;
    };

    public sealed class Box<T>
    {
        public T Value = default!;
    }

    [Fact]
    public void PaintsOnceOnFirstReadAndTakesThePaintedSizeAndSampling()
    {
        var paints = new Box<int>();
        var px = Pixmap.Deferred(Counting(paints, Color.White, smooth: false));
        Assert.False(px.IsPainted);
        Assert.Equal(0, paints.Value);

        Assert.Equal(3, px.Width);
        Assert.Equal(2, px.Height);
        Assert.False(px.Smooth);
        Assert.Equal(-1f, px.MipmapBias);
        Assert.Equal(Color.White.R8, px.GetPixel(2, 1).R8);
        Assert.Equal(3 * 2 * 4, px.Pixels.Length);
        Assert.Equal(1, paints.Value);
    }

    [Fact]
    public void SamplingSetBeforePaintingWins()
    {
        var px = Pixmap.Deferred(Counting(new Box<int>(), Color.White, smooth: true));
        px.Smooth = false;
        px.MipmapBias = 0.5f;
        Assert.Equal(3, px.Width);
        Assert.False(px.Smooth);
        Assert.Equal(0.5f, px.MipmapBias);
    }

    [Fact]
    public void ReleasedPixelsArePaintedAgainWhenReadButChangedOnesAreKept()
    {
        var paints = new Box<int>();
        var px = Pixmap.Deferred(Counting(paints, Color.Black));
        Assert.False(px.ReleasePixels()); // nothing painted yet
        _ = px.Pixels;
        Assert.True(px.ReleasePixels());
        Assert.Equal(3, px.Width); // the size stays known without painting
        Assert.Equal(1, paints.Value);
        Assert.Equal(Color.Black.R8, px.GetPixel(0, 0).R8);
        Assert.Equal(2, paints.Value);

        px.SetPixel(0, 0, Color.White);
        px.MarkChanged();
        Assert.False(px.ReleasePixels());
        Assert.Equal(Color.White.R8, px.GetPixel(0, 0).R8);
        Assert.False(new Pixmap(2, 2).ReleasePixels());
    }

    [Fact]
    public void PaintAllPaintsEachPendingPictureOnceAcrossThreads()
    {
        var paints = new Box<int>[8];
        var pictures = new List<Pixmap?>();
        for (int i = 0; i < paints.Length; i++)
        {
            var box = paints[i] = new Box<int>();
            var px = Pixmap.Deferred(Counting(box, Color.White));
            pictures.Add(px);
            pictures.Add(px);
        }
        pictures.Add(null);
        Pixmap.PaintAll(pictures);
        Assert.All(pictures, p => Assert.True(p is null || p.IsPainted));
        Assert.All(paints, b => Assert.Equal(1, b.Value));
    }

    [Fact]
    public void ReplacedPixelsStandForThePaintingAndAreKept()
    {
        var paints = new Box<int>();
        var px = Pixmap.Deferred(Counting(paints, Color.Black));
        Assert.Equal(3, px.Width);
        Assert.True(px.ReleasePixels());
        int version = px.Version;
        var white = Enumerable.Repeat((byte)255, px.Width * px.Height * 4).ToArray();
        px.Replace(white);
        Assert.Equal(Color.White.R8, px.GetPixel(0, 0).R8);
        Assert.Equal(1, paints.Value); // the released pixels were not painted again only to be covered
        Assert.True(px.Version > version);
        Assert.False(px.ReleasePixels());
        Assert.Throws<ArgumentException>(() => px.Replace(new byte[4]));
    }
}
