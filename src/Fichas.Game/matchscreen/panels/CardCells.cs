using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Ui;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>The 24 character cells both grids are made of: the crossing-out and solving grid, and the choice of the hidden one.</summary>
internal static class CardCells
{
    private const int Columns = 8;
    private const float Gap = 14;

    public static readonly Vector2 CellSize = new(128, 176);

    /// <summary>
    /// The character cells of a full-window grid panel, between <paramref name="top"/> and <paramref name="bottom"/>, as the panel's
    /// direct children "1" to "24": a tappable card in <paramref name="back"/> with the framed portrait ("pic")
    /// and the name ("name") under it. <paramref name="under"/> adds what a cell draws below its face,
    /// <paramref name="over"/> what it draws above.
    /// </summary>
    public static void Build(Scene s, GameObject panel, float top, float bottom, Color back, Action<int> onTap, Action<GameObject>? under, Action<GameObject> over)
    {
        UiKit.Grid(panel, Columns, CellSize, Gap, new Padding(0, top, 0, 0));
        // The cells grow into whatever room the window's shape leaves.
        var fit = panel.Add(new CardGridFit { Cell = CellSize, Gap = Gap, Top = top, Bottom = bottom });
        for (int n = 1; n <= CharacterBoard.CardCount; n++)
        {
            int number = n;
            var cell = UiKit.Node(s, panel, n.ToString(CultureInfo.InvariantCulture), Placement.Flow(CellSize.X, CellSize.Y));
            var img = UiKit.Image(cell, back, 14, shadow: true);
            img.ShadowBlur = 8;
            cell.Add<UiButton>().OnClick = () => onTap(number);
            under?.Invoke(cell);
            Face(s, cell);
            over(cell);
            fit.Cells.Add(cell);
        }
    }

    /// <summary>A cell's portrait ("pic", framed in white) and the name under it ("name").</summary>
    private static void Face(Scene s, GameObject cell)
    {
        var frame = UiKit.Node(s, cell, "frame", Anchor.Top.At(0, 6, CellSize.X - 12, CellSize.Y - 46));
        UiKit.Image(frame, Color.White, 10).RaycastTarget = false;
        var pic = UiKit.Picture(s, cell, "pic", Anchor.Top.At(0, 10, CellSize.X - 20, CellSize.Y - 54), null);
        pic.PreserveAspect = false;
        pic.CornerRadius = 8;
        UiKit.Text(s, cell, "name", Anchor.Bottom.At(0, -6, CellSize.X - 8, 32), TextStyle.Small.Shadowed);
    }

    /// <summary>Cell <paramref name="n"/> of a grid panel.</summary>
    public static GameObject Cell(GameObject panel, int n) => panel.Child(n.ToString(CultureInfo.InvariantCulture));
}
