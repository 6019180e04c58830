using System.Globalization;
using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;
using Fichas.Rules;

namespace Fichas.Game.Art.Portraits;

/// <summary>
/// The character portraits: head and shoulders at 256 × 320, painted from the character's own attributes so
/// that every question can be answered by looking. The painter's coverage anti-aliasing is fine enough at
/// this size, so no supersampling is needed, which keeps a whole board to a few milliseconds.
/// </summary>
public static class PortraitArt
{
    public const int Width = PortraitFrame.Width;
    public const int Height = PortraitFrame.Height;
    public const string ResourcePrefix = "chars/";
    public const string AskPath = "chars/ask";

    /// <summary>The folder of a portrait's 3D card version, beside "Materials".</summary>
    public const string TableFolder = "Table";

    private static readonly Dictionary<(int Board, string Name), Pixmap> Cache = new();

    /// <summary>The portrait of <paramref name="c"/> on <paramref name="board"/>, drawn once and kept.</summary>
    public static Pixmap Draw(CharacterBoard board, Character c)
    {
        var key = (board.Index, c.Name);
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var hit)) return hit;
        }
        var px = Paint(board, c);
        lock (Cache)
        {
            // Painted at the same time on another thread: the first one kept is the one everybody gets.
            if (Cache.TryGetValue(key, out var first)) return first;
            Cache[key] = px;
        }
        return px;
    }

    /// <summary>Paints a fresh portrait, bypassing the cache.</summary>
    public static Pixmap Paint(CharacterBoard board, Character c)
    {
        var f = new PortraitFrame(board, c);
        var px = new Pixmap(Width, Height);
        var p = new Painter(px);
        PortraitBackground.Draw(px, f);
        PortraitHair.Back(p, f);
        PortraitBody.Neck(p, f);
        PortraitBody.Shoulders(p, f);
        PortraitHair.Locks(p, f);
        PortraitFace.Ears(p, f);
        PortraitFace.Head(p, f);
        PortraitFacialHair.Beard(p, f);
        PortraitFace.Features(p, f);
        PortraitFacialHair.Moustache(p, f);
        PortraitHair.Top(p, f);
        PortraitAccessories.Earrings(p, f);
        PortraitAccessories.Glasses(p, f);
        PortraitHats.Draw(p, f);
        PortraitAccessories.HairAccessory(p, f);
        px.MarkChanged();
        return px;
    }

    /// <summary>
    /// Makes "chars/&lt;folder&gt;/Materials/&lt;n&gt;", its 3D card version "chars/&lt;folder&gt;/Table/&lt;n&gt;" and
    /// "chars/ask" resolve.
    /// </summary>
    public static void Register(ResourceCache cache) => cache.Register(ResourcePrefix, Resolve);

    /// <summary>The picture for a "chars/" path, or null when the path names none.</summary>
    public static Pixmap? Resolve(string path)
    {
        if (path == AskPath) return AskArt.Draw();
        var parts = path.Split('/');
        if (parts.Length != 4 || parts[0] != "chars" || (parts[2] != "Materials" && parts[2] != TableFolder)) return null;
        if (!int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return null;
        if (n < 1 || n > CharacterBoard.CardCount || parts[3] != n.ToString(CultureInfo.InvariantCulture)) return null;
        foreach (var board in CharacterBoards.All)
        {
            if (board.Folder != parts[1]) continue;
            var card = board.Card(n);
            // Painted when first drawn or read (the memory game holds many it rarely shows), kept in the picture
            // store, and let go once on the GPU: no process-wide copy of every portrait a session has seen.
            return parts[2] == TableFolder
                ? Pixmap.Deferred(path, () => TablePortrait.Make(Paint(board, card)))
                : Pixmap.Deferred(path, () => Paint(board, card));
        }
        return null;
    }
}
