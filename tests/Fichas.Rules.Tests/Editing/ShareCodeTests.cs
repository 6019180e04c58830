/*
 * Tests ShareCode, which packs a board into a short text for a chat and unpacks it again. Decode
 * refuses in stages, and the expected messages tell them apart: wrong prefix, too long, damaged,
 * and lastly a correct check sum around something that is no board. Forge builds codes for that
 * last stage.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Fichas.Rules.Editing;

namespace Fichas.Rules.Tests.Editing;

public sealed class ShareCodeTests
{
    [Fact]
    public void A_code_decodes_to_the_same_board_and_fits_a_chat_message()
    {
        var board = SampleBoards.With(7, c => c with { Name = "Ξένια", Clothes = "#12AB9F", Background = Backdrop.Lanterns });

        var code = ShareCode.Encode(board);

        Assert.NotNull(code);
        Assert.StartsWith(ShareCode.Prefix, code, StringComparison.Ordinal);
        Assert.True(code.Length <= ShareCode.MaxLength);
        // A chat may wrap a long line; spaces and line breaks pasted with it do not count.
        var pasted = code[..40] + "\n  " + code[40..] + " ";
        var reading = ShareCode.Decode(pasted);
        Assert.Equal(board, reading.Board);
        Assert.True(reading.Playable);
    }

    public static TheoryData<string, string> Damaged() => new()
    {
        { "empty", "starts with" },
        { "other text", "starts with" },
        { "one letter changed", "damaged" },
        { "cut short", "damaged" },
        { "not base64", "damaged" },
        { "just the prefix", "damaged" },
        { "very long", "too long" },
        { "sum right, no board inside", "does not hold a board" },
        { "sum right, inflates without end", "does not hold a board" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_mistyped_or_made_up_code_is_refused(string fault, string expected)
    {
        var code = ShareCode.Encode(SampleBoards.Valid())!;
        // Twenty characters past the prefix lies inside the encoded body, so the changed letter
        // has to be caught by the check sum and not by the prefix test.
        int mid = ShareCode.Prefix.Length + 20;
        string text = fault switch
        {
            "empty" => "",
            "other text" => "see you at eight",
            "one letter changed" => code[..mid] + (code[mid] == 'A' ? 'B' : 'A') + code[(mid + 1)..],
            "cut short" => code[..(code.Length - 10)],
            "not base64" => ShareCode.Prefix + "!!!***",
            "just the prefix" => ShareCode.Prefix,
            "very long" => ShareCode.Prefix + new string('A', 10_000),
            "sum right, no board inside" => Forge(new byte[] { 9, 9, 9 }),
            "sum right, inflates without end" => Forge(new byte[1_000_000]),
            _ => throw new ArgumentException(fault),
        };

        var reading = ShareCode.Decode(text);

        Assert.Null(reading.Board);
        Assert.Contains(expected, reading.Refusal, StringComparison.Ordinal);
    }

    /// <summary>A code with a right check sum around deflated <paramref name="content"/>, as a forger would make it.</summary>
    private static string Forge(byte[] content)
    {
        using var compressed = new MemoryStream();
        // The inner using must end before ToArray, because DeflateStream writes its last block
        // when disposed; leaveOpen keeps the memory stream usable. A million zero bytes shrink to
        // about a thousandth, so that code is short enough to reach the inflating stage.
        using (var deflate = new DeflateStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true)) deflate.Write(content);
        var body = compressed.ToArray();
        // This is 32-bit FNV-1a over the compressed bytes, not the content. The multiplication is
        // meant to wrap around.
        uint h = 2166136261;
        foreach (var b in body) h = (h ^ b) * 16777619;
        var withSum = new byte[body.Length + 4];
        body.CopyTo(withSum, 0);
        // The sum follows the body as four bytes, highest first. The order must match what Decode
        // expects, or the forged codes would be refused as damaged.
        BinaryPrimitives.WriteUInt32BigEndian(withSum.AsSpan(body.Length), h);
        // URL-safe Base64 without padding.
        return ShareCode.Prefix + Convert.ToBase64String(withSum).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }
}
