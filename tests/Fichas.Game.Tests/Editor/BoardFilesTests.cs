/*
 * Exercises BoardFiles against a real temporary folder. One test exports a board and reads it back
 * from both files, the board file and the code file beside it. The others feed in names and
 * contents that must be refused with a reason, and titles that must become plain file names.
 * Dispose removes the folder after each test.
 */
using Fichas.Game.Editor;
using Fichas.Rules.Editing;

namespace Fichas.Game.Tests.Editor;

/// <summary>The boards folder: an export reads back, and a damaged, oversized or out-of-folder file is refused unread.</summary>
public sealed class BoardFilesTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance per test, so each test gets its own folder name. Nothing is
    /// created on disk here.
    /// </summary>
    private readonly string _folder = Path.Join(Path.GetTempPath(), "fichas-boards-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void An_exported_board_is_offered_for_import_and_reads_back_with_its_code_beside_it()
    {
        var files = new BoardFiles(_folder);
        // The fixed seed makes the same board on each run, so a failure can be repeated.
        var board = CardRandomiser.Board("Our class", new Random(8).Next);

        var path = files.Export(board, out var code, out var problem);

        Assert.Null(problem);
        Assert.Equal(Path.Join(_folder, "Our_class" + BoardFiles.Extension), path);
        Assert.Equal(code + Environment.NewLine, File.ReadAllText(Path.Join(_folder, "Our_class" + BoardFiles.CodeExtension)));
        // Sorted before comparing, so the test does not depend on the order in which Importable
        // lists the files.
        Assert.Equal(["Our_class" + BoardFiles.CodeExtension, "Our_class" + BoardFiles.Extension], files.Importable().Order());
        Assert.Equal(board, files.Read("Our_class" + BoardFiles.Extension, null).Board);
        // A code pasted into a text file reads as the code does.
        Assert.Equal(board, files.Read("Our_class" + BoardFiles.CodeExtension, null).Board);
        Assert.Equal(board, ShareCode.Decode(code!).Board);
        // No .part file may stay behind after an export that succeeded.
        Assert.Empty(Directory.GetFiles(_folder, "*.part"));
    }

    /// <summary>
    /// The names climb out of the folder, are absolute, go into a subfolder, have a foreign
    /// extension or name no file. Each must come back as a refusal with no board, not as an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("/etc/hostname")]
    [InlineData("sub/x" + BoardFiles.Extension)]
    [InlineData("notes.txt")]
    [InlineData("missing" + BoardFiles.Extension)]
    public void Only_files_of_the_folder_that_are_board_files_are_read(string name)
    {
        var reading = new BoardFiles(_folder).Read(name, null);

        Assert.Null(reading.Board);
        Assert.NotNull(reading.Refusal);
    }

    [Fact]
    public void An_oversized_or_damaged_file_in_the_folder_is_refused_with_its_reason()
    {
        Directory.CreateDirectory(_folder);
        // One byte over the limit. The content is no board either, yet the reason expected below
        // is the size.
        File.WriteAllBytes(Path.Join(_folder, "huge" + BoardFiles.Extension), new byte[BoardFile.MaxBytes + 1]);
        // JSON cut off after a key, as when a write stops halfway.
        File.WriteAllText(Path.Join(_folder, "broken" + BoardFiles.Extension), "{\"format\":\"fichas-board\",\"version\":1,\"title\":");
        File.WriteAllText(Path.Join(_folder, "typo" + BoardFiles.CodeExtension), ShareCode.Prefix + "AAAAxyz");
        File.WriteAllBytes(Path.Join(_folder, "binary" + BoardFiles.CodeExtension), [0xFF, 0xFE, 0x00, 0x41]);
        var files = new BoardFiles(_folder);

        Assert.Contains("too large", files.Read("huge" + BoardFiles.Extension, null).Refusal, StringComparison.Ordinal);
        Assert.Contains("damaged", files.Read("broken" + BoardFiles.Extension, null).Refusal, StringComparison.Ordinal);
        Assert.Contains("damaged", files.Read("typo" + BoardFiles.CodeExtension, null).Refusal, StringComparison.Ordinal);
        Assert.Contains("damaged", files.Read("binary" + BoardFiles.CodeExtension, null).Refusal, StringComparison.Ordinal);
    }

    /// <summary>
    /// Separators and colons inside a title become underscores, leading parent steps vanish, and a
    /// title that leaves no usable character falls back to "board".
    /// </summary>
    [Theory]
    [InlineData("Friends", "Friends")]
    [InlineData("../../evil", "evil")]
    [InlineData("a/b\\c:d", "a_b_c_d")]
    [InlineData("   ", "board")]
    [InlineData("Ξένια", "board")]
    public void A_file_name_made_from_a_title_is_never_a_path(string title, string expected) =>
        Assert.Equal(expected, BoardFiles.FileNameFor(title));

    public void Dispose()
    {
        // Some tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }
}
