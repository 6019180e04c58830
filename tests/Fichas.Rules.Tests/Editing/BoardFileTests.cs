/*
 * Tests BoardFile, which writes a board as JSON text and reads it back from text or bytes. A
 * reading ends in one of two ways: a board, perhaps with problems that forbid play, or no board
 * and a refusal, given both as a message and as a Reason with its details. The damaged inputs are
 * mostly made by writing a valid board and editing the text, so they depend on the exact spacing
 * and field names that Write produces. Cards in a refusal are numbered from 1.
 */
using System.Text;
using Fichas.Rules.Editing;

namespace Fichas.Rules.Tests.Editing;

public sealed class BoardFileTests
{
    [Fact]
    public void A_board_written_reads_back_the_same()
    {
        // The changed card has a letter outside ASCII, a hat and a clothes colour that the sample
        // board does not use, so losing any of them on the way would show.
        var board = SampleBoards.With(3, c => c with { Name = "Zoë", Hat = HatKind.Deerstalker, Clothes = "#A0522D" });

        var reading = BoardFile.Read(BoardFile.Write(board));

        Assert.Null(reading.Refusal);
        // The board read is a new object with its own card array, so this holds only while
        // BoardDesign compares its cards by content. The equality built into ImmutableArray
        // compares the reference to the underlying array.
        Assert.Equal(board, reading.Board);
        Assert.True(reading.Playable);
    }

    [Fact]
    public void A_board_with_errors_is_read_with_its_problems_and_cannot_be_played()
    {
        // Card 4 takes the name of card 0. The file is well formed, so this is a problem for the
        // editor to show and not a refusal: the board must come back whole, or its owner could not
        // repair it.
        var board = SampleBoards.With(4, c => c with { Name = "Ada" });

        var reading = BoardFile.Read(BoardFile.Write(board));

        Assert.Equal(board, reading.Board);
        Assert.Contains(reading.Problems, p => p.Kind == ProblemKind.NameRepeated);
        Assert.False(reading.Playable);
    }

    // Each row damages a good file in one way; reading must refuse it with a message that names the fault.
    public static TheoryData<string, string, RefusalKind> Damaged() => new()
    {
        { "empty", "not a Fichas board", RefusalKind.NotABoard },
        { "not json", "not a Fichas board", RefusalKind.NotABoard },
        { "cut short", "not a Fichas board", RefusalKind.NotABoard },
        { "an array", "not a Fichas board", RefusalKind.NotABoard },
        { "another format", "not a Fichas board", RefusalKind.NotABoard },
        { "newer version", "newer version of Fichas", RefusalKind.NewerVersion },
        { "version zero", "unknown version", RefusalKind.UnknownVersion },
        { "no version", "no version", RefusalKind.NoVersion },
        { "23 cards", "has 23 cards", RefusalKind.WrongCardCount },
        { "thousands of cards", "has 5000 cards", RefusalKind.WrongCardCount },
        { "unknown hair colour", "\"hairColour\": \"purple\"", RefusalKind.UnknownWord },
        { "missing eyes", "card 2 has no \"eyes\"", RefusalKind.FieldMissing },
        { "shade out of range", "\"skinShade\" from 0 to 2", RefusalKind.NumberOutOfRange },
        { "shade not a number", "\"skinShade\" from 0 to 2", RefusalKind.NumberOutOfRange },
        { "beard as text", "\"beard\" true or false", RefusalKind.FlagMissing },
        { "field given twice", "gives \"hat\" twice", RefusalKind.FieldTwice },
        { "nested too deep", "not a Fichas board", RefusalKind.NotABoard },
        { "oversized", "too large", RefusalKind.TooLarge },
        { "huge name", "\"name\" of card 1 is too long", RefusalKind.TextTooLong },
        { "invalid utf-8", "not a Fichas board", RefusalKind.NotABoard },
    };

