/*
 * Turns a board into JSON text and back, and answers a bad document with a worded refusal. Writing
 * streams the fields straight out, with each enum value spelled by its table in BoardVocabulary.
 * Reading runs in stages, each relying on the one before: size, UTF-8 validity, JSON syntax, then
 * format, version, title and cards, and last the rules in BoardCheck. The private readers report a
 * fault by throwing a BoardFormatException, which the byte overload of Read turns into a refused
 * BoardReading. Breaches of BoardCheck's rules do not refuse the document; they come back as
 * problems beside the board.
 */
using System.Collections.Immutable;
using System.Text;
using System.Text.Json;

namespace Fichas.Rules.Editing;

/// <summary>
/// A home-made board as a JSON document (docs/board-format.md): the record kept in the profile, the file a
/// board is exported to, and what a host sends a guest. Reading never trusts the text: it is limited in size
/// and depth, every field is checked, and the board then goes through <see cref="BoardCheck"/>.
/// </summary>
public static class BoardFile
{
    /// <summary>
    /// Compared by exact, case-sensitive match when reading, so changing this text makes documents
    /// already written unreadable.
    /// </summary>
    public const string Format = "fichas-board";
    /// <summary>
    /// ReadBoard accepts this number alone: with 1 here, a file saying 2 is refused as newer and
    /// one saying 0 as unknown.
    /// </summary>
    public const int Version = 1;

    /// <summary>The largest document read; a real board takes about a third of it.</summary>
    public const int MaxBytes = 32 * 1024;

    /// <summary>
    /// A board nests three deep: the root object, the cards array and a card object. The limit
    /// leaves one spare level, and the parser rejects deeper nesting before any field is looked at.
    /// </summary>
    private const int MaxDepth = 4;

