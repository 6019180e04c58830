using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Fichas.Engine.Graphics;

/// <summary>
/// A folder of painted pictures, one file per key, so that a later start reads what an earlier one painted
/// instead of painting it again. The folder is named after the build: a new build paints afresh, and the
/// folders of other builds are removed. A file that is missing, cut short or damaged is painted again; a
/// folder that cannot be written only means painting every time.
/// </summary>
public sealed class PictureStore
{
    // "FPX1", width, height, smooth, mipmap bias, a checksum of the pixels, then the RGBA pixels.
    private const uint Magic = 0x31585046;
    private const int HeaderBytes = 4 + 4 + 4 + 1 + 4 + 8;

    private readonly string _folder;
    private int _writeFailures;

    public PictureStore(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        _folder = folder;
    }

    /// <summary>
    /// The store for this build inside <paramref name="root"/>: a folder named after the running executable's
    /// size and time stamp. The other builds' folders there are removed.
    /// </summary>
    public static PictureStore ForBuild(string root)
    {
        var store = new PictureStore(Path.Combine(root, BuildName()));
        try
        {
            if (Directory.Exists(root))
                foreach (var old in Directory.EnumerateDirectories(root))
                    if (!string.Equals(Path.GetFullPath(old), Path.GetFullPath(store._folder), StringComparison.Ordinal)) Directory.Delete(old, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another build's leftovers cost only disk space.
        }
        return store;
    }

    private static string BuildName()
    {
        string? exe = Environment.ProcessPath;
        if (exe is null || !File.Exists(exe)) return "unknown";
        var info = new FileInfo(exe);
        return string.Create(CultureInfo.InvariantCulture, $"{info.Length:x}-{info.LastWriteTimeUtc.Ticks:x}");
    }

    /// <summary>The picture stored under the key, or null when there is none or its file is damaged (it is then removed).</summary>
    public Pixmap? TryLoad(string key) => TryRead(key, ".px", Read);

    /// <summary>Keeps the picture under the key; written to a side file first, so a reader never sees half of it.</summary>
    public void Save(string key, Pixmap picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        Write(key, ".px", f =>
        {
            Span<byte> header = stackalloc byte[HeaderBytes];
            WriteHeader(header, picture);
            f.Write(header);
            f.Write(picture.Pixels);
        });
    }

    /// <summary>
    /// What <paramref name="read"/> makes of the file kept under the key and kind (its file name ending), or
    /// null when there is none; a file it refuses (null) is removed. For other painted things than pictures.
    /// </summary>
    public T? TryRead<T>(string key, string kind, Func<FileStream, T?> read) where T : class
    {
        ArgumentNullException.ThrowIfNull(read);
        string path = PathOf(key, kind);
        T? made;
        try
        {
            if (!File.Exists(path)) return null;
            using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            made = read(f);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            made = null;
        }
        if (made is null) TryDelete(path);
        return made;
    }

    /// <summary>Keeps what <paramref name="write"/> writes under the key and kind, whole or not at all.</summary>
    public void Write(string key, string kind, Action<FileStream> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        if (Volatile.Read(ref _writeFailures) > 3) return;
        string path = PathOf(key, kind);
        // Two games of the same build may paint the same picture at once: each writes a side file of its own.
        string side = string.Create(CultureInfo.InvariantCulture, $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp");
        try
        {
            Directory.CreateDirectory(_folder);
            using (var f = new FileStream(side, FileMode.Create, FileAccess.Write, FileShare.None)) write(f);
            File.Move(side, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Interlocked.Increment(ref _writeFailures);
            TryDelete(side);
        }
    }

    // The pixels go straight from the file into the picture.
    private static Pixmap? Read(FileStream f)
    {
        Span<byte> h = stackalloc byte[HeaderBytes];
        if (f.Length < HeaderBytes || f.Read(h) != HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(h) != Magic) return null;
        int w = BinaryPrimitives.ReadInt32LittleEndian(h[4..]);
        int height = BinaryPrimitives.ReadInt32LittleEndian(h[8..]);
        if (w <= 0 || height <= 0 || (long)w * height * 4 != f.Length - HeaderBytes) return null;
        var picture = new Pixmap(w, height) { Smooth = h[12] != 0, MipmapBias = BinaryPrimitives.ReadSingleLittleEndian(h[13..]) };
        f.ReadExactly(picture.Pixels);
        return Checksum(picture.Pixels) == BinaryPrimitives.ReadUInt64LittleEndian(h[17..]) ? picture : null;
    }

    private static void WriteHeader(Span<byte> h, Pixmap p)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(h, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], p.Width);
        BinaryPrimitives.WriteInt32LittleEndian(h[8..], p.Height);
        h[12] = p.Smooth ? (byte)1 : (byte)0;
        BinaryPrimitives.WriteSingleLittleEndian(h[13..], p.MipmapBias);
        BinaryPrimitives.WriteUInt64LittleEndian(h[17..], Checksum(p.Pixels));
    }

    // Keys are the game's own resource names ("chars/0/Materials/5"); anything but letters and digits becomes '_'.
    private string PathOf(string key, string kind)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var name = string.Create(key.Length, key, static (span, k) =>
        {
            for (int i = 0; i < k.Length; i++) span[i] = char.IsAsciiLetterOrDigit(k[i]) || k[i] is '-' or '.' ? k[i] : '_';
        });
        // Keys that differ only in the characters replaced above are told apart by their hash.
        return Path.Combine(_folder, name + "-" + Crc32.Compute(System.Text.Encoding.UTF8.GetBytes(key)).ToString("x8", CultureInfo.InvariantCulture) + kind);
    }

    /// <summary>
    /// A checksum that catches a damaged or cut file, eight bytes at a time in two lanes: a byte-wise CRC of
    /// every stored picture would cost the start as much as a few of the paintings it saves.
    /// </summary>
    internal static ulong Checksum(ReadOnlySpan<byte> data)
    {
        const ulong K = 0x9E3779B97F4A7C15;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        ulong a = 0x243F6A8885A308D3, b = 0x13198A2E03707344;
        int i = 0;
        for (; i + 1 < words.Length; i += 2)
        {
            a = BitOperations.RotateLeft((a ^ words[i]) * K, 29);
            b = BitOperations.RotateLeft((b ^ words[i + 1]) * K, 31);
        }
        if (i < words.Length) a = BitOperations.RotateLeft((a ^ words[i]) * K, 29);
        foreach (byte tail in data[(words.Length * 8)..]) b = (b ^ tail) * K;
        return BitOperations.RotateLeft(a, 17) ^ b ^ (ulong)data.Length;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next start to try again.
        }
    }
}
