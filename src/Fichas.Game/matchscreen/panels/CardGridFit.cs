using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// Sizes a panel's grid of character cells to the room the window gives it: 8 × 3 or 6 × 4, whichever lets
/// the cells grow larger, each cell scaled as a whole so its picture, name and marks grow with it. The grid
/// keeps its slots at the cells' own size and widens its gaps by what the scaling adds, so the scaled cells
/// never overlap and the block stays centred.
/// </summary>
public sealed class CardGridFit : Component
{
    /// <summary>The cells' size at scale 1 and the gap between them.</summary>
    public Vector2 Cell { get; set; } = new(128, 176);

    public float Gap { get; set; } = 14;

    /// <summary>Room kept above the grid (the title) and below it (a notice, the banner's strip), and at each side.</summary>
    public float Top { get; set; }

    public float Bottom { get; set; } = 16;
    public float Side { get; set; } = 32;

    /// <summary>The scale the cells never exceed, so a huge window does not blow them up.</summary>
    public float MaxScale { get; set; } = 1.6f;

    /// <summary>The cells it scales (the grid's children that hold a character).</summary>
    public List<GameObject> Cells { get; } = [];

    private Vector2 _fittedTo = new(-1, -1);
    private int _fittedCells = -1;

    public int Columns { get; private set; } = 8;
    public float Scale { get; private set; } = 1f;

    // Also on showing, so the first frame shown is already laid out at the right scale.
    public override void OnEnable() => Fit();

    public override void Start() => Fit();

    public override void Update() => Fit();

    /// <summary>Picks the shape and scale for the panel's current room.</summary>
    public void Fit()
    {
        if (Get<UiGrid>() is not { } grid) return;
        var area = Area();
        // Writes only on a change of room, so an unchanged window costs no new layout.
        if (area == _fittedTo && Cells.Count == _fittedCells) return;
        _fittedTo = area;
        _fittedCells = Cells.Count;
        float w = area.X - 2 * Side, h = area.Y - Top - Bottom;
        int count = Math.Max(1, Cells.Count);
        float best = 0;
        int columns = 8;
        foreach (int c in (int[])[8, 6])
        {
            int rows = (count + c - 1) / c;
            float k = Math.Min(w / (c * Cell.X + (c - 1) * Gap), h / (rows * Cell.Y + (rows - 1) * Gap));
            if (k > best + 0.001f) (best, columns) = (k, c);
        }
        float scale = Math.Clamp(best, 0.3f, MaxScale);
        int rowCount = (count + columns - 1) / columns;
        // Where the width is what limits, the block sits in the middle of the height left over.
        float spare = Math.Max(0, h - (rowCount * Cell.Y + (rowCount - 1) * Gap) * scale);
        Columns = columns;
        Scale = scale;
        grid.Columns = columns;
        grid.CellSize = Cell;
        grid.Spacing = Cell.X * (scale - 1) + Gap * scale;
        grid.RowSpacing = Cell.Y * (scale - 1) + Gap * scale;
        // The first row's scaled top edge sits at Top, or lower by half the spare height.
        grid.Padding = new Padding(0, Top + spare / 2 + Cell.Y * (scale - 1) / 2, 0, 0);
        foreach (var cell in Cells) cell.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// The panel's size on the canvas. The panel fills its parent, which stays shown while the panel comes and
    /// goes, so the parent's last layout is current even on the frame the panel opens; the whole canvas before the first.
    /// </summary>
    private Vector2 Area()
    {
        var r = GameObject.Parent?.Get<UiRect>()?.Computed ?? default;
        if (r.W > 1 && r.H > 1) return new Vector2(r.W, r.H);
        var canvas = UiCanvas.CanvasRect(Game.ScreenWidth, Game.ScreenHeight);
        return new Vector2(canvas.W, canvas.H);
    }
}