    /// <summary>The board as a JSON text in the format's field order: indented for a file, compact for the profile.</summary>
    public static string Write(BoardDesign board, bool indented = true)
    {
        ArgumentNullException.ThrowIfNull(board);
        using var buffer = new MemoryStream();
        // The inner using block must end before the buffer is read: disposing the writer flushes
        // what it still holds, and without that the text could come out empty or cut short.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented }))
        {
            w.WriteStartObject();
            w.WriteString("format", Format);
            w.WriteNumber("version", Version);
            w.WriteString("title", board.Title);
            w.WriteStartArray("cards");
            foreach (var c in board.Cards) WriteCard(w, c);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Reads a board from a file's bytes; see <see cref="Read(ReadOnlySpan{byte}, Func{Rune, bool}?)"/>.</summary>
    public static BoardReading Read(string text, Func<Rune, bool>? drawable = null)
    {
        // A UTF-16 unit never encodes to less than one byte, so a text with more units than
        // MaxBytes is surely too large. One that passes here may still grow past the limit when
        // encoded, for instance with accented letters, and the byte overload measures it again.
        ArgumentNullException.ThrowIfNull(text);
        // Counted before encoding, so a huge text is refused without copying it.
        if (text.Length > MaxBytes) return BoardReading.Refused(RefusalKind.TooLarge, TooLarge);
        return Read(Encoding.UTF8.GetBytes(text), drawable);
    }

    /// <summary>
    /// The board in <paramref name="utf8"/> with its check results, or a refusal that says what is wrong: too
    /// large, not JSON, another format, a version this game does not read, or a field missing or out of range.
    /// </summary>
    public static BoardReading Read(ReadOnlySpan<byte> utf8, Func<Rune, bool>? drawable = null)
    {
        if (utf8.Length > MaxBytes) return BoardReading.Refused(RefusalKind.TooLarge, TooLarge);
        // Checked up front so that broken byte sequences get the same refusal as broken JSON,
        // rather than surfacing later when a string is decoded.
        if (!System.Text.Unicode.Utf8.IsValid(utf8)) return BoardReading.Refused(RefusalKind.NotABoard, NotABoard);
        JsonDocument doc;
        try
        {
            // The document keeps reading from the memory it was given, which a span cannot
            // provide, so it gets its own copy. The size check above bounds that copy to MaxBytes.
            doc = JsonDocument.Parse(utf8.ToArray(), new JsonDocumentOptions { MaxDepth = MaxDepth });
        }
        catch (JsonException)
        {
            return BoardReading.Refused(RefusalKind.NotABoard, NotABoard);
        }
        // Elements are views into the document, so the whole board is built before it is disposed;
        // the BoardDesign holds only strings, numbers and enum values and outlives it.
        using (doc)
        {
            try
            {
                var board = ReadBoard(doc.RootElement);
                // The balance matches are skipped here, so a board read this way never carries a
                // StarterFavoured warning; run BoardCheck with balance on to get it.
                return BoardReading.Read(board, BoardCheck.Run(board, drawable, balance: false));
            }
            catch (BoardFormatException e)
            {
                return BoardReading.Refused(e.Reason);
            }
        }
    }

    private const string TooLarge = "The file is too large to be a Fichas board.";
    private const string NotABoard = "This is not a Fichas board: the file is damaged or is not a board file.";

    /// <summary>
    /// Format and version are settled before title and cards, so a file from a newer game is
    /// reported as newer instead of as lacking some field. Fields with unknown names are ignored,
    /// though a repeated name is refused even then.
    /// </summary>
    private static BoardDesign ReadBoard(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Bad(RefusalKind.NotABoard, NotABoard);
        var fields = Fields(root, 0);
        if (!fields.TryGetValue("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != Format)
            throw Bad(RefusalKind.NotABoard, NotABoard);
        if (!fields.TryGetValue("version", out var version) || !version.TryGetInt32(out int v))
            throw Bad(RefusalKind.NoVersion, "The board file has no version number.");
        if (v > Version)
            throw Bad(RefusalKind.NewerVersion, $"This board was made by a newer version of Fichas (format {v}); this game reads format {Version}.", number: v);
        if (v < 1) throw Bad(RefusalKind.UnknownVersion, $"The board file has an unknown version ({v}).", number: v);

        // Four times the real limit, 96 characters, only stops absurd texts. A title of 30 is read
        // and BoardCheck then reports TitleTooLong, while one of 97 is refused here.
        var title = Text(fields, "title", 0, BoardDesign.MaxTitleLength * 4);
        if (!fields.TryGetValue("cards", out var list) || list.ValueKind != JsonValueKind.Array)
            throw Bad(RefusalKind.NoCardList, "The board file has no list of cards.");
        int count = list.GetArrayLength();
        // Refused before any card is read, so the card loop runs exactly CardCount times and the
        // builder below gets its exact size.
        if (count != BoardDesign.CardCount)
            throw Bad(RefusalKind.WrongCardCount, $"The board file has {count} cards; a board has {BoardDesign.CardCount}.", number: count);
        var cards = ImmutableArray.CreateBuilder<CardDesign>(count);
        int n = 0;
        // The number is raised before the call, so the first card is 1. That keeps 0 free to mean
        // the board itself in messages and in BoardRefusal.Card.
        foreach (var card in list.EnumerateArray()) cards.Add(ReadCard(card, ++n));
        // MoveToImmutable throws unless the builder is exactly full; it is, because its capacity
        // is the array length and each element adds one card.
        return new BoardDesign(title, cards.MoveToImmutable());
    }

    /// <summary>
    /// The field names here and in ReadCard must stay the same, since ReadCard refuses a card
    /// lacking any of them. Order matters only for the written text, because reading looks fields
    /// up by name.
    /// </summary>
    private static void WriteCard(Utf8JsonWriter w, CardDesign c)
    {
        w.WriteStartObject();
        w.WriteString("name", c.Name);
        w.WriteString("hair", BoardVocabulary.HairLengths.Word(c.HairLength));
        w.WriteString("hairColour", BoardVocabulary.HairColours.Word(c.HairColour));
        w.WriteString("eyes", BoardVocabulary.EyeColours.Word(c.Eyes));
        w.WriteString("skin", BoardVocabulary.Skins.Word(c.Skin));
        w.WriteString("glasses", BoardVocabulary.Glasses.Word(c.Glasses));
        w.WriteString("earrings", BoardVocabulary.Earrings.Word(c.Earrings));
        w.WriteString("hat", BoardVocabulary.Hats.Word(c.Hat));
        w.WriteString("hairAccessory", BoardVocabulary.HairAccessories.Word(c.HairAccessory));
        w.WriteBoolean("beard", c.Beard);
        w.WriteBoolean("moustache", c.Moustache);
        w.WriteString("face", BoardVocabulary.Faces.Word(c.Face));
        w.WriteNumber("skinShade", c.SkinShade);
        w.WriteNumber("hairStyle", c.HairStyle);
        w.WriteString("eyebrows", BoardVocabulary.Brows.Word(c.Eyebrows));
        w.WriteString("mouth", BoardVocabulary.Mouths.Word(c.Mouth));
        w.WriteString("nose", BoardVocabulary.Noses.Word(c.Nose));
        w.WriteString("clothes", c.Clothes);
        w.WriteString("cut", BoardVocabulary.Cuts.Word(c.Cut));
        w.WriteString("age", BoardVocabulary.Ages.Word(c.Age));
        w.WriteString("background", BoardVocabulary.Backdrops.Word(c.Background));
        w.WriteEndObject();
    }

    /// <summary>
    /// Checks each field by itself; combinations, such as a bald card with a hat, are left to
    /// BoardCheck. Arguments are evaluated in the order written, so a card with several faults is
    /// refused for the first in this list, not the first in the file.
    /// </summary>
    private static CardDesign ReadCard(JsonElement e, int n)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Bad(RefusalKind.NotACard, $"In the board file, card {n} is not a card.", n);
        var where = n;
        var f = Fields(e, where);
        return new CardDesign(
            Name: Text(f, "name", where, BoardDesign.MaxNameLength * 4),
            HairLength: Word(f, "hair", where, BoardVocabulary.HairLengths),
            HairColour: Word(f, "hairColour", where, BoardVocabulary.HairColours),
            Eyes: Word(f, "eyes", where, BoardVocabulary.EyeColours),
            Skin: Word(f, "skin", where, BoardVocabulary.Skins),
            Glasses: Word(f, "glasses", where, BoardVocabulary.Glasses),
            Earrings: Word(f, "earrings", where, BoardVocabulary.Earrings),
            Hat: Word(f, "hat", where, BoardVocabulary.Hats),
            HairAccessory: Word(f, "hairAccessory", where, BoardVocabulary.HairAccessories),
            Beard: Flag(f, "beard", where),
            Moustache: Flag(f, "moustache", where),
            Face: Word(f, "face", where, BoardVocabulary.Faces),
            SkinShade: Number(f, "skinShade", where, CardDesign.SkinShades - 1),
            HairStyle: Number(f, "hairStyle", where, CardDesign.HairStyles - 1),
            Eyebrows: Word(f, "eyebrows", where, BoardVocabulary.Brows),
            Mouth: Word(f, "mouth", where, BoardVocabulary.Mouths),
            Nose: Word(f, "nose", where, BoardVocabulary.Noses),
            Clothes: Text(f, "clothes", where, 7),
            Cut: Word(f, "cut", where, BoardVocabulary.Cuts),
            Age: Word(f, "age", where, BoardVocabulary.Ages),
            Background: Word(f, "background", where, BoardVocabulary.Backdrops));
    }

    /// <summary>An object's fields by name; a name given twice is refused rather than guessed between.</summary>
    private static Dictionary<string, JsonElement> Fields(JsonElement e, int where)
    {
        // Ordinal comparison makes names case-sensitive: "Hair" does not stand in for "hair", and
        // the two together do not count as a repeat.
        var fields = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var p in e.EnumerateObject())
            if (!fields.TryAdd(p.Name, p.Value))
                throw Bad(RefusalKind.FieldTwice, $"In the board file, {Where(where)} gives \"{Shown(p.Name)}\" twice.", where, Shown(p.Name));
        return fields;
    }

    /// <summary>
    /// Gives the text as it stands, untrimmed and possibly empty; BoardCheck judges blank names and
    /// the colour pattern. So clothes of "red" fit the limit of 7, the length of #RRGGBB, and are
    /// reported there as ClothesNotHex.
    /// </summary>
    private static string Text(Dictionary<string, JsonElement> f, string name, int where, int maxLength)
    {
        if (!f.TryGetValue(name, out var e) || e.ValueKind != JsonValueKind.String)
            throw Bad(RefusalKind.FieldMissing, $"In the board file, {Where(where)} has no \"{name}\" text.", where, name);
        var text = e.GetString()!;
        if (text.Length > maxLength) throw Bad(RefusalKind.TextTooLong, $"In the board file, the \"{name}\" of {Where(where)} is too long.", where, name);
        return text;
    }

    /// <summary>
    /// The refusal lists the words the table accepts, so someone editing a file by hand can correct
    /// it. The file's own word passes through Shown before it is quoted.
    /// </summary>
    private static T Word<T>(Dictionary<string, JsonElement> f, string name, int where, WordTable<T> table) where T : struct, Enum
    {
        if (!f.TryGetValue(name, out var e) || e.ValueKind != JsonValueKind.String)
            throw Bad(RefusalKind.FieldMissing, $"In the board file, {Where(where)} has no \"{name}\".", where, name);
        var word = e.GetString();
        if (!table.TryRead(word, out var value))
            throw Bad(RefusalKind.UnknownWord, $"In the board file, {Where(where)} has \"{name}\": \"{Shown(word ?? "")}\", which is not one of " +
                      string.Join(", ", table.Values.Select(table.Word)) + ".", where, name, Shown(word ?? ""));
        return value;
    }

    /// <summary>
    /// The "or" belongs to the pattern, so both kinds are tested only after the field was found. A
    /// quoted "true" or a 1 is refused.
    /// </summary>
    private static bool Flag(Dictionary<string, JsonElement> f, string name, int where) =>
        f.TryGetValue(name, out var e) && e.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? e.GetBoolean()
            : throw Bad(RefusalKind.FlagMissing, $"In the board file, {Where(where)} has no \"{name}\" true or false.", where, name);

    /// <summary>
    /// Both ends count: with a max of 3, the values 0 and 3 pass, while -1, 4 and 1.5 are refused.
    /// The kind is tested first because TryGetInt32 throws on anything but a number.
    /// </summary>
    private static int Number(Dictionary<string, JsonElement> f, string name, int where, int max) =>
        f.TryGetValue(name, out var e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) && v >= 0 && v <= max
            ? v
            : throw Bad(RefusalKind.NumberOutOfRange, $"In the board file, {Where(where)} has no \"{name}\" from 0 to {max}.", where, name, number: max);

    /// <summary>A text from the file as a message may quote it: short, and without control characters.</summary>
    private static string Shown(string text)
    {
        var kept = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            // The length is tested before each rune is added, so a text of exactly 24 characters
            // is kept whole and one of 25 becomes 24 and an ellipsis. Going by runes keeps a
            // surrogate pair from being cut in half.
            if (kept.Length >= 24) return kept + "…";
            kept.Append(Rune.IsControl(rune) ? "?" : rune.ToString());
        }
        return kept.ToString();
    }

    // Where in the file a fault is: 0 for the board itself, else the 1-based card.
    private static string Where(int card) => card == 0 ? "the board" : "card " + card.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds the exception but leaves the throw to the caller, so the compiler sees that the path
    /// ends there and it can stand in a conditional expression. Left-out arguments mean the board
    /// itself, no field, no quoted value and 0.
    /// </summary>
    private static BoardFormatException Bad(RefusalKind kind, string message, int card = 0, string field = "", string value = "", int number = 0) =>
        new(new BoardRefusal(kind, message) { Card = card, Field = field, Value = value, Number = number });

    /// <summary>
    /// Private, so callers of Read meet a BoardReading rather than this type. It carries the whole
    /// BoardRefusal because the card, field and number would be lost in a plain message.
    /// </summary>
    private sealed class BoardFormatException(BoardRefusal reason) : Exception(reason.Message)
    {
        public BoardRefusal Reason { get; } = reason;
    }
}
