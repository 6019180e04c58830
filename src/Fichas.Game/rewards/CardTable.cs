using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Rewards;

/// <summary>
/// Lays the memory cards (its children, in position order) out in whichever of the allowed column counts
/// lets them be largest in the band between a top and a bottom margin of the canvas: eight by three on wide
/// windows, six by four on 4:3. Its parent must fill the canvas; it stays centred in the band.
/// </summary>
public sealed class CardTable : Component
{
    public Vector2 CardSize { get; set; } = new(128, 160);
    public float Gap { get; set; } = 14;
    public IReadOnlyList<int> Columns { get; set; } = [8, 6];
    public float Top { get; set; }
    public float Bottom { get; set; }
    public float Sides { get; set; }
    public float MaxScale { get; set; } = 1.3f;

    /// <summary>The column count chosen at the last layout.</summary>
    public int ColumnsUsed { get; private set; }

    public override void Start() => Arrange();

    public override void Update() => Arrange();

    private void Arrange()
    {
        if (Get<UiRect>() is not { } rect) return;
        var canvas = UiCanvas.CanvasRect(Game.ScreenWidth, Game.ScreenHeight);
        float width = canvas.W - 2 * Sides, height = canvas.H - Top - Bottom;
        int cards = GameObject.Children.Count;
        int best = Columns.Count > 0 ? Columns[0] : 8;
        float bestScale = 0;
        foreach (int columns in Columns)
        {
            var size = GridSize(columns, cards);
            float scale = Math.Min(width / size.X, height / size.Y);
            if (scale > bestScale + 1e-4f) (best, bestScale) = (columns, scale);
        }
        if (best != ColumnsUsed)
        {
            ColumnsUsed = best;
            for (int i = 0; i < cards; i++)
            {
                if (GameObject.Children[i].Get<UiRect>() is not { } card) continue;
                int col = i % best, row = i / best;
                card.Position = new Vector2(col * (CardSize.X + Gap) + CardSize.X / 2, row * (CardSize.Y + Gap) + CardSize.Y / 2);
            }
            rect.Size = GridSize(best, cards);
        }
        float s = Math.Clamp(bestScale, 0.1f, MaxScale);
        Transform.LocalScale = new Vector3(s, s, 1);
        // Centred in the band, measured from the canvas centre where the table is anchored.
        rect.Position = new Vector2(0, Top + height / 2 - canvas.H / 2);
    }

    private Vector2 GridSize(int columns, int cards)
    {
        int rows = (cards + columns - 1) / Math.Max(1, columns);
        return new Vector2(columns * CardSize.X + (columns - 1) * Gap, rows * CardSize.Y + (rows - 1) * Gap);
    }
}
