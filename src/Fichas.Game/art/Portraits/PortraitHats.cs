using Fichas.Engine.Graphics;
using Fichas.Rules;
using static Fichas.Game.Art.Portraits.PortraitColours;

namespace Fichas.Game.Art.Portraits;

/// <summary>
/// Hats, sitting high on the head so the hair still shows below the brim. Only characters who wear a hat get
/// one, whatever the board's theme.
/// </summary>
internal static class PortraitHats
{
    /// <summary>The lowest line a hat's brim reaches; the hair below it is always left in sight.</summary>
    public static float Brim(PortraitFrame f) => f.HeadTop + 22;

    public static void Draw(Painter p, PortraitFrame f)
    {
        float cx = PortraitFrame.CentreX, yb = Brim(f), w = f.HeadRx + 6;
        int pick = f.Seed % 3;
        switch (f.Look.Hat)
        {
            case HatKind.None:
                return;
            case HatKind.Cap:
                {
                    var c = Pick(pick, "#D93B3B", "#2D6CDF", "#2E9E5B");
                    p.Fill(new PathBuilder().MoveTo(cx - w, yb).CubicTo(cx - w, yb - 70, cx + w, yb - 70, cx + w, yb).Close(), Brush.VerticalGradient(Lighter(c, 0.12f), c));
                    p.StrokeLine(cx, yb - 52, cx, yb - 2, 2, Darker(c, 0.3f));
                    p.FillEllipse(cx, yb + 1, w + 8, 10, Darker(c, 0.25f));
                    p.FillCircle(cx, yb - 52, 5, Darker(c, 0.2f));
                    p.FillRoundedRect(cx - 16, yb - 34, 32, 18, 6, Color.White.WithAlpha(0.85f));
                    break;
                }
            case HatKind.Beanie:
                {
                    var c = Pick(pick, "#E0533D", "#3E7CB1", "#7B4FB3");
                    p.FillCircle(cx, yb - 64, 12, Color.White);
                    p.Fill(new PathBuilder().MoveTo(cx - w, yb).CubicTo(cx - w, yb - 76, cx + w, yb - 76, cx + w, yb).Close(), c);
                    for (float x = cx - w + 12; x < cx + w - 6; x += 12)
                        p.StrokeLine(x, yb - 40 + MathF.Abs(x - cx) * 0.3f, x, yb - 8, 2, Darker(c, 0.2f));
                    p.FillRoundedRect(cx - w - 3, yb - 14, (w + 3) * 2, 20, 9, Darker(c, 0.15f));
                    break;
                }
            case HatKind.Fedora:
                {
                    var c = Pick(pick, "#5B4636", "#3C4452", "#7A6A55");
                    p.FillEllipse(cx, yb, w + 30, 12, Darker(c, 0.15f));
                    p.Fill(new PathBuilder().MoveTo(cx - w + 8, yb).LineTo(cx - w + 14, yb - 48).QuadTo(cx, yb - 40, cx + w - 14, yb - 48).LineTo(cx + w - 8, yb).Close(), c);
                    p.FillRect(cx - w + 9, yb - 14, (w - 9) * 2, 10, Color.Hex("#1E1E22"));
                    break;
                }
            case HatKind.Straw:
                {
                    var c = Color.Hex("#E9C46A");
                    p.FillEllipse(cx, yb, w + 42, 14, Darker(c, 0.05f));
                    p.StrokeEllipse(cx, yb, w + 34, 10, 1.5f, Darker(c, 0.25f));
                    p.FillRoundedRect(cx - w + 12, yb - 40, (w - 12) * 2, 42, 14, c);
                    for (float y = yb - 32; y < yb; y += 8) p.StrokeLine(cx - w + 16, y, cx + w - 16, y, 1.4f, Darker(c, 0.2f));
                    p.FillRect(cx - w + 12, yb - 12, (w - 12) * 2, 8, Pick(pick, "#C0392B", "#1F3A5F", "#2E6B4F"));
                    break;
                }
            case HatKind.Beret:
                {
                    var c = Pick(pick, "#B22234", "#263A6B", "#2B2B2B");
                    p.FillEllipse(cx + 8, yb - 12, w + 10, 20, c);
                    p.FillEllipse(cx + 2, yb - 4, w - 4, 8, Darker(c, 0.3f));
                    p.StrokeLine(cx + 8, yb - 32, cx + 10, yb - 40, 4, c);
                    break;
                }
            case HatKind.Bowler:
                {
                    var c = Pick(pick, "#2A2A2E", "#4A3426", "#2A2A2E");
                    p.FillEllipse(cx, yb, w + 14, 9, Darker(c, 0.1f));
                    p.Fill(new PathBuilder().MoveTo(cx - w + 6, yb).CubicTo(cx - w + 4, yb - 64, cx + w - 4, yb - 64, cx + w - 6, yb).Close(), Brush.VerticalGradient(Lighter(c, 0.15f), c));
                    p.FillRect(cx - w + 6, yb - 12, (w - 6) * 2, 8, Color.Hex("#6B2A2A"));
                    break;
                }
            case HatKind.Tricorn:
                {
                    var c = Pick(pick, "#24201E", "#3A2A1E", "#1F2A44");
                    var trim = Color.Hex("#E2B93B");
                    var hat = new PathBuilder().MoveTo(cx - w - 26, yb - 24).QuadTo(cx, yb - 86, cx + w + 26, yb - 24)
                        .QuadTo(cx + w * 0.5f, yb - 6, cx, yb + 4).QuadTo(cx - w * 0.5f, yb - 6, cx - w - 26, yb - 24).Close();
                    p.Fill(hat, c);
                    p.Stroke(new PathBuilder().MoveTo(cx - w - 24, yb - 24).QuadTo(cx - w * 0.5f, yb - 6, cx, yb + 2).QuadTo(cx + w * 0.5f, yb - 6, cx + w + 24, yb - 24), 4, trim);
                    p.FillCircle(cx, yb - 40, 7, Color.White);
                    p.FillCircle(cx, yb - 40, 3.5f, c);
                    break;
                }
            case HatKind.Bandana:
                {
                    var c = Pick(pick, "#C62828", "#1F5FAD", "#2E7D32");
                    p.Fill(new PathBuilder().MoveTo(cx - w + 1, yb + 6).CubicTo(cx - w, yb - 62, cx + w, yb - 62, cx + w - 1, yb + 6)
                        .QuadTo(cx, yb - 6, cx - w + 1, yb + 6).Close(), c);
                    for (int i = 0; i < 9; i++)
                        p.FillCircle(cx - 34 + (i % 3) * 34 + (i / 3 % 2) * 17 - 8, yb - 34 + i / 3 * 12, 2.6f, Color.White.WithAlpha(0.9f));
                    // Knot and tails on one side.
                    p.FillCircle(cx + w - 2, yb - 2, 8, Darker(c, 0.15f));
                    p.FillPolygon(c, cx + w - 2, yb - 2, cx + w + 18, yb + 22, cx + w + 6, yb + 26);
                    p.FillPolygon(Darker(c, 0.1f), cx + w - 2, yb - 2, cx + w + 24, yb + 8, cx + w + 20, yb + 18);
                    break;
                }
            case HatKind.Pointed:
                {
                    var c = Pick(pick, "#4B3B8F", "#2F5D50", "#7A2E5E");
                    p.FillEllipse(cx, yb, w + 26, 12, Darker(c, 0.2f));
                    p.Fill(new PathBuilder().MoveTo(cx - w + 6, yb).QuadTo(cx - 10, yb - 60, cx + 24, yb - 96).QuadTo(cx + 6, yb - 50, cx + w - 6, yb).Close(), c);
                    p.FillStar(cx - 6, yb - 30, 8, 3.4f, 5, 0, Color.Hex("#F7D046"));
                    p.FillStar(cx + 16, yb - 54, 5, 2.2f, 5, 0, Color.Hex("#F7D046"));
                    break;
                }
            case HatKind.Feathered:
                {
                    var c = Pick(pick, "#5A3E2B", "#2D4A3A", "#6B2A3A");
                    var feather = Pick(pick, "#E84A5F", "#F2C14E", "#3FA7D6");
                    p.Fill(new PathBuilder().MoveTo(cx + 10, yb - 30).QuadTo(cx + w + 30, yb - 90, cx + w + 40, yb - 64).QuadTo(cx + w + 10, yb - 48, cx + 10, yb - 30).Close(), feather);
                    p.StrokeLine(cx + 12, yb - 30, cx + w + 34, yb - 70, 1.6f, Darker(feather, 0.3f));
                    p.FillEllipse(cx, yb, w + 32, 11, Darker(c, 0.15f));
                    p.Fill(new PathBuilder().MoveTo(cx - w + 10, yb).CubicTo(cx - w + 8, yb - 56, cx + w - 8, yb - 56, cx + w - 10, yb).Close(), c);
                    p.FillRect(cx - w + 11, yb - 12, (w - 11) * 2, 7, Darker(c, 0.4f));
                    break;
                }
            case HatKind.Deerstalker:
                {
                    var c = Color.Hex("#9C7A54");
                    var check = Darker(c, 0.3f).WithAlpha(0.6f);
                    p.FillEllipse(cx, yb + 2, w + 4, 9, Darker(c, 0.25f));
                    p.Fill(new PathBuilder().MoveTo(cx - w, yb).CubicTo(cx - w, yb - 72, cx + w, yb - 72, cx + w, yb).Close(), c);
                    for (float x = cx - w + 10; x < cx + w; x += 14) p.StrokeLine(x, yb - 40, x, yb - 2, 1.6f, check);
                    for (float y = yb - 44; y < yb; y += 14) p.StrokeLine(cx - w + 6, y, cx + w - 6, y, 1.6f, check);
                    // The ear flaps, tied up on top.
                    p.FillPolygon(Darker(c, 0.1f), cx - w + 4, yb - 4, cx - w - 8, yb - 20, cx - w + 8, yb - 30);
                    p.FillPolygon(Darker(c, 0.1f), cx + w - 4, yb - 4, cx + w + 8, yb - 20, cx + w - 8, yb - 30);
                    p.FillCircle(cx, yb - 54, 4, Darker(c, 0.3f));
                    break;
                }
        }
    }

    private static Color Pick(int i, string a, string b, string c) => Color.Hex(i switch { 0 => a, 1 => b, _ => c });
}
