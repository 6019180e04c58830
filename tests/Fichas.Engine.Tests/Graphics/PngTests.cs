using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Fichas.Engine.Graphics;
using Xunit;

namespace Fichas.Engine.Tests.Graphics;

public class PngTests
{
    // The pattern every fixture holds: pixel (x, y) is (7x, 11y, xy, 4(x + y)) modulo 256, 40 × 30.
    private static (byte R, byte G, byte B, byte A) Pattern(int x, int y) =>
        ((byte)(x * 7), (byte)(y * 11), (byte)(x * y), (byte)((x + y) * 4));

    private static Pixmap PatternPixmap(int w, int h)
    {
        var pm = new Pixmap(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var (r, g, b, a) = Pattern(x, y);
                pm.SetPixel(x, y, Color.FromBytes(r, g, b, a));
            }
        return pm;
    }

    [Fact]
    public void What_is_written_reads_back_the_same_through_a_file()
    {
        var pm = PatternPixmap(37, 23);
        var path = Path.Combine(Path.GetTempPath(), $"fichas-png-{Guid.NewGuid():N}", "pattern.png");
        try
        {
            PngWriter.Save(pm, path);
            Assert.Equal(pm.Pixels, PngReader.Load(path).Pixels);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    /// <summary>Files from other encoders: RGB and RGBA from a C library, and one that uses every row filter.</summary>
    [Theory]
    [InlineData("pattern_rgb.png", false)]
    [InlineData("pattern_rgba.png", true)]
    [InlineData("pattern_filters.png", true)]
    public void Reads_files_written_elsewhere(string file, bool hasAlpha)
    {
        var pm = PngReader.Load(TestData(file));
        Assert.Equal((40, 30), (pm.Width, pm.Height));
        for (int y = 0; y < 30; y++)
            for (int x = 0; x < 40; x++)
            {
                var (r, g, b, a) = Pattern(x, y);
                var c = pm.GetPixel(x, y);
                Assert.Equal((r, g, b, hasAlpha ? a : (byte)255), (c.R8, c.G8, c.B8, c.A8));
            }
    }

    [Fact]
    public void Rejects_damaged_and_unsupported_files()
    {
        var good = PngWriter.Encode(PatternPixmap(8, 8));

        Assert.Throws<InvalidDataException>(() => PngReader.Decode("GIF89a-not-a-png"u8));

        var damaged = (byte[])good.Clone();
        damaged[^20] ^= 0x40; // inside the image data: its CRC no longer matches
        Assert.Throws<InvalidDataException>(() => PngReader.Decode(damaged));

        var sixteenBit = (byte[])good.Clone();
        sixteenBit[8 + 8 + 8] = 16; // IHDR bit depth
        BinaryPrimitives.WriteUInt32BigEndian(sixteenBit.AsSpan(8 + 8 + 13), Crc32.Compute(sixteenBit.AsSpan(12, 17)));
        Assert.Throws<NotSupportedException>(() => PngReader.Decode(sixteenBit));
    }

    private static string TestData(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "testdata", name);
}
