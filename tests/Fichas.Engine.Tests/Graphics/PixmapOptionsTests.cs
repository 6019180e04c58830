using Fichas.Engine.Graphics;

namespace Fichas.Engine.Tests.Graphics;

public sealed class PixmapOptionsTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-0.7f, -0.7f)]
    [InlineData(-5f, -2f)]
    [InlineData(3f, 2f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void TheMipmapBiasStaysWithinTwoLevelsAndIgnoresNonNumbers(float given, float kept)
    {
        var px = new Pixmap(4, 4) { MipmapBias = given };
        Assert.Equal(kept, px.MipmapBias);
    }
}