    /// <summary>
    /// Each fault must give no board, a message with the expected words and the right kind of
    /// reason. If an edit made with string.Replace finds nothing, the file stays good and the row
    /// fails on the null check for the board.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_hostile_file_is_refused_with_a_clear_message(string fault, string expected, RefusalKind kind)
    {
        var good = BoardFile.Write(SampleBoards.Valid());
        // Some rows also fix the order of the checks. The 5000 cards are empty objects, yet the
        // refusal is about their number, so cards are counted before their fields are read. That
        // text is about 15,000 bytes and must pass the size limit, while the 40,000 letters of
        // padding must not. A name of 500 letters is refused here, whereas one of 14 is only a
        // problem from BoardCheck.
        byte[] bytes = fault switch
        {
            "empty" => [],
            "not json" => Encoding.UTF8.GetBytes("hello, this is a text file"),
            "cut short" => Encoding.UTF8.GetBytes(good[..(good.Length / 2)]),
            "an array" => Encoding.UTF8.GetBytes("[1, 2, 3]"),
            "another format" => Utf8(good.Replace("fichas-board", "fichas-profile", StringComparison.Ordinal)),
            "newer version" => Utf8(good.Replace("\"version\": 1", "\"version\": 2", StringComparison.Ordinal)),
            "version zero" => Utf8(good.Replace("\"version\": 1", "\"version\": 0", StringComparison.Ordinal)),
            "no version" => Utf8(good.Replace("\"version\": 1,", "", StringComparison.Ordinal)),
            "23 cards" => Utf8(BoardFile.Write(SampleBoards.Valid() with { Cards = SampleBoards.Valid().Cards.RemoveAt(0) })),
            "thousands of cards" => Utf8("{\"format\":\"fichas-board\",\"version\":1,\"title\":\"x\",\"cards\":[" + string.Join(",", Enumerable.Repeat("{}", 5000)) + "]}"),
            "unknown hair colour" => Utf8(ReplaceFirst(good, "\"hairColour\": \"brown\"", "\"hairColour\": \"purple\"")),
            "missing eyes" => Utf8(ReplaceNth(good, "\"eyes\": ", "\"eyez\": ", 2)),
            "shade out of range" => Utf8(ReplaceFirst(good, "\"skinShade\": 0", "\"skinShade\": 7")),
            "shade not a number" => Utf8(ReplaceFirst(good, "\"skinShade\": 0", "\"skinShade\": \"0\"")),
            "beard as text" => Utf8(ReplaceFirst(good, "\"beard\": false", "\"beard\": \"no\"")),
            "field given twice" => Utf8(ReplaceFirst(good, "\"hat\": \"cap\",", "\"hat\": \"cap\", \"hat\": \"none\",")),
            "nested too deep" => Utf8(ReplaceFirst(good, "\"title\": \"Friends\"", "\"title\": [[[[[[\"x\"]]]]]]")),
            "oversized" => Utf8(ReplaceFirst(good, "\"title\": \"Friends\"", "\"title\": \"Friends\", \"pad\": \"" + new string('x', 40_000) + "\"")),
            "huge name" => Utf8(ReplaceFirst(good, "\"name\": \"Ada\"", "\"name\": \"" + new string('A', 500) + "\"")),
            "invalid utf-8" => [.. Utf8(good)[..40], 0xFF, 0xFE, .. Utf8(good)[40..]],
            _ => throw new ArgumentException(fault),
        };

        var reading = BoardFile.Read(bytes);

        Assert.Null(reading.Board);
        Assert.NotNull(reading.Refusal);
        Assert.Contains(expected, reading.Refusal, StringComparison.Ordinal);
        Assert.Equal(kind, reading.Reason!.Kind);
        Assert.False(reading.Playable);
        // What the game words the refusal from: where the fault is and what it quotes.
        var (card, field, value, number) = (reading.Reason.Card, reading.Reason.Field, reading.Reason.Value, reading.Reason.Number);
        // Only faults with details worth quoting are listed; the others are done after the checks
        // above.
        switch (fault)
        {
            // Number depends on the kind of refusal: here it is the version found in the file, for
            // a wrong card count it is the count found, and for a shade out of range it is the
            // highest value allowed.
            case "newer version": Assert.Equal(2, number); break;
            case "23 cards": Assert.Equal(23, number); break;
            case "unknown hair colour": Assert.Equal((1, "hairColour", "purple"), (card, field, value)); break;
            case "missing eyes": Assert.Equal((2, "eyes"), (card, field)); break;
            // The file says 7, but the number reported is 2, the top of the range from 0 to 2.
            case "shade out of range": Assert.Equal((1, "skinShade", 2), (card, field, number)); break;
            case "field given twice": Assert.Equal((1, "hat"), (card, field)); break;
            case "huge name": Assert.Equal((1, "name"), (card, field)); break;
        }
    }

    [Fact]
    public void A_refusal_quotes_a_hostile_word_short_and_without_control_characters()
    {
        var good = BoardFile.Write(SampleBoards.Valid());
        // The doubled backslashes put JSON escapes in the file, not raw control characters. The
        // text is therefore valid JSON, and the escape and bell characters appear only once the
        // word has been parsed, which is where the refusal picks it up.
        var hostile = ReplaceFirst(good, "\"mouth\": \"smile\"", "\"mouth\": \"\\u001b[2J\\u0007" + new string('z', 300) + "\"");

        var reading = BoardFile.Read(hostile);

        Assert.NotNull(reading.Refusal);
        Assert.DoesNotContain(reading.Refusal, ch => char.IsControl(ch));
        // The word alone has over 300 characters, so a message below 200 proves that it was cut.
        // The message is passed along to be shown if the check fails.
        Assert.True(reading.Refusal.Length < 200, reading.Refusal);
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    private static string ReplaceFirst(string text, string what, string with) => ReplaceNth(text, what, with, 1);

    /// <summary>
    /// Replaces the nth occurrence, counted from 1, and leaves the others alone. For "eyes" with n
    /// = 2 the first round finds card 1 and the second starts one character later and finds card 2.
    /// n must be at least 1, or the slice would begin from -1.
    /// </summary>
    private static string ReplaceNth(string text, string what, string with, int n)
    {
        int at = -1;
        for (int k = 0; k < n; k++)
        {
            at = text.IndexOf(what, at + 1, StringComparison.Ordinal);
            // Checked in each round, because after a miss at is -1 and the next search would start
            // again from the beginning and find an earlier match.
            Assert.True(at >= 0, $"the fixture has no {n}th \"{what}\"");
        }
        return text[..at] + with + text[(at + what.Length)..];
    }
}
