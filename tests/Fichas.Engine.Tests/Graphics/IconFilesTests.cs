using System.Buffers.Binary;
using System.Text;
using Fichas.Engine.Graphics;

namespace Fichas.Engine.Tests.Graphics;

/// <summary>The icon files hold every size as a PNG that reads back as the picture it was made from, at the offsets their headers give.</summary>
public sealed class IconFilesTests
{
    private static Pixmap Square(int side)
    {
        var p = new Pixmap(side, side);
        // A different colour per size, and a corner pixel set, so a mixed-up entry shows.
        p.Fill(Color.FromBytes((byte)side, (byte)(255 - side % 256), 40, 255));
        p.SetPixel(side - 1, 0, Color.FromBytes(1, 2, 3, 4));
        return p;
    }

    private static readonly Pixmap[] Sizes = [Square(16), Square(32), Square(64), Square(128), Square(256), Square(512)];

    [Fact]
    public void TheIcoListsEachSizeUpTo256AndPointsAtItsPng()
    {
        var ico = IconFiles.Ico(Sizes);
        Assert.Equal(0, BinaryPrimitives.ReadUInt16LittleEndian(ico));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(5, count); // 512 is beyond the format
        int end = 6 + 16 * count;
        for (int i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            int side = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(entry[0], entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            int size = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            int offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset);
            end = offset + size;
            AssertSame(Sizes.Single(p => p.Width == side), PngReader.Decode(ico.AsSpan(offset, size)));
        }
        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void TheIcnsNamesEachSizeByItsTypeAndCountsItsLength()
    {
        var icns = IconFiles.Icns([.. Sizes, Square(48)]);
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var found = new Dictionary<string, int>();
        for (int pos = 8; pos < icns.Length;)
        {
            string type = Encoding.ASCII.GetString(icns, pos, 4);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(pos + 4));
            var png = PngReader.Decode(icns.AsSpan(pos + 8, length - 8));
            AssertSame(Sizes.Single(p => p.Width == png.Width), png);
            found[type] = png.Width;
            pos += length;
        }
        // 48 has no type of its own and is left out.
        Assert.Equal(new Dictionary<string, int> { ["icp4"] = 16, ["icp5"] = 32, ["icp6"] = 64, ["ic07"] = 128, ["ic08"] = 256, ["ic09"] = 512 }, found);
    }

    [Fact]
    public void PicturesThatCannotBeAnIconAreRefused()
    {
        Assert.Throws<ArgumentException>(() => IconFiles.Ico([new Pixmap(32, 16)]));
        Assert.Throws<ArgumentException>(() => IconFiles.Ico([Square(512)]));
        Assert.Throws<ArgumentException>(() => IconFiles.Icns([Square(48)]));
    }

    private static void AssertSame(Pixmap expected, Pixmap actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        Assert.Equal(expected.Pixels, actual.Pixels);
    }
}
