using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Fichas.Engine.Graphics;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>A font rasterised into its atlas on the CPU, as raylib's LoadFontEx does before it uploads the atlas.</summary>
internal sealed unsafe class FontData
{
    // raylib's padding around each glyph in the atlas.
    private const int Padding = 4;

    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;
    private readonly int _count, _size;

    private FontData(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int size)
    {
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
        _count = count;
        _size = size;
    }

    /// <summary>Renders the glyphs and packs the atlas; no GL call, so any thread may do it. Null when the file is unreadable.</summary>
    public static FontData? Rasterise(string file, int size, int[] codepoints)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (IOException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, bytes.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        // Text is drawn from the atlas texture and the rectangles alone; the glyphs' own images (which only
        // raylib's CPU-side text drawing reads) are let go rather than kept for the font's whole life.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        return new FontData(glyphs, recs, atlas, codepoints.Length, size);
    }

    /// <summary>
    /// The font of this file, size and character set from the store when an earlier run kept it, else
    /// rasterised (and kept); null when the file is unreadable. Any thread.
    /// </summary>
    public static FontData? Make(PictureStore? store, string file, int size, int[] codepoints)
    {
        if (store is null) return Rasterise(file, size, codepoints);
        string key = StoreKey(file, size, codepoints);
        if (store.TryRead(key, ".font", f => Read(f, size, codepoints)) is { } kept) return kept;
        var made = Rasterise(file, size, codepoints);
        if (made is not null) store.Write(key, ".font", made.Write);
        return made;
    }

    // The file's own size and time stamp are part of the key: a system font may change under the same name.
    private static string StoreKey(string file, int size, int[] codepoints)
    {
        var info = new FileInfo(file);
        ulong set = PictureStore.Checksum(MemoryMarshal.AsBytes(codepoints.AsSpan()));
        return FormattableString.Invariant($"font/{Path.GetFileName(file)}/{info.Length:x}-{info.LastWriteTimeUtc.Ticks:x}/{size}/{set:x}");
    }

    // "FFN1", count, size, atlas width, height and format, a checksum of what follows; then each glyph's
    // codepoint, offsets and advance, each glyph's rectangle, and the atlas pixels.
    private const uint Magic = 0x314E4646;
    private const int HeaderBytes = 6 * 4 + 8;

    private void Write(FileStream f)
    {
        var body = Body();
        Span<byte> h = stackalloc byte[HeaderBytes];
        BinaryPrimitives.WriteUInt32LittleEndian(h, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], _count);
        BinaryPrimitives.WriteInt32LittleEndian(h[8..], _size);
        BinaryPrimitives.WriteInt32LittleEndian(h[12..], _atlas.Width);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], _atlas.Height);
        BinaryPrimitives.WriteInt32LittleEndian(h[20..], (int)_atlas.Format);
        BinaryPrimitives.WriteUInt64LittleEndian(h[24..], PictureStore.Checksum(body));
        f.Write(h);
        f.Write(body);
    }

    private byte[] Body()
    {
        int atlasBytes = Raylib.GetPixelDataSize(_atlas.Width, _atlas.Height, _atlas.Format);
        var body = new byte[_count * 16 + _count * 16 + atlasBytes];
        var ints = MemoryMarshal.Cast<byte, int>(body.AsSpan(0, _count * 16));
        for (int i = 0; i < _count; i++)
        {
            ints[i * 4] = _glyphs[i].Value;
            ints[i * 4 + 1] = _glyphs[i].OffsetX;
            ints[i * 4 + 2] = _glyphs[i].OffsetY;
            ints[i * 4 + 3] = _glyphs[i].AdvanceX;
        }
        new ReadOnlySpan<byte>(_recs, _count * 16).CopyTo(body.AsSpan(_count * 16));
        new ReadOnlySpan<byte>(_atlas.Data, atlasBytes).CopyTo(body.AsSpan(_count * 32));
        return body;
    }

    // Null for a file of another font, size or character set, or one that is damaged.
    private static FontData? Read(FileStream f, int size, int[] codepoints)
    {
        Span<byte> h = stackalloc byte[HeaderBytes];
        if (f.Length < HeaderBytes || f.Read(h) != HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(h) != Magic) return null;
        int count = BinaryPrimitives.ReadInt32LittleEndian(h[4..]);
        int w = BinaryPrimitives.ReadInt32LittleEndian(h[12..]), height = BinaryPrimitives.ReadInt32LittleEndian(h[16..]);
        var format = (PixelFormat)BinaryPrimitives.ReadInt32LittleEndian(h[20..]);
        if (count != codepoints.Length || BinaryPrimitives.ReadInt32LittleEndian(h[8..]) != size || w <= 0 || height <= 0 || w > 16384 || height > 16384) return null;
        int atlasBytes = Raylib.GetPixelDataSize(w, height, format);
        if (atlasBytes <= 0 || f.Length - HeaderBytes != count * 32L + atlasBytes) return null;
        var body = GC.AllocateUninitializedArray<byte>(count * 32 + atlasBytes);
        f.ReadExactly(body);
        if (PictureStore.Checksum(body) != BinaryPrimitives.ReadUInt64LittleEndian(h[24..])) return null;
        var ints = MemoryMarshal.Cast<byte, int>(body.AsSpan(0, count * 16));
        for (int i = 0; i < count; i++)
            if (ints[i * 4] != codepoints[i]) return null;

        // Laid out in raylib's own memory, as LoadFontEx leaves a font, so unloading it frees it the same way.
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var pixels = Raylib.MemAlloc((uint)atlasBytes);
        body.AsSpan(count * 16, count * 16).CopyTo(new Span<byte>(recs, count * 16));
        body.AsSpan(count * 32).CopyTo(new Span<byte>(pixels, atlasBytes));
        var atlas = new Image { Data = pixels, Width = w, Height = height, Mipmaps = 1, Format = format };
        for (int i = 0; i < count; i++)
            glyphs[i] = new GlyphInfo
            {
                Value = ints[i * 4],
                OffsetX = ints[i * 4 + 1],
                OffsetY = ints[i * 4 + 2],
                AdvanceX = ints[i * 4 + 3],
            };
        return new FontData(glyphs, recs, atlas, count, size);
    }

    /// <summary>Uploads the atlas (GL thread only) and hands the glyphs over to the font.</summary>
    public Font Upload()
    {
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(_atlas),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_atlas);
        Forget();
        return font;
    }

    /// <summary>Frees a font that was never used.</summary>
    public void Discard()
    {
        if (_glyphs == null) return;
        Raylib.UnloadFontData(_glyphs, _count);
        Raylib.MemFree(_recs);
        Raylib.UnloadImage(_atlas);
        Forget();
    }

    private void Forget()
    {
        _glyphs = null;
        _recs = null;
        _atlas = default;
    }
}
