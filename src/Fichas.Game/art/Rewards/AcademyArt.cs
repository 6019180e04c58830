using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rewards;

/// <summary>The academy (320 × 280): a small columned school with a pennant and a mortarboard on its pediment.</summary>
internal static class AcademyArt
{
    public static Pixmap Building()
    {
        var px = new Pixmap(320, 280);
        var p = new Painter(px);
        var wall = Brush.VerticalGradient(Color.Hex("#FFF3DA"), Color.Hex("#E8CFA2"));
        var stone = Color.Hex("#B89466");
        p.FillEllipse(160, 262, 148, 14, Color.Black.WithAlpha(0.25f));
        // Flag pole and pennant.
        p.FillRect(157, 8, 6, 70, Color.Hex("#8C5E3C"));
        p.FillPolygon(Brush.VerticalGradient(Color.Hex("#FFB15C"), Color.Hex("#FF8A1F")), 163, 10, 212, 24, 163, 38);
        // Pediment and its cornice.
        p.FillPolygon(Color.Hex("#A8713F"), 22, 110, 160, 48, 298, 110);
        p.FillPolygon(Brush.VerticalGradient(Color.Hex("#FF9E45"), Color.Hex("#E06F00")), 34, 106, 160, 56, 286, 106);
        p.FillRoundedRect(18, 104, 284, 16, 4, stone);
        // The mortarboard on the pediment.
        p.FillPolygon(Color.Hex("#1E2433"), 160, 70, 196, 84, 160, 98, 124, 84);
        p.FillRect(140, 88, 40, 12, Color.Hex("#1E2433"));
        p.StrokeLine(190, 86, 192, 104, 3, Color.Hex("#FFC83D"));
        p.FillCircle(192, 106, 4, Color.Hex("#FFC83D"));
        // Walls, columns, windows and door.
        p.FillRect(34, 120, 252, 118, wall);
        foreach (float x in new[] { 44f, 94f, 206f, 256f })
        {
            p.FillRect(x, 120, 20, 118, Brush.HorizontalGradient(Color.White, Color.Hex("#D9C096"), x, x + 20));
            p.FillRect(x - 4, 120, 28, 8, stone);
            p.FillRect(x - 4, 230, 28, 8, stone);
        }
        Window(p, 67, 140);
        Window(p, 229, 140);
        p.FillRoundedRect(132, 150, 56, 88, 26, Color.Hex("#6B3E1E"));
        p.FillRoundedRect(138, 156, 44, 82, 22, Brush.VerticalGradient(Color.Hex("#A8713F"), Color.Hex("#7A4A24")));
        p.FillRect(158, 158, 4, 80, Color.Hex("#6B3E1E"));
        p.FillCircle(152, 200, 3, Color.Hex("#FFC83D"));
        p.FillCircle(168, 200, 3, Color.Hex("#FFC83D"));
        // Steps.
        p.FillRoundedRect(24, 236, 272, 12, 3, Color.Hex("#CFB08A"));
        p.FillRoundedRect(14, 246, 292, 12, 3, Color.Hex("#B89466"));
        px.MarkChanged();
        return px;
    }

    private static void Window(Painter p, float x, float y)
    {
        p.FillRoundedRect(x - 3, y - 3, 30, 50, 12, Color.Hex("#8C5E3C"));
        p.FillRoundedRect(x, y, 24, 44, 10, Brush.VerticalGradient(Color.Hex("#BFF3FF"), Color.Hex("#3FB5E0")));
        p.FillRect(x + 11, y, 2, 44, Color.Hex("#8C5E3C"));
        p.FillRect(x, y + 20, 24, 2, Color.Hex("#8C5E3C"));
    }
}
