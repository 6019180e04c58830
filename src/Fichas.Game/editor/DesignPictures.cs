using System.Globalization;
using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;
using Fichas.Game.Art.Portraits;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// Portraits of home-made cards. The editor paints the card being edited directly; boards that are shown or
/// played are made known here, so that "chars/my-…/Materials/n" and ".../Table/n" resolve like the shipped
/// boards' pictures for every screen that loads a card by path.
/// </summary>
public sealed class DesignPictures
{
    private readonly Dictionary<string, BoardDesign> _boards = new(StringComparer.Ordinal);
    private readonly Dictionary<CardDesign, Pixmap> _painted = new();

    /// <summary>Makes the home-made boards' picture paths resolve; they win over the shipped boards' provider.</summary>
    public void Register(ResourceCache cache) => cache.Register(PortraitArt.ResourcePrefix + DesignCharacters.FolderPrefix, Resolve);

    /// <summary>Makes <paramref name="board"/>'s pictures loadable and returns their folder.</summary>
    public string Add(BoardDesign board)
    {
        var folder = DesignCharacters.Folder(board);
        lock (_boards) _boards[folder] = board;
        return folder;
    }

    /// <summary>The portrait of one card, painted once for each distinct design.</summary>
    public Pixmap Portrait(CardDesign card)
    {
        lock (_painted)
        {
            if (_painted.TryGetValue(card, out var hit)) return hit;
        }
        var px = PortraitArt.Paint(DesignCharacters.BackdropBoard(card.Background), card.ToCharacter());
        lock (_painted)
        {
            // Edits paint many passing designs; keep the cache from growing without end.
            if (_painted.Count > 96) _painted.Clear();
            return _painted.TryAdd(card, px) ? px : _painted[card];
        }
    }

    private object? Resolve(string path)
    {
        var parts = path.Split('/');
        if (parts.Length != 4 || (parts[2] != "Materials" && parts[2] != PortraitArt.TableFolder)) return null;
        if (!int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > BoardDesign.CardCount) return null;
        BoardDesign? board;
        lock (_boards) _boards.TryGetValue(parts[1], out board);
        if (board is null || n > board.Cards.Length) return null;
        var portrait = Portrait(board.Cards[n - 1]);
        return parts[2] == PortraitArt.TableFolder ? TablePortrait.From(portrait) : portrait;
    }
}
