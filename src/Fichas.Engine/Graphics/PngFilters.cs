namespace Fichas.Engine.Graphics;

/// <summary>The five PNG row filters, both ways. An empty "above" row stands for a row of zeros.</summary>
internal static class PngFilters
{
    /// <summary>Filters a row into <paramref name="output"/>; returns the sum of the bytes as signed values, a cheap size guess.</summary>
    public static long Apply(byte type, ReadOnlySpan<byte> line, ReadOnlySpan<byte> above, int bpp, Span<byte> output)
    {
        long score = 0;
        for (int i = 0; i < line.Length; i++)
        {
            int a = i >= bpp ? line[i - bpp] : 0;
            int b = above.IsEmpty ? 0 : above[i];
            int c = i >= bpp && !above.IsEmpty ? above[i - bpp] : 0;
            byte v = (byte)(line[i] - Predict(type, a, b, c));
            output[i] = v;
            score += v < 128 ? v : 256 - v;
        }
        return score;
    }

    /// <summary>Undoes a filter in place.</summary>
    public static void Undo(byte type, Span<byte> line, ReadOnlySpan<byte> above, int bpp)
    {
        if (type > 4) throw new InvalidDataException($"Unknown PNG filter type {type}.");
        for (int i = 0; i < line.Length; i++)
        {
            int a = i >= bpp ? line[i - bpp] : 0;
            int b = above.IsEmpty ? 0 : above[i];
            int c = i >= bpp && !above.IsEmpty ? above[i - bpp] : 0;
            line[i] = (byte)(line[i] + Predict(type, a, b, c));
        }
    }

    private static int Predict(byte type, int a, int b, int c) => type switch
    {
        0 => 0,
        1 => a,
        2 => b,
        3 => (a + b) >> 1,
        _ => Paeth(a, b, c),
    };

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
