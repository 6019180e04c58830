using System.Collections.Immutable;
using System.Globalization;

namespace Fichas.Game.Boards;

/// <summary>
/// One character board: 24 characters in card-number order (card n is entry n - 1), a theme for the
/// artists and the folder its pictures live under ("default" for board 0, else the index).
/// </summary>
public sealed record CharacterBoard(int Index, string Theme, BoardStyle Style, ImmutableArray<CharacterData> Characters)
{
    public const int CardCount = 24;

    public string Folder => FolderFor(Index);

    /// <summary>The character on card <paramref name="number"/> (1–24).</summary>
    public CharacterData Card(int number) => Characters[number - 1];

    public static string FolderFor(int index) =>
        index == 0 ? "default" : index.ToString(CultureInfo.InvariantCulture);
}
