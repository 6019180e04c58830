using System.Buffers.Binary;

namespace Fichas.Engine.Text;

/// <summary>
/// Lists the characters a TrueType or OpenType font has glyphs for, from its cmap table, so the game can
/// tell whether a font covers a language before it loads it.
/// </summary>
public static class TrueTypeCmap
{
    // Best first: full Unicode repertoires, then the Basic Multilingual Plane ones.
    private static readonly (ushort Platform, ushort Encoding)[] Preference =
        [(3, 10), (0, 6), (0, 4), (3, 1), (0, 3), (0, 2), (0, 1), (0, 0)];

    public static IReadOnlySet<int> ReadCodepoints(string ttfPath) => Parse(File.ReadAllBytes(ttfPath));

    internal static IReadOnlySet<int> Parse(ReadOnlySpan<byte> font)
    {
        try
        {
            return ParseTables(font);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new InvalidDataException("The font file is cut short.", e);
        }
    }

    private static IReadOnlySet<int> ParseTables(ReadOnlySpan<byte> font)
    {
        int fontStart = 0;
        if (font.Length >= 16 && font[..4].SequenceEqual("ttcf"u8)) fontStart = (int)U32(font, 12); // first face of a collection
        int cmap = FindTable(font, fontStart, "cmap"u8);
        if (cmap < 0) throw new InvalidDataException("The font has no cmap table.");

        int count = U16(font, cmap + 2);
        int best = -1, bestRank = int.MaxValue;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            var key = ((ushort)U16(font, rec), (ushort)U16(font, rec + 2));
            int rank = Array.IndexOf(Preference, key);
            if (rank < 0 || rank >= bestRank) continue;
            int sub = cmap + (int)U32(font, rec + 4);
            int format = U16(font, sub);
            if (format != 4 && format != 12) continue;
            best = sub;
            bestRank = rank;
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode cmap subtable of format 4 or 12.");

        var set = new HashSet<int>();
        if (U16(font, best) == 12) ReadFormat12(font, best, set);
        else ReadFormat4(font, best, set);
        return set;
    }

    private static int FindTable(ReadOnlySpan<byte> font, int start, ReadOnlySpan<byte> tag)
    {
        int tables = U16(font, start + 4);
        for (int i = 0; i < tables; i++)
        {
            int rec = start + 12 + i * 16;
            if (font.Slice(rec, 4).SequenceEqual(tag)) return (int)U32(font, rec + 8);
        }
        return -1;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> font, int sub, HashSet<int> set)
    {
        int segments = U16(font, sub + 6) / 2;
        int ends = sub + 14, starts = ends + segments * 2 + 2;
        int deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(font, ends + s * 2), first = U16(font, starts + s * 2);
            int delta = U16(font, deltas + s * 2);
            int rangeAt = rangeOffsets + s * 2, range = U16(font, rangeAt);
            for (int c = first; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (range == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    int at = rangeAt + range + (c - first) * 2;
                    if (at + 2 > font.Length) continue;
                    glyph = U16(font, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) set.Add(c);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> font, int sub, HashSet<int> set)
    {
        long groups = U32(font, sub + 12);
        for (long g = 0; g < groups; g++)
        {
            int rec = sub + 16 + (int)g * 12;
            long first = U32(font, rec), last = Math.Min(U32(font, rec + 4), 0x10FFFF);
            long glyph = U32(font, rec + 8);
            for (long c = first; c <= last; c++, glyph++)
                if (glyph != 0) set.Add((int)c);
        }
    }

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b[at..]);

    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b[at..]);
}
