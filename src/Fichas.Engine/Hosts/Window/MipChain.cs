using System.Runtime.InteropServices;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Builds a picture's mip levels on the CPU, each the 2×2 average of the one above, all in one buffer as
/// the texture upload takes them: the software renderer's own mip generation costs far more at start-up.
/// </summary>
internal static class MipChain
{
    /// <summary>Levels down to 1×1 for a picture of this size.</summary>
    public static int Levels(int width, int height)
    {
        int n = 1;
        for (int s = Math.Max(width, height); s > 1; s >>= 1) n++;
        return n;
    }

    /// <summary>Bytes of a picture of this size with all its levels.</summary>
    public static int Bytes(int width, int height)
    {
        long total = 0;
        for (int i = 0, w = width, h = height, n = Levels(width, height); i < n; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += (long)w * h * 4;
        return checked((int)total);
    }

    /// <summary>
    /// The RGBA8 picture followed by its smaller levels, in native memory the caller frees with
    /// <see cref="NativeMemory.Free"/> once uploaded: a managed buffer this size would sit on the large-object
    /// heap until the next full collection.
    /// </summary>
    public static unsafe byte* Build(byte[] rgba, int width, int height, out int levels)
    {
        levels = Levels(width, height);
        int total = Bytes(width, height);
        var ptr = (byte*)NativeMemory.Alloc((nuint)total);
        Build(rgba, width, height, new Span<byte>(ptr, total));
        return ptr;
    }

    /// <summary>Writes the picture and its smaller levels into <paramref name="data"/> (<see cref="Bytes"/> long).</summary>
    public static void Build(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> data)
    {
        rgba[..(width * height * 4)].CopyTo(data);
        int src = 0, sw = width, sh = height;
        for (int i = 1, n = Levels(width, height); i < n; i++)
        {
            int dst = src + sw * sh * 4;
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            Halve(data.Slice(src, sw * sh * 4), sw, sh, data.Slice(dst, dw * dh * 4), dw, dh);
            (src, sw, sh) = (dst, dw, dh);
        }
    }

    private static void Halve(ReadOnlySpan<byte> s, int sw, int sh, Span<byte> d, int dw, int dh)
    {
        int stride = sw * 4;
        for (int y = 0; y < dh; y++)
        {
            int y0 = Math.Min(y * 2, sh - 1), y1 = Math.Min(y * 2 + 1, sh - 1);
            var r0 = s.Slice(y0 * stride, stride);
            var r1 = s.Slice(y1 * stride, stride);
            var o = d.Slice(y * dw * 4, dw * 4);
            for (int x = 0; x < dw; x++)
            {
                int a = Math.Min(x * 2, sw - 1) * 4, b = Math.Min(x * 2 + 1, sw - 1) * 4;
                for (int c = 0; c < 4; c++)
                    o[x * 4 + c] = (byte)((r0[a + c] + r0[b + c] + r1[a + c] + r1[b + c] + 2) >> 2);
            }
        }
    }

    /// <summary>Whether any pixel is less than opaque.</summary>
    public static bool HasTransparency(byte[] rgba, int pixels)
    {
        for (int i = 3; i < pixels * 4; i += 4) if (rgba[i] != 255) return true;
        return false;
    }
}
