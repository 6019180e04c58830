using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Game.Art.IconArt;
using Fichas.Game.Profile;

namespace Fichas.Game.Art;

/// <summary>The pictures of the game-services screens: achievement badges, the lock, and greyed copies for locked ones.</summary>
public static class AchievementIcons
{
    private static readonly Color White = Color.White;
    private static readonly Color Skin = Color.Hex("#F2C9A0");
    private static readonly Color Hair = Color.Hex("#4A2C1A");

    /// <summary>A tier's colours by the count it stands for: bronze, silver, gold, emerald, diamond.</summary>
    public static (Color Light, Color Dark, Color Rim) Tier(int count) => count switch
    {
        <= 1 => (Color.Hex("#F3BE8A"), Color.Hex("#B8702F"), Color.Hex("#7E4617")),
        <= 5 => (Color.Hex("#F4F7FB"), Color.Hex("#A3AEBF"), Color.Hex("#6E7990")),
        <= 15 => (Color.Hex("#FFE680"), Color.Hex("#F0A500"), Palette.CoinRim),
        <= 50 => (Color.Hex("#95F2BC"), Color.Hex("#22A35C"), Color.Hex("#12733F")),
        _ => (Color.Hex("#C4F5FF"), Color.Hex("#2FB8E6"), Color.Hex("#17809F")),
    };

    /// <summary>A medal on a two-colour ribbon, in the tier's metal.</summary>
    public static Pixmap Medal(int count) => IconCanvas.Make("medal" + count, p =>
    {
        var (light, dark, rim) = Tier(count);
        p.FillPolygon(Color.Hex("#2F5FD0"), 30, 4, 58, 4, 74, 56, 50, 62);
        p.FillPolygon(Color.Hex("#C7343A"), 70, 4, 98, 4, 78, 62, 54, 56);
        p.FillPolygon(White.WithAlpha(0.25f), 38, 4, 46, 4, 60, 52, 54, 54);
        p.FillCircle(64, 86, 40, rim);
        p.FillCircle(64, 83, 38, Brush.VerticalGradient(light, dark));
        p.StrokeCircle(64, 83, 28, 4, rim.WithAlpha(0.6f));
        p.FillStar(64, 84, 20, 9, 5, -90, White.WithAlpha(0.9f));
        p.FillEllipse(48, 64, 11, 6, White.WithAlpha(0.5f));
    });

    /// <summary>Two people side by side: the two-player game.</summary>
    public static Pixmap TwoPlayers => IconCanvas.Make("twoPlayers", p =>
    {
        Person(p, 42, 40, 20, Palette.Primary);
        // The front figure gets a dark edge so the two shapes read apart.
        p.FillCircle(86, 46, 24, Color.Hex("#1B2340"));
        p.FillRoundedRect(50, 74, 72, 56, 30, Color.Hex("#1B2340"));
        Person(p, 86, 46, 20, Color.Hex("#3F7BFF"));
    });

    /// <summary>A character card with a green plus: a new board.</summary>
    public static Pixmap NewBoard => IconCanvas.Make("newBoard", p =>
    {
        Card(p, 24, 10, 66, 92, Color.Hex("#3F7BFF"));
        p.FillCircle(94, 94, 27, Color.Hex("#1B7A48"));
        p.FillCircle(94, 92, 25, Palette.Positive);
        p.FillRoundedRect(80, 88, 28, 8, 3, White);
        p.FillRoundedRect(90, 78, 8, 28, 3, White);
    });

    /// <summary>A fan of five cards in five board colours: every board.</summary>
    public static Pixmap AllBoards => IconCanvas.Make("allBoards", p =>
    {
        int[] colours = [3, 2, 5, 1, 0];
        for (int i = 0; i < colours.Length; i++)
        {
            float angle = (i - 2) * 17f * MathF.PI / 180f;
            p.Transform = Matrix3x2.CreateRotation(angle, new Vector2(64, 122));
            Card(p, 40, 18, 48, 70, GameOptions.BoardColors(colours[i]));
        }
        p.Transform = Matrix3x2.Identity;
    });

