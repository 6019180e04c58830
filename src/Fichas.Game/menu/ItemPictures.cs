using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;
using Fichas.Game.Art.Shop;

namespace Fichas.Game.Menu;

/// <summary>The pictures the set-up panel and the shop show for boards and placements, by resource path.</summary>
public sealed class ItemPictures(ResourceCache resources)
{
    /// <summary>Four preview characters per board: board b uses entries 4b to 4b + 3.</summary>
    public List<string> BoardPreviews { get; } = [];

    /// <summary>One picture per placement; one that gives nothing shows a drawn stand-in.</summary>
    public List<string> Placements { get; } = [];

    public Pixmap? Preview(int board, int k) => Load(BoardPreviews, 4 * board + k);

    public Pixmap Placement(int placement) => Load(Placements, placement) ?? PlacementStandIn.For(placement);

    private Pixmap? Load(List<string> paths, int i) => i >= 0 && i < paths.Count ? resources.Load<Pixmap>(paths[i]) : null;
}
