using Fichas.Engine.Graphics;
using Fichas.Game.Art.Portraits;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Art.MatchArt;

/// <summary>
/// The hint panel's pictures, 128 × 128: a swatch, hairstyle, eye or skin tone per value word, one picture
/// per feature and the yes and no marks. Features are drawn in a neutral slate so they never hint a colour.
/// </summary>
internal static class HintArt
{
    public const int Size = 128;
    private static readonly Color Slate = Color.Hex("#4A5578");
    private static readonly Color Tile = Color.White;
    private static readonly Color TileEdge = Color.Hex("#D3D9E8");
    private static readonly Color NeutralSkin = PortraitColours.LightSkin[1];

    private static readonly Dictionary<string, Action<Painter>> Drawers = BuildDrawers();

    // One picture per feature and per value word of each value category, named as the hint panel names them.
    private static Dictionary<string, Action<Painter>> BuildDrawers()
    {
        var d = new Dictionary<string, Action<Painter>>(StringComparer.Ordinal)
        {
            ["si"] = p => Mark(p, Palette.Positive, check: true),
            ["no"] = p => Mark(p, Palette.Negative, check: false),
            ["gafas"] = p => OnTile(p, Glasses),
            ["pendientes"] = p => OnTile(p, Earrings),
            ["barba"] = p => OnTile(p, q => Face(q, beard: true, moustache: false)),
            ["bigote"] = p => OnTile(p, q => Face(q, beard: false, moustache: true)),
            ["sombrero"] = p => OnTile(p, Hat),
            ["accesoriopelo"] = p => OnTile(p, Bow),
        };
        foreach (var w in ValueWords.HairColours) d["pelo" + w] = p => OnTile(p, q => HairSwatch(q, w));
        foreach (var w in ValueWords.HairLengths) d["pelostyle" + w] = p => OnTile(p, q => Hairstyle(q, w));
        foreach (var w in ValueWords.EyeColours) d["ojos" + w] = p => OnTile(p, q => Eye(q, w));
        foreach (var w in ValueWords.Skins) d["skin" + w] = p => OnTile(p, q => SkinSwatch(q, w));
        return d;
    }

    public static IEnumerable<string> Names => Drawers.Keys;

    public static Pixmap? Draw(string name)
    {
        if (!Drawers.TryGetValue(name, out var draw)) return null;
        var px = new Pixmap(Size, Size);
        draw(new Painter(px));
        px.MarkChanged();
        return px;
    }

    private static void OnTile(Painter p, Action<Painter> draw)
    {
        p.FillCircle(64, 66, 60, Color.Black.WithAlpha(0.18f));
        p.FillCircle(64, 63, 60, TileEdge);
        p.FillCircle(64, 63, 56, Tile);
        draw(p);
    }

    private static void Mark(Painter p, Color c, bool check)
    {
        p.FillCircle(64, 67, 58, Color.Black.WithAlpha(0.18f));
        p.FillCircle(64, 64, 58, Brush.VerticalGradient(PortraitColours.Lighter(c, 0.15f), PortraitColours.Darker(c, 0.12f)));
        if (check)
            p.StrokePolyline([new(38, 66), new(56, 84), new(90, 46)], 15, Color.White);
        else
        {
            p.StrokeLine(42, 42, 86, 86, 15, Color.White);
            p.StrokeLine(86, 42, 42, 86, 15, Color.White);
        }
    }

    private static void HairSwatch(Painter p, string word)
    {
        var c = PortraitColours.Hair(word);
        var lockPath = new PathBuilder().MoveTo(40, 24).CubicTo(70, 20, 96, 34, 88, 60).CubicTo(82, 80, 98, 92, 92, 108)
            .CubicTo(70, 112, 44, 104, 48, 84).CubicTo(52, 66, 30, 52, 40, 24).Close();
        p.Fill(lockPath, Brush.VerticalGradient(PortraitColours.Lighter(c, 0.1f), PortraitColours.Darker(c, 0.15f)));
        p.Stroke(lockPath, 2.5f, PortraitColours.Darker(c, 0.45f));
        var strand = (PortraitColours.Luma(c) < 0.3f ? PortraitColours.Lighter(c, 0.35f) : PortraitColours.Darker(c, 0.3f)).WithAlpha(0.8f);
        p.Stroke(new PathBuilder().MoveTo(50, 30).CubicTo(72, 34, 78, 50, 70, 66).CubicTo(64, 80, 76, 92, 74, 104), 2.5f, strand);
        p.Stroke(new PathBuilder().MoveTo(62, 28).CubicTo(84, 36, 86, 54, 80, 68).CubicTo(76, 80, 88, 94, 86, 104), 2, strand);
    }

    private static void Hairstyle(Painter p, string length)
    {
        var hair = Slate;
        if (length == ValueWords.Long)
            p.Fill(new PathBuilder().MoveTo(30, 58).CubicTo(30, 14, 98, 14, 98, 58).LineTo(104, 110).QuadTo(64, 118, 24, 110).Close(), hair);
        p.FillRoundedRect(50, 84, 28, 30, 6, PortraitColours.Darker(NeutralSkin, 0.05f));
        p.FillEllipse(64, 64, 28, 34, NeutralSkin);
        if (length == ValueWords.Short)
            p.Fill(new PathBuilder().MoveTo(34, 62).CubicTo(32, 22, 96, 22, 94, 62).LineTo(88, 62).CubicTo(84, 44, 70, 44, 64, 42)
                .CubicTo(56, 44, 44, 46, 40, 62).Close(), hair);
        else if (length == ValueWords.Long)
            p.Fill(new PathBuilder().MoveTo(34, 70).CubicTo(30, 20, 98, 20, 94, 70).CubicTo(88, 46, 74, 40, 64, 40)
                .CubicTo(54, 40, 40, 46, 34, 70).Close(), hair);
        else
            p.FillEllipse(54, 40, 10, 5, Color.White.WithAlpha(0.6f));
        p.FillCircle(54, 66, 3.5f, Slate);
        p.FillCircle(74, 66, 3.5f, Slate);
        p.Stroke(new PathBuilder().MoveTo(56, 80).QuadTo(64, 86, 72, 80), 3, PortraitColours.Darker(NeutralSkin, 0.35f));
    }

