using System.Text;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// The folder that shared boards go to and come from ("boards" in the data folder). Export writes the board
/// file and, beside it, its share code; import offers the board files and code files found there (a code
/// received in a chat can be pasted into a ".code.txt" file). Only names this class lists or makes are
/// opened, never a path typed by someone, and a file is measured before it is read.
/// </summary>
public sealed class BoardFiles(string? folder)
{
    public const string Extension = ".fichas-board.json";
    public const string CodeExtension = ".code.txt";

    /// <summary>At most this many files are offered for import.</summary>
    public const int MaxListed = 8;

    public string? Folder => folder;

    /// <summary>
    /// Writes the board and its code (when it fits one) and returns the board file's path; null, with the
    /// failure, when there is no folder or it cannot be written.
    /// </summary>
    public string? Export(BoardDesign board, out string? code, out ExportFailure? failure)
    {
        ArgumentNullException.ThrowIfNull(board);
        code = ShareCode.Encode(board);
        failure = null;
        if (folder is null)
        {
            failure = new ExportFailure(null);
            return null;
        }
        var stem = Path.Join(folder, FileNameFor(board.Title));
        var path = stem + Extension;
        try
        {
            Directory.CreateDirectory(folder);
            WriteWhole(path, BoardFile.Write(board));
            if (code is not null) WriteWhole(stem + CodeExtension, code + Environment.NewLine);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = new ExportFailure(e.Message);
            return null;
        }
    }

    /// <summary>The board and code files in the folder, newest first, by file name.</summary>
    public IReadOnlyList<string> Importable()
    {
        if (folder is null || !Directory.Exists(folder)) return [];
        try
        {
            return new DirectoryInfo(folder).EnumerateFiles()
                .Where(f => IsImportable(f.Name))
                .OrderByDescending(f => f.LastWriteTimeUtc).Take(MaxListed).Select(f => f.Name).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Reads one of <see cref="Importable"/>'s files; anything else is refused.</summary>
    public BoardReading Read(string fileName, Func<Rune, bool>? drawable)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (folder is null || fileName != Path.GetFileName(fileName) || !IsImportable(fileName))
            return BoardReading.Refused(RefusalKind.NotImportable, "Only board files and code files in the boards folder can be imported.");
        var file = new FileInfo(Path.Join(folder, fileName));
        try
        {
            if (!file.Exists) return BoardReading.Refused(RefusalKind.FileGone, "The file is no longer there.");
            if (file.Length > BoardFile.MaxBytes) return BoardReading.Refused(RefusalKind.TooLarge, "The file is too large to be a Fichas board.");
            var bytes = File.ReadAllBytes(file.FullName);
            if (!fileName.EndsWith(CodeExtension, StringComparison.Ordinal)) return BoardFile.Read(bytes, drawable);
            return System.Text.Unicode.Utf8.IsValid(bytes)
                ? ShareCode.Decode(Encoding.UTF8.GetString(bytes), drawable)
                : BoardReading.Refused(RefusalKind.CodeHoldsNoBoard, ShareCode.HoldsNoBoard);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return BoardReading.Refused(new BoardRefusal(RefusalKind.FileUnreadable, "The file could not be read: " + e.Message) { Value = e.Message });
        }
    }

    private static bool IsImportable(string name) =>
        name.EndsWith(Extension, StringComparison.Ordinal) || name.EndsWith(CodeExtension, StringComparison.Ordinal);

    /// <summary>A file name made from a board's title: letters, digits, '-' and '_' only, never a path.</summary>
    public static string FileNameFor(string title)
    {
        var kept = new StringBuilder();
        foreach (var ch in title.Trim())
        {
            if (kept.Length >= 40) break;
            kept.Append(char.IsAsciiLetterOrDigit(ch) || ch is '-' or '_' ? ch : '_');
        }
        var name = kept.ToString().Trim('_');
        return name.Length == 0 ? "board" : name;
    }

    // Written beside and moved over, so a crash never leaves half a file under the real name.
    private static void WriteWhole(string path, string text)
    {
        var temp = path + ".part";
        File.WriteAllText(temp, text, new UTF8Encoding(false));
        File.Move(temp, path, overwrite: true);
    }
}

/// <summary>Why an export wrote nothing: no folder (<see cref="WriteError"/> null), or the system's reason the write failed.</summary>
public sealed record ExportFailure(string? WriteError);
