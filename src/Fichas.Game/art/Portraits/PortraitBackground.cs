using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Rules;

namespace Fichas.Game.Art.Portraits;

/// <summary>The board's backdrop: its gradient, a faint pattern of its motif and a soft light behind the head.</summary>
internal static class PortraitBackground
{
    private static readonly Dictionary<int, Pixmap> PerBoard = new();

    /// <summary>Copies the board's backdrop onto the picture; it is the same for every card, so it is painted once.</summary>
    public static void Draw(Pixmap target, PortraitFrame f)
    {
        Pixmap backdrop;
        lock (PerBoard)
        {
            if (!PerBoard.TryGetValue(f.Board.Index, out backdrop!))
                PerBoard[f.Board.Index] = backdrop = Paint(f.Board.Style, f.HeadCy, f.Board.Index);
        }
        Array.Copy(backdrop.Pixels, target.Pixels, target.Pixels.Length);
    }

    private static Pixmap Paint(BoardStyle style, float headCy, int seed)
    {
        var px = new Pixmap(PortraitFrame.Width, PortraitFrame.Height);
        var p = new Painter(px);
        p.FillRect(0, 0, PortraitFrame.Width, PortraitFrame.Height,
            Brush.VerticalGradient(Color.Hex(style.BackgroundTop), Color.Hex(style.BackgroundBottom)));
        Motif(p, style.Motif, seed);
        // A halo so the head stands forward; layered ellipses stand in for a radial gradient.
        for (int i = 0; i < 6; i++)
            p.FillEllipse(PortraitFrame.CentreX, headCy - 6, 112 - i * 12, 124 - i * 12, Color.White.WithAlpha(0.045f));
        return px;
    }

    private static void Motif(Painter p, string motif, int seed)
    {
        var ink = Color.White.WithAlpha(0.22f);
        var rng = new Random(seed);
        switch (motif)
        {
            case "waves":
                for (int row = 0; row < 9; row++)
                {
                    var path = new PathBuilder();
                    float y = 20 + row * 38, shift = row % 2 * 20;
                    path.MoveTo(-40 + shift, y);
                    for (float x = -40 + shift; x < 300; x += 40)
                        path.QuadTo(x + 10, y - 8, x + 20, y).QuadTo(x + 30, y + 8, x + 40, y);
                    p.Stroke(path, 3, ink);
                }
                break;
            case "stars":
                for (int i = 0; i < 34; i++)
                {
                    float x = rng.NextSingle() * 256, y = rng.NextSingle() * 320, r = 1.5f + rng.NextSingle() * 4;
                    if (i % 5 == 0) p.FillStar(x, y, r * 1.8f, r * 0.6f, 4, 0, Color.White.WithAlpha(0.55f));
                    else p.FillCircle(x, y, r * 0.5f, Color.White.WithAlpha(0.6f));
                }
                break;
            case "lanterns":
                for (int i = 0; i < 7; i++)
                {
                    float x = 18 + i * 37 + (i % 2) * 6, y = 26 + (i % 3) * 22;
                    p.StrokeLine(x, 0, x, y - 10, 1.5f, Color.Black.WithAlpha(0.18f));
                    p.FillCircle(x, y + 2, 16, Color.Hex("#FFE9A8").WithAlpha(0.18f));
                    p.FillRoundedRect(x - 7, y - 10, 14, 22, 6, Color.Hex("#FFD36B").WithAlpha(0.55f));
                    p.FillRect(x - 8, y - 12, 16, 3, Color.Hex("#6B3E1E").WithAlpha(0.5f));
                }
                for (int i = 0; i < 9; i++)
                    p.FillRect(0, 200 + i * 14, 256, 1.5f, Color.Black.WithAlpha(0.06f));
                break;
            case "footprints":
                for (int i = 0; i < 8; i++)
                {
                    float x = 24 + i * 30, y = 300 - i * 40 + (i % 2) * 14;
                    float a = -35 * MathF.PI / 180;
                    var c = Color.Black.WithAlpha(0.09f);
                    var m = Matrix3x2.CreateRotation(a, new Vector2(x, y));
                    var q = Vector2.Transform(new Vector2(x, y - 9), m);
                    p.FillEllipse(x, y, 6, 9, c);
                    p.FillEllipse(q.X, q.Y - 4, 5, 4, c);
                }
                break;
            default:
                for (int y = 0; y < 12; y++)
                    for (int x = 0; x < 10; x++)
                        p.FillCircle(x * 28 + (y % 2) * 14 + 4, y * 28 + 8, 3.5f, ink);
                break;
        }
    }
}
