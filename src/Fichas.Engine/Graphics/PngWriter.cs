using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Fichas.Engine.Graphics;

/// <summary>Writes a pixmap as an 8-bit RGBA PNG (each row filtered with the type that suits it best).</summary>
public static class PngWriter
{
    internal static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static void Save(Pixmap pixmap, string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, Encode(pixmap));
    }

    public static byte[] Encode(Pixmap pixmap)
    {
        using var file = new MemoryStream();
        file.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, pixmap.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], pixmap.Height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // RGBA
        header[10] = header[11] = header[12] = 0;
        WriteChunk(file, "IHDR", header);

        WriteChunk(file, "IDAT", Compress(pixmap));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Compress(Pixmap pixmap)
    {
        int stride = pixmap.Width * 4;
        var rows = new byte[(stride + 1) * pixmap.Height];
        var trial = new byte[stride];
        var best = new byte[stride];
        for (int y = 0; y < pixmap.Height; y++)
        {
            var line = pixmap.Pixels.AsSpan(y * stride, stride);
            var above = y > 0 ? pixmap.Pixels.AsSpan((y - 1) * stride, stride) : Span<byte>.Empty;
            long bestScore = long.MaxValue;
            byte bestType = 0;
            for (byte type = 0; type <= 4; type++)
            {
                long score = PngFilters.Apply(type, line, above, 4, trial);
                if (score < bestScore)
                {
                    bestScore = score;
                    bestType = type;
                    trial.CopyTo(best, 0);
                }
            }
            int o = y * (stride + 1);
            rows[o] = bestType;
            best.CopyTo(rows, o + 1);
        }
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(rows);
        return packed.ToArray();
    }

    private static void WriteChunk(Stream s, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        Span<byte> tag = stackalloc byte[4];
        Encoding.ASCII.GetBytes(type, tag);
        s.Write(tag);
        s.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Update(Crc32.Compute(tag), data));
        s.Write(word);
    }
}
