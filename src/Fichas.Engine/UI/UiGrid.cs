using System.Numerics;

namespace Fichas.Engine.UI;

/// <summary>
/// Children in rows of equal cells, left to right then top to bottom. A cell is <see cref="CellSize"/>; a
/// component of 0 shares the room out instead (the width among the columns, the height among the rows).
/// <see cref="Columns"/> fixes the count per row; 0 fits as many cells as the width holds. Each row sits
/// where <see cref="Align"/> says, so a short last row is centred under a centred grid; the block of rows
/// sits where <see cref="VerticalAlign"/> says.
/// </summary>
public sealed class UiGrid : UiLayout
{
    private int _columns;
    private Vector2 _cellSize = new(100, 100);
    private float? _rowSpacing;
    private Align _align = Align.Start;
    private Align _verticalAlign = Align.Start;

    public int Columns { get => _columns; set => LayoutField.Set(this, ref _columns, value); }
    public Vector2 CellSize { get => _cellSize; set => LayoutField.Set(this, ref _cellSize, value); }

    /// <summary>Room between rows; the <see cref="UiLayout.Spacing"/> between columns when not set.</summary>
    public float? RowSpacing { get => _rowSpacing; set => LayoutField.Set(this, ref _rowSpacing, value); }

    public Align Align { get => _align; set => LayoutField.Set(this, ref _align, value); }
    public Align VerticalAlign { get => _verticalAlign; set => LayoutField.Set(this, ref _verticalAlign, value); }

    private float RowGap => RowSpacing ?? Spacing;

    /// <summary>Cells per row for a given inner width.</summary>
    public int ColumnsFor(float innerWidth)
    {
        if (Columns > 0) return Columns;
        if (CellSize.X <= 0) return 1;
        return Math.Max(1, (int)MathF.Floor((innerWidth + Spacing) / (CellSize.X + Spacing)));
    }

    public override Vector2 ContentSize()
    {
        int count = Items().Count;
        int columns = Math.Min(count, Columns > 0 ? Columns : count);
        int rows = columns == 0 ? 0 : (count + columns - 1) / columns;
        return new Vector2(
            Span(columns, Math.Max(0, CellSize.X), Spacing) + Padding.Horizontal,
            Span(rows, Math.Max(0, CellSize.Y), RowGap) + Padding.Vertical);
    }

    private static float Span(int n, float cell, float gap) => n == 0 ? 0 : n * cell + (n - 1) * gap;

    internal override Rect[] Arrange(Rect area, List<UiRect> items)
    {
        var inner = Padding.Deflate(area);
        int columns = ColumnsFor(inner.W);
        int rows = (items.Count + columns - 1) / columns;
        float w = CellSize.X > 0 ? CellSize.X : Math.Max(0, (inner.W - Spacing * (columns - 1)) / columns);
        float h = CellSize.Y > 0 ? CellSize.Y : Math.Max(0, (inner.H - RowGap * (rows - 1)) / Math.Max(1, rows));
        float top = inner.Y + Lead(VerticalAlign, inner.H, Span(rows, h, RowGap));
        var slots = new Rect[items.Count];
        for (int i = 0; i < items.Count; i++)
        {
            int row = i / columns, col = i % columns;
            int inRow = Math.Min(columns, items.Count - row * columns);
            float left = inner.X + Lead(Align, inner.W, Span(inRow, w, Spacing));
            slots[i] = new Rect(left + col * (w + Spacing), top + row * (h + RowGap), w, h);
        }
        return slots;
    }
}
