using System.Collections.Immutable;
using System.Security.Cryptography;
using System.Text;
using Fichas.Game.Boards;
using Fichas.Rules;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// A home-made board in the shapes the rest of the game plays and paints: characters with the rules' value
/// words and a portrait look, and a board whose pictures live under their own folder, named from the board's
/// content so that an edited board never shows a picture painted for its earlier self.
/// </summary>
public static class DesignCharacters
{
    /// <summary>The start of every home-made board's picture folder.</summary>
    public const string FolderPrefix = "my-";

    public static CharacterData Character(CardDesign c) => new(
        Name: c.Name.Trim(),
        PeloColor: c.HairColour == HairColour.None ? "" : Rules.ValueWords.Word(c.HairColour),
        PeloLongitud: Rules.ValueWords.Word(c.HairLength),
        ColorOjos: Rules.ValueWords.Word(c.Eyes),
        ColorPiel: Rules.ValueWords.Word(c.Skin),
        TieneGafas: c.Glasses != Rules.GlassesKind.None,
        TienePendientes: c.Earrings != Rules.EarringKind.None,
        TieneBarba: c.Beard,
        TieneBigote: c.Moustache,
        TieneSombrero: c.Hat != Rules.HatKind.None,
        TieneAccesorioPelo: c.HairAccessory != Rules.HairAccessoryKind.None,
        Look: new Boards.Look(
            (Boards.FaceShape)c.Face, c.SkinShade, c.HairStyle, (Boards.Eyebrows)c.Eyebrows, (Boards.Mouth)c.Mouth,
            (Boards.Nose)c.Nose, c.Clothes, (Boards.ClothingCut)c.Cut, (Boards.AgeHint)c.Age,
            (Boards.GlassesKind)c.Glasses, (Boards.EarringKind)c.Earrings, (Boards.HatKind)c.Hat,
            (Boards.HairAccessoryKind)c.HairAccessory));

    /// <summary>The shipped board whose backdrop a card stands on (board order is backdrop order).</summary>
    public static Boards.CharacterBoard BackdropBoard(Backdrop backdrop) => Boards.CharacterBoards.Get((int)backdrop);

    /// <summary>The picture folder of <paramref name="board"/>: the prefix and a digest of its cards.</summary>
    public static string Folder(BoardDesign board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(BoardFile.Write(board with { Title = "" }, indented: false)));
        return FolderPrefix + Convert.ToHexStringLower(digest.AsSpan(0, 8));
    }

    /// <summary>The board's characters in card order.</summary>
    public static ImmutableArray<CharacterData> Characters(BoardDesign board) => [.. board.Cards.Select(Character)];
}