    private static void Eye(Painter p, string word)
    {
        var c = PortraitColours.Eye(word);
        var almond = new PathBuilder().MoveTo(18, 64).QuadTo(64, 20, 110, 64).QuadTo(64, 108, 18, 64).Close();
        p.Fill(almond, Color.Hex("#FAFAFA"));
        p.FillCircle(64, 64, 24, c);
        p.StrokeCircle(64, 64, 23, 3, PortraitColours.Darker(c, 0.35f));
        p.FillCircle(64, 64, 10, Color.Hex("#111216"));
        p.FillCircle(72, 56, 5.5f, Color.White);
        p.Stroke(almond, 4, Slate);
    }

    private static void SkinSwatch(Painter p, string word)
    {
        var c = PortraitColours.Skin(word, 1);
        p.FillCircle(64, 63, 40, Brush.VerticalGradient(PortraitColours.Lighter(c, 0.08f), PortraitColours.Darker(c, 0.1f)));
        p.StrokeCircle(64, 63, 40, 2.5f, PortraitColours.Darker(c, 0.3f));
        p.FillEllipse(50, 46, 12, 7, Color.White.WithAlpha(0.35f));
    }

    private static void Glasses(Painter p)
    {
        p.FillCircle(40, 66, 20, Color.Hex("#CFE8FF").WithAlpha(0.6f));
        p.FillCircle(88, 66, 20, Color.Hex("#CFE8FF").WithAlpha(0.6f));
        p.StrokeCircle(40, 66, 20, 7, Slate);
        p.StrokeCircle(88, 66, 20, 7, Slate);
        p.Stroke(new PathBuilder().MoveTo(58, 62).QuadTo(64, 54, 70, 62), 6, Slate);
        p.StrokeLine(20, 62, 12, 52, 5, Slate);
        p.StrokeLine(108, 62, 116, 52, 5, Slate);
    }

    private static void Earrings(Painter p)
    {
        p.FillEllipse(52, 52, 20, 28, NeutralSkin);
        p.FillEllipse(56, 52, 9, 16, PortraitColours.Darker(NeutralSkin, 0.15f));
        var gold = Color.Hex("#FFC83D");
        p.StrokeCircle(56, 92, 15, 8, Color.Hex("#C98A00"));
        p.StrokeCircle(56, 92, 15, 5, gold);
        p.FillCircle(90, 50, 9, Color.Hex("#C98A00"));
        p.FillCircle(90, 50, 7, Color.Hex("#FF4FA3"));
        p.FillCircle(88, 48, 2.4f, Color.White);
    }

    private static void Face(Painter p, bool beard, bool moustache)
    {
        p.FillEllipse(64, 60, 34, 42, NeutralSkin);
        p.FillCircle(52, 50, 4, Slate);
        p.FillCircle(76, 50, 4, Slate);
        if (beard)
        {
            p.Fill(new PathBuilder().MoveTo(30, 56).CubicTo(30, 100, 50, 114, 64, 114).CubicTo(78, 114, 98, 100, 98, 56)
                .LineTo(90, 56).CubicTo(88, 72, 82, 76, 80, 82).QuadTo(64, 96, 48, 82).CubicTo(46, 76, 40, 72, 38, 56).Close(), Slate);
            p.StrokeLine(54, 80, 74, 80, 4, Color.Hex("#B5484A"));
        }
        if (moustache)
        {
            p.StrokeLine(54, 84, 74, 84, 4, Color.Hex("#B5484A"));
            p.Fill(new PathBuilder().MoveTo(64, 70).CubicTo(74, 66, 88, 70, 92, 82).CubicTo(82, 78, 72, 78, 64, 76)
                .CubicTo(56, 78, 46, 78, 36, 82).CubicTo(40, 70, 54, 66, 64, 70).Close(), Slate);
        }
    }

    private static void Hat(Painter p)
    {
        var c = Color.Hex("#8A5A3A");
        p.FillEllipse(64, 82, 54, 14, PortraitColours.Darker(c, 0.15f));
        p.Fill(new PathBuilder().MoveTo(34, 82).LineTo(40, 34).QuadTo(64, 42, 88, 34).LineTo(94, 82).Close(), c);
        p.FillRect(35, 66, 58, 10, Palette.Primary);
    }

    private static void Bow(Painter p)
    {
        var c = Color.Hex("#FF3D8B");
        var edge = PortraitColours.Darker(c, 0.4f);
        p.FillPolygon(edge, 64, 64, 18, 34, 18, 94);
        p.FillPolygon(edge, 64, 64, 110, 34, 110, 94);
        p.FillPolygon(c, 62, 64, 24, 41, 24, 87);
        p.FillPolygon(c, 66, 64, 104, 41, 104, 87);
        p.FillCircle(64, 64, 13, edge);
        p.FillCircle(64, 64, 10, PortraitColours.Lighter(c, 0.3f));
    }
}
