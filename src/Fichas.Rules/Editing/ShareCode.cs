/*
 * Turns a board into a text that can be pasted, and back. Encode packs the board to bytes,
 * deflates them, appends a four-byte check sum and writes it all in base64 behind the prefix.
 * Decode undoes those steps in reverse and compares the check sum before it inflates anything. The
 * packed bytes carry no field names, so Pack and Unpack must put and read the same values in the
 * same order. Enum values travel as their index in the BoardVocabulary tables, which makes the
 * order of those tables part of the format.
 */
using System.Buffers.Binary;
using System.Collections.Immutable;
using System.IO.Compression;
using System.Text;

namespace Fichas.Rules.Editing;

/// <summary>
/// A board as a short text to paste into a chat: "FCH1-" and the board packed one byte a value, deflated,
/// with a check sum, in URL-safe base64. A code that is mistyped, cut short or made up is refused with a
/// message; one that decodes goes through the same checks as a board file.
/// </summary>
public static class ShareCode
{
    public const string Prefix = "FCH1-";

    /// <summary>The longest code made: it must fit one chat message.</summary>
    public const int MaxLength = 2000;

    // A packed board is under 1.5 KiB; inflating stops well past that, so a crafted code cannot grow without end.
    private const int MaxPacked = 4096;
    /// <summary>
    /// First byte of the packed data; Unpack refuses any other value. A change to the field order
    /// or to the order of a vocabulary table needs a new number, or codes already shared would be
    /// read as different boards.
    /// </summary>
    private const byte PackVersion = 1;