    /// <summary>A drop of paint: a new board colour.</summary>
    public static Pixmap NewColor => IconCanvas.Make("newColor", p =>
    {
        var drop = new PathBuilder().MoveTo(64, 8).CubicTo(74, 30, 102, 56, 102, 82).CubicTo(102, 104, 85, 120, 64, 120)
            .CubicTo(43, 120, 26, 104, 26, 82).CubicTo(26, 56, 54, 30, 64, 8).Close();
        p.Fill(drop, Color.Hex("#B85600"));
        p.Transform = Matrix3x2.CreateScale(0.94f, 0.95f, new Vector2(64, 70));
        p.Fill(drop, Brush.VerticalGradient(Color.Hex("#FFB25C"), Palette.Primary));
        p.Transform = Matrix3x2.Identity;
        p.FillEllipse(50, 84, 9, 15, White.WithAlpha(0.55f));
    });

    /// <summary>A wheel of the twelve colours the shop sells: every board colour.</summary>
    public static Pixmap AllColors => IconCanvas.Make("allColors", p =>
    {
        p.FillCircle(64, 66, 58, Color.Hex("#1B2340"));
        for (int i = 0; i < 12; i++) p.FillPie(64, 64, 54, -90 + i * 30, 30.5f, GameOptions.BoardColors(2 + i));
        p.StrokeCircle(64, 64, 54, 3, White.WithAlpha(0.7f));
        p.FillCircle(64, 64, 18, White);
        p.FillCircle(64, 64, 10, Color.Hex("#E9EDF6"));
    });

    /// <summary>A padlock, for what is still locked.</summary>
    public static Pixmap Lock => IconCanvas.Make("lock", p =>
    {
        var shackle = new PathBuilder().MoveTo(38, 66).LineTo(38, 46).Arc(64, 46, 26, 26, 180, 180).LineTo(90, 66);
        p.Stroke(shackle, 14, Color.Hex("#8E98B3"));
        p.Stroke(shackle, 7, Color.Hex("#C9D1E6"));
        p.FillRoundedRect(22, 58, 84, 64, 14, Color.Hex("#A8760A"));
        p.FillRoundedRect(22, 56, 84, 62, 14, Brush.VerticalGradient(Color.Hex("#FFD76A"), Palette.CoinRim));
        p.FillCircle(64, 82, 10, Color.Hex("#3A2A08"));
        p.FillPolygon(Color.Hex("#3A2A08"), 58, 86, 70, 86, 73, 106, 55, 106);
    });

    /// <summary>A grey, dimmed copy of an icon, for a locked achievement.</summary>
    public static Pixmap Greyed(string name, Pixmap icon) => IconCanvas.Make("grey-" + name, p =>
    {
        var target = p.Target;
        var from = icon.Pixels;
        var to = target.Pixels;
        int n = Math.Min(from.Length, to.Length);
        for (int i = 0; i < n; i += 4)
        {
            float lum = (0.3f * from[i] + 0.59f * from[i + 1] + 0.11f * from[i + 2]) / 255f;
            // A slate grey that keeps the shape's shading, a touch blue to sit on the navy panels.
            float v = 0.28f + lum * 0.42f;
            to[i] = (byte)(v * 235f);
            to[i + 1] = (byte)(v * 242f);
            to[i + 2] = (byte)Math.Min(255f, v * 255f + 12f);
            to[i + 3] = from[i + 3];
        }
    });

    private static void Person(Painter p, float cx, float cy, float head, Color body)
    {
        p.FillRoundedRect(cx - head * 1.6f, cy + head * 1.35f, head * 3.2f, head * 2.6f, head * 1.3f, Brush.VerticalGradient(body, body.Scale(0.78f)));
        p.FillCircle(cx, cy, head, Skin);
        p.FillArc(cx, cy, 0, head + 1, 180, 180, Hair);
    }

    private static void Card(Painter p, float x, float y, float w, float h, Color board)
    {
        p.FillRoundedRect(x - 1, y + 3, w + 2, h + 2, 9, Color.Black.WithAlpha(0.3f));
        p.FillRoundedRect(x, y, w, h, 9, White);
        p.FillRoundedRect(x + 5, y + 5, w - 10, h - 10, 6, Brush.VerticalGradient(board.Scale(1.15f), board));
        float face = w * 0.36f;
        float cx = x + w / 2, cy = y + h * 0.42f;
        p.FillRoundedRect(cx - face * 1.15f, y + h * 0.66f, face * 2.3f, h * 0.26f, face * 0.5f, White.WithAlpha(0.85f));
        p.FillCircle(cx, cy, face, Skin);
        p.FillArc(cx, cy, 0, face + 1, 180, 180, Hair);
    }
}
