using System.Collections.Immutable;
using System.Security.Cryptography;
using System.Text;
using Fichas.Rules;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// A home-made board in the shapes the rest of the game plays and paints: its characters, the shipped
/// board whose backdrop a card stands on, and a picture folder named from the board's content, so that an
/// edited board never shows a picture painted for its earlier self.
/// </summary>
public static class DesignCharacters
{
    /// <summary>The start of every home-made board's picture folder.</summary>
    public const string FolderPrefix = "my-";

    /// <summary>The shipped board whose backdrop a card stands on (board order is backdrop order).</summary>
    public static CharacterBoard BackdropBoard(Backdrop backdrop) => CharacterBoards.Get((int)backdrop);

    /// <summary>The picture folder of <paramref name="board"/>: the prefix and a digest of its cards.</summary>
    public static string Folder(BoardDesign board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(BoardFile.Write(board with { Title = "" }, indented: false)));
        return FolderPrefix + Convert.ToHexStringLower(digest.AsSpan(0, 8));
    }

    /// <summary>The board's characters in card order.</summary>
    public static ImmutableArray<Character> Characters(BoardDesign board) => [.. board.Cards.Select(c => c.ToCharacter())];
}