    /// <summary>The board's code, or null when it would be longer than <see cref="MaxLength"/> (share the file instead).</summary>
    public static string? Encode(BoardDesign board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var packed = Pack(board);
        using var compressed = new MemoryStream();
        // The deflate stream writes its last bytes only when it is disposed, so this block must
        // end before the length is read below; leaveOpen keeps the memory stream usable after
        // that.
        using (var deflate = new DeflateStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true))
            deflate.Write(packed);
        var body = new byte[compressed.Length + 4];
        compressed.ToArray().CopyTo(body, 0);
        BinaryPrimitives.WriteUInt32BigEndian(body.AsSpan(body.Length - 4), Checksum(body.AsSpan(0, body.Length - 4)));
        // The padding is dropped here and worked out again from the length in FromBase64Url. With
        // the five characters of the prefix, a body of up to 1496 bytes fits: 1995 characters and
        // 5 make 2000.
        var code = Prefix + Convert.ToBase64String(body).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        return code.Length <= MaxLength ? code : null;
    }

    /// <summary>The board a code holds with its check results, or a refusal saying why the code is not one.</summary>
    public static BoardReading Decode(string code, Func<Rune, bool>? drawable = null)
    {
        ArgumentNullException.ThrowIfNull(code);
        // Measured before white space is removed, so the doubled limit leaves room for line breaks
        // and spaces picked up in a chat.
        if (code.Length > MaxLength * 2) return BoardReading.Refused(RefusalKind.CodeTooLong, "This code is too long to be a Fichas board code.");
        var text = new string(code.Where(ch => !char.IsWhiteSpace(ch)).ToArray());
        if (!text.StartsWith(Prefix, StringComparison.Ordinal))
            return BoardReading.Refused(new BoardRefusal(RefusalKind.NotACode, $"This is not a Fichas board code: a code starts with {Prefix}") { Value = Prefix });
        var body = FromBase64Url(text[Prefix.Length..]);
        // Five bytes are the four of the check sum and at least one of data. The length test has
        // to come first, because the slices would get a negative length from a shorter body.
        if (body is null || body.Length < 5 || Checksum(body.AsSpan(0, body.Length - 4)) != BinaryPrimitives.ReadUInt32BigEndian(body.AsSpan(body.Length - 4)))
            return BoardReading.Refused(RefusalKind.CodeDamaged, "This board code is damaged: part of it is missing or mistyped.");
        try
        {
            var board = Unpack(Inflate(body.AsSpan(0, body.Length - 4)));
            return BoardReading.Read(board, BoardCheck.Run(board, drawable, balance: false));
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or ArgumentException)
        {
            // Reached when the data does not inflate, ends early, or holds a value Unpack refuses.
            // Invalid UTF-8 lands here too, since the decoder's exception is an ArgumentException.
            return BoardReading.Refused(RefusalKind.CodeHoldsNoBoard, HoldsNoBoard);
        }
    }

    /// <summary>What a code that passes its check sum but unpacks to no board is refused with.</summary>
    public const string HoldsNoBoard = "This board code is damaged: it does not hold a board.";

    private static byte[] Pack(BoardDesign board)
    {
        var w = new List<byte> { PackVersion };
        PutText(w, board.Title);
        w.Add((byte)board.Cards.Length);
        foreach (var c in board.Cards)
        {
            PutText(w, c.Name);
            Put(w, BoardVocabulary.HairLengths, c.HairLength);
            Put(w, BoardVocabulary.HairColours, c.HairColour);
            Put(w, BoardVocabulary.EyeColours, c.Eyes);
            Put(w, BoardVocabulary.Skins, c.Skin);
            Put(w, BoardVocabulary.Glasses, c.Glasses);
            Put(w, BoardVocabulary.Earrings, c.Earrings);
            Put(w, BoardVocabulary.Hats, c.Hat);
            Put(w, BoardVocabulary.HairAccessories, c.HairAccessory);
            // Bit 0 is the beard and bit 1 the moustache, so a card with both stores 3, the
            // highest value Unpack accepts.
            w.Add((byte)((c.Beard ? 1 : 0) | (c.Moustache ? 2 : 0)));
            Put(w, BoardVocabulary.Faces, c.Face);
            w.Add((byte)c.SkinShade);
            w.Add((byte)c.HairStyle);
            Put(w, BoardVocabulary.Brows, c.Eyebrows);
            Put(w, BoardVocabulary.Mouths, c.Mouth);
            Put(w, BoardVocabulary.Noses, c.Nose);
            // Skips the "#" and stores three bytes: "#3B6FB6" becomes 59, 111, 182.
            w.AddRange(Convert.FromHexString(c.Clothes.AsSpan(1)));
            Put(w, BoardVocabulary.Cuts, c.Cut);
            Put(w, BoardVocabulary.Ages, c.Age);
            Put(w, BoardVocabulary.Backdrops, c.Background);
        }
        return [.. w];
    }

    private static BoardDesign Unpack(byte[] data)
    {
        var r = new Reader(data);
        if (r.Byte() != PackVersion) throw new InvalidDataException();
        var title = r.Text();
        int count = r.Byte();
        if (count != BoardDesign.CardCount) throw new InvalidDataException();
        var cards = ImmutableArray.CreateBuilder<CardDesign>(count);
        for (int i = 0; i < count; i++)
        {
            var name = r.Text();
            var length = r.Value(BoardVocabulary.HairLengths);
            var colour = r.Value(BoardVocabulary.HairColours);
            var eyes = r.Value(BoardVocabulary.EyeColours);
            var skin = r.Value(BoardVocabulary.Skins);
            var glasses = r.Value(BoardVocabulary.Glasses);
            var earrings = r.Value(BoardVocabulary.Earrings);
            var hat = r.Value(BoardVocabulary.Hats);
            var accessory = r.Value(BoardVocabulary.HairAccessories);
            int facial = r.Byte();
            if (facial > 3) throw new InvalidDataException();
            var face = r.Value(BoardVocabulary.Faces);
            int shade = r.Byte(), style = r.Byte();
            var brows = r.Value(BoardVocabulary.Brows);
            var mouth = r.Value(BoardVocabulary.Mouths);
            var nose = r.Value(BoardVocabulary.Noses);
            // The hex digits come back in upper case, so a colour written "#3b6fb6" returns as
            // "#3B6FB6".
            var clothes = "#" + Convert.ToHexString([(byte)r.Byte(), (byte)r.Byte(), (byte)r.Byte()]);
            // Arguments are evaluated left to right, so the three reads at the end take cut, age
            // and backdrop in the order Pack wrote them.
            cards.Add(new CardDesign(name, length, colour, eyes, skin, glasses, earrings, hat, accessory,
                (facial & 1) != 0, (facial & 2) != 0, face, shade, style, brows, mouth, nose, clothes,
                r.Value(BoardVocabulary.Cuts), r.Value(BoardVocabulary.Ages), r.Value(BoardVocabulary.Backdrops)));
        }
        // Bytes left over mean the data does not follow this layout, even if every card could be
        // read.
        if (!r.AtEnd) throw new InvalidDataException();
        return new BoardDesign(title, cards.MoveToImmutable());
    }

    private static void Put<T>(List<byte> w, WordTable<T> table, T value) where T : struct, Enum => w.Add((byte)table.IndexOf(value));

    private static void PutText(List<byte> w, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // The length goes into one byte and counts UTF-8 bytes, not characters: "Zoé" is stored as
        // 4 and four bytes. A longer text throws, as its length would wrap and misplace all that
        // follows.
        if (bytes.Length > byte.MaxValue) throw new ArgumentException("A text of the board is too long to pack.", nameof(text));
        w.Add((byte)bytes.Length);
        w.AddRange(bytes);
    }

    private static byte[] Inflate(ReadOnlySpan<byte> compressed)
    {
        using var input = new MemoryStream(compressed.ToArray());
        using var inflate = new DeflateStream(input, CompressionMode.Decompress);
        // The one spare byte tells a result of exactly MaxPacked bytes, which is accepted, from a
        // longer one, which fills the buffer and is refused.
        var buffer = new byte[MaxPacked + 1];
        // A single read may return fewer bytes than asked for, so reading goes on until the data
        // ends or the buffer is full.
        int total = 0, read;
        while (total < buffer.Length && (read = inflate.Read(buffer, total, buffer.Length - total)) > 0) total += read;
        if (total > MaxPacked) throw new InvalidDataException();
        return buffer[..total];
    }

    private static byte[]? FromBase64Url(string text)
    {
        if (text.Any(ch => !(char.IsAsciiLetterOrDigit(ch) || ch is '-' or '_'))) return null;
        var standard = text.Replace('-', '+').Replace('_', '/');
        // Lengths with remainder 2 or 3 get two or one "="; the outer remainder turns 4 into 0 for
        // a full group. Remainder 1 gets three, which the conversion rejects, giving null.
        standard += new string('=', (4 - standard.Length % 4) % 4);
        try
        {
            return Convert.FromBase64String(standard);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // FNV-1a: enough to catch a mistyped or truncated code, which is all it is for.
    private static uint Checksum(ReadOnlySpan<byte> data)
    {
        uint h = 2166136261;
        // The product is meant to wrap at 32 bits.
        foreach (var b in data) h = (h ^ b) * 16777619;
        return h;
    }

    private sealed class Reader(byte[] data)
    {
        private int _at;

        public bool AtEnd => _at == data.Length;

        public int Byte() => _at < data.Length ? data[_at++] : throw new EndOfStreamException();

        public string Text()
        {
            int length = Byte();
            if (_at + length > data.Length) throw new EndOfStreamException();
            // The strict decoder throws on invalid bytes instead of quietly putting replacement
            // characters into a name.
            var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(data, _at, length);
            _at += length;
            return text;
        }

        public T Value<T>(WordTable<T> table) where T : struct, Enum
        {
            int index = Byte();
            return index < table.Values.Count ? table.Values[index] : throw new InvalidDataException();
        }
    }
}
