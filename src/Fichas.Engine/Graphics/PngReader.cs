using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Fichas.Engine.Graphics;

/// <summary>Reads 8-bit RGB and RGBA PNGs without interlacing (what screenshots and our own writer produce).</summary>
public static class PngReader
{
    public static Pixmap Load(string path) => Decode(File.ReadAllBytes(path));

    public static Pixmap Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8 || !file[..8].SequenceEqual(PngWriter.Signature))
            throw new InvalidDataException("Not a PNG file.");

        int width = 0, height = 0, channels = 0;
        using var packed = new MemoryStream();
        int pos = 8;
        while (true)
        {
            if (pos + 12 > file.Length) throw new InvalidDataException("PNG ends before its IEND chunk.");
            int length = BinaryPrimitives.ReadInt32BigEndian(file[pos..]);
            if (length < 0 || pos + 12 + length > file.Length) throw new InvalidDataException("PNG chunk runs past the end.");
            var tagAndData = file.Slice(pos + 4, 4 + length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(file[(pos + 8 + length)..]);
            if (Crc32.Compute(tagAndData) != crc) throw new InvalidDataException("PNG chunk fails its CRC check.");
            string type = Encoding.ASCII.GetString(tagAndData[..4]);
            var data = tagAndData[4..];
            pos += 12 + length;

            if (type == "IHDR")
            {
                if (length < 13) throw new InvalidDataException("PNG header chunk is too short.");
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                byte depth = data[8], colour = data[9], interlace = data[12];
                channels = colour switch { 6 => 4, 2 => 3, _ => 0 };
                if (depth != 8 || channels == 0 || interlace != 0)
                    throw new NotSupportedException($"PNG with bit depth {depth}, colour type {colour}, interlace {interlace} is not supported.");
            }
            else if (type == "IDAT")
            {
                packed.Write(data);
            }
            else if (type == "IEND")
            {
                break;
            }
        }
        if (channels == 0) throw new InvalidDataException("PNG has no IHDR chunk.");
        return Unfilter(Inflate(packed), width, height, channels);
    }

    private static byte[] Inflate(MemoryStream packed)
    {
        packed.Position = 0;
        using var z = new ZLibStream(packed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return raw.ToArray();
    }

    private static Pixmap Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        if (raw.Length < (stride + 1) * height) throw new InvalidDataException("PNG image data is too short.");
        var pixmap = new Pixmap(width, height);
        var rows = raw.AsSpan();
        var dst = pixmap.Pixels;
        for (int y = 0; y < height; y++)
        {
            int o = y * (stride + 1);
            var line = rows.Slice(o + 1, stride);
            var above = y > 0 ? rows.Slice(o - stride, stride) : Span<byte>.Empty;
            PngFilters.Undo(rows[o], line, above, channels);
            for (int x = 0; x < width; x++)
            {
                int s = x * channels, d = (y * width + x) * 4;
                dst[d] = line[s];
                dst[d + 1] = line[s + 1];
                dst[d + 2] = line[s + 2];
                dst[d + 3] = channels == 4 ? line[s + 3] : (byte)255;
            }
        }
        return pixmap;
    }
}
