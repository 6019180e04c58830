using Fichas.Engine.Hosts.Window;

namespace Fichas.Engine.Tests.Rendering;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(256, 320, 9)]
    [InlineData(5, 3, 3)]
    [InlineData(1024, 1, 11)]
    public void LevelsGoDownToOnePixel(int w, int h, int levels) => Assert.Equal(levels, MipChain.Levels(w, h));

    [Fact]
    public void EachLevelAveragesTheTwoByTwoAboveIt()
    {
        // 3×2: red, green, blue / white, black, blue.
        byte[] px =
        [
            255, 0, 0, 255,  0, 255, 0, 255,  0, 0, 255, 255,
            255, 255, 255, 255,  0, 0, 0, 255,  0, 0, 255, 0,
        ];
        var chain = new byte[MipChain.Bytes(3, 2)];
        MipChain.Build(px, 3, 2, chain);
        Assert.Equal(px.Length + 4, chain.Length);
        // (255 + 0 + 255 + 0 + 2) / 4 for red; green (0 + 255 + 255 + 0 + 2) / 4; blue 255 / 4; alpha all opaque.
        Assert.Equal(new byte[] { 128, 128, 64, 255 }, chain[px.Length..]);
        Assert.Equal(px, chain[..px.Length]);
    }

    [Fact]
    public void ALineHalvesAlongItsLengthOnly()
    {
        // 4×1 grey ramp: the 2×1 level averages pairs (its missing second row repeats the first), then 1×1.
        byte[] px = [0, 0, 0, 255, 100, 100, 100, 255, 200, 200, 200, 255, 255, 255, 255, 255];
        var chain = new byte[MipChain.Bytes(4, 1)];
        MipChain.Build(px, 4, 1, chain);
        Assert.Equal(16 + 8 + 4, chain.Length);
        Assert.Equal(new byte[] { 50, 50, 50, 255, 228, 228, 228, 255, 139, 139, 139, 255 }, chain[16..]);
    }

    [Fact]
    public void OnlyPicturesWithAClearPixelAreTransparent()
    {
        var opaque = Enumerable.Repeat((byte)255, 16).ToArray();
        Assert.False(MipChain.HasTransparency(opaque, 4));
        opaque[15] = 254;
        Assert.True(MipChain.HasTransparency(opaque, 4));
    }
}
