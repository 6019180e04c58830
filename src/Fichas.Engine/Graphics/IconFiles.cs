using System.Buffers.Binary;
using System.Text;

namespace Fichas.Engine.Graphics;

/// <summary>
/// Packs square pictures of several sizes into the icon files the desktops read: a Windows .ico and a macOS
/// .icns, both holding each size as a PNG (which both formats accept).
/// </summary>
public static class IconFiles
{
    /// <summary>A .ico of the pictures up to 256 pixels square (the format's limit); larger ones are left out.</summary>
    public static byte[] Ico(IEnumerable<Pixmap> sizes)
    {
        var images = Squares(sizes).Where(p => p.Width <= 256).Select(p => (p.Width, Png: PngWriter.Encode(p))).ToArray();
        if (images.Length == 0) throw new ArgumentException("An icon needs a picture of at most 256 pixels.", nameof(sizes));
        using var file = new MemoryStream();
        Span<byte> head = stackalloc byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(head[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(head[4..], (ushort)images.Length);
        file.Write(head);
        int offset = 6 + 16 * images.Length;
        Span<byte> entry = stackalloc byte[16];
        foreach (var (side, png) in images)
        {
            entry.Clear();
            entry[0] = entry[1] = (byte)(side == 256 ? 0 : side); // 0 stands for 256
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);  // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            file.Write(entry);
            offset += png.Length;
        }
        foreach (var (_, png) in images) file.Write(png);
        return file.ToArray();
    }

    // The PNG element types of the .icns format, by side in pixels.
    private static readonly Dictionary<int, string> IcnsTypes = new()
    {
        [16] = "icp4",
        [32] = "icp5",
        [64] = "icp6",
        [128] = "ic07",
        [256] = "ic08",
        [512] = "ic09",
        [1024] = "ic10",
    };

    /// <summary>An .icns of the pictures whose size the format names (16, 32, 64, 128, 256, 512, 1024); others are left out.</summary>
    public static byte[] Icns(IEnumerable<Pixmap> sizes)
    {
        var elements = Squares(sizes).Where(p => IcnsTypes.ContainsKey(p.Width))
            .Select(p => (Type: IcnsTypes[p.Width], Png: PngWriter.Encode(p))).ToArray();
        if (elements.Length == 0) throw new ArgumentException("No picture has a size the format names.", nameof(sizes));
        using var file = new MemoryStream();
        Span<byte> head = stackalloc byte[8];
        Encoding.ASCII.GetBytes("icns", head);
        BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)(8 + elements.Sum(e => 8 + e.Png.Length)));
        file.Write(head);
        foreach (var (type, png) in elements)
        {
            Encoding.ASCII.GetBytes(type, head);
            BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)(8 + png.Length));
            file.Write(head);
            file.Write(png);
        }
        return file.ToArray();
    }

    private static IEnumerable<Pixmap> Squares(IEnumerable<Pixmap> sizes)
    {
        ArgumentNullException.ThrowIfNull(sizes);
        foreach (var p in sizes.DistinctBy(p => p.Width).OrderBy(p => p.Width))
        {
            if (p.Width != p.Height) throw new ArgumentException($"An icon is square; this picture is {p.Width}×{p.Height}.", nameof(sizes));
            yield return p;
        }
    }
}
