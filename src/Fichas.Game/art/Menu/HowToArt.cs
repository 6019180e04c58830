using System.Numerics;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Menu;

/// <summary>
/// The four pictures of the how-to panel, 320 × 200 on a transparent ground: the hidden card to guess, a
/// question asked, the cards that do not match crossed out, and the reward for the right guess.
/// </summary>
public static class HowToArt
{
    public const int Width = 320;
    public const int Height = 200;

    private static readonly Color Border = Color.Hex("#FBF7EE");
    private static readonly Color Ground = Color.Hex("#F3E3C4");
    private static readonly Color Strip = Color.Hex("#26304F");
    private static readonly Color Ink = Color.Hex("#1E2433");
    private static readonly Color BoardBlue = Color.Hex("#1F3FC4");

    private readonly record struct Person(Color Skin, Color Hair, Color Shirt);

    private static readonly Person[] People =
    [
        new(Color.Hex("#8D5A3B"), Color.Hex("#1E1A18"), Color.Hex("#E5484D")),
        new(Color.Hex("#F2C9A5"), Color.Hex("#E0A526"), Color.Hex("#2F8F9D")),
        new(Color.Hex("#F0C3A0"), Color.Hex("#C2521D"), Color.Hex("#8E5BE8")),
        new(Color.Hex("#6B4330"), Color.Hex("#5A3A22"), Color.Hex("#2FBF71")),
    ];

    private static readonly Pixmap?[] Cache = new Pixmap?[4];

    /// <summary>Step 1 to 4; any other number gives step 1.</summary>
    public static Pixmap Step(int step)
    {
        int i = step is >= 1 and <= 4 ? step - 1 : 0;
        lock (Cache)
        {
            if (Cache[i] is { } hit) return hit;
            Action<Painter> draw = i switch { 0 => Guess, 1 => Ask, 2 => Discard, _ => Reward };
            // The steps sit on a closed panel: painted when it first shows.
            return Cache[i] = Pixmap.Deferred("menu/howto/" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), () =>
            {
                var px = new Pixmap(Width, Height);
                draw(new Painter(px));
                px.MarkChanged();
                return px;
            });
        }
    }

    private static void Guess(Painter p)
    {
        Card(p, 116, 104, 96, 132, -12, People[1]);
        HiddenCard(p, 200, 100, 104, 142, 9);
        Sparkle(p, 262, 40, 12);
        Sparkle(p, 58, 48, 8);
    }

    private static void Ask(Painter p)
    {
        Card(p, 84, 108, 92, 128, -6, People[0]);
        // A speech bubble with its tail towards the card.
        p.FillRoundedRect(150, 32, 140, 104, 26, Color.Hex("#C9D2EA"));
        p.FillRoundedRect(150, 28, 140, 104, 26, Color.White);
        p.FillPolygon(Color.White, 166, 118, 196, 124, 140, 156);
        QuestionMark(p, 220, 80, 74, Palette.Primary, 13);
    }

    private static void Discard(Painter p)
    {
        for (int n = 0; n < 4; n++)
        {
            float x = 58 + n * 68;
            bool crossed = n is 1 or 3;
            Card(p, x, 104, 60, 86, 0, People[n], faded: crossed);
            if (crossed) Cross(p, x, 104, 26);
        }
    }

    private static void Reward(Painter p)
    {
        Card(p, 112, 102, 96, 132, -4, People[2]);
        // The tick badge on the card's corner.
        p.FillCircle(150, 48, 24, Color.Hex("#1E7F4B"));
        p.FillCircle(150, 46, 24, Palette.Positive);
        p.StrokePolyline(new[] { new Vector2(138, 46), new Vector2(147, 56), new Vector2(163, 37) }, 7, Color.White);
        // A small stack of coins and a star.
        for (int k = 0; k < 4; k++) Coin(p, 226, 150 - k * 14);
        Coin(p, 270, 156);
        p.FillStar(262, 66, 30, 13, 5, -90, Color.Hex("#C98A00"));
        p.FillStar(262, 63, 29, 12.5f, 5, -90, Brush.VerticalGradient(Color.Hex("#FFE680"), Color.Hex("#FFB020")));
    }

    /// <summary>A card seen from the front: border, picture ground, a person and a name strip.</summary>
    private static void Card(Painter p, float cx, float cy, float w, float h, float angle, Person who, bool faded = false)
    {
        if (faded)
        {
            // Drawn whole on its own and laid down see-through, so its parts do not show through each other.
            var alone = new Pixmap(p.Target.Width, p.Target.Height);
            Card(new Painter(alone), cx, cy, w, h, angle, who);
            p.DrawPixmap(alone, 0, 0, alone.Width, alone.Height, 0.45f);
            return;
        }
        Turn(p, cx, cy, angle);
        float x = cx - w / 2, y = cy - h / 2;
        p.FillRoundedRect(x + 2, y + 5, w, h, 10, Ink.WithAlpha(0.25f));
        p.FillRoundedRect(x, y, w, h, 10, Border);
        float inset = w * 0.07f;
        float gx = x + inset, gy = y + inset, gw = w - 2 * inset, gh = h - 2 * inset - h * 0.16f;
        p.FillRoundedRect(gx, gy, gw, gh, 6, Ground);
        // Head and shoulders; the card's lower border is painted again over the shoulders' foot.
        float head = gw * 0.22f, hx = cx, hy = gy + gh * 0.42f;
        p.FillEllipse(hx, gy + gh + gw * 0.08f, gw * 0.42f, gw * 0.34f, who.Shirt);
        p.FillCircle(hx, hy, head, who.Skin);
        p.FillArc(hx, hy, 0.01f, head * 1.08f, 180, 180, who.Hair);
        p.FillCircle(hx - head * 0.38f, hy + head * 0.15f, head * 0.12f, Ink);
        p.FillCircle(hx + head * 0.38f, hy + head * 0.15f, head * 0.12f, Ink);
        float foot = gy + gh;
        p.FillRect(x, foot, w, 12, Border);
        p.FillRoundedRect(x, foot, w, y + h - foot, 10, Border);
        p.FillRoundedRect(x + inset, y + h - inset - h * 0.12f, w - 2 * inset, h * 0.1f, 4, Strip);
        p.Transform = Matrix3x2.Identity;
    }

    /// <summary>A face-down card in the board's colour with a question mark: the opponent's hidden one.</summary>
    private static void HiddenCard(Painter p, float cx, float cy, float w, float h, float angle)
    {
        Turn(p, cx, cy, angle);
        float x = cx - w / 2, y = cy - h / 2;
        p.FillRoundedRect(x + 3, y + 6, w, h, 12, Ink.WithAlpha(0.3f));
        p.FillRoundedRect(x, y, w, h, 12, Border);
        p.FillRoundedRect(x + 6, y + 6, w - 12, h - 12, 8, Brush.VerticalGradient(Color.Hex("#3D5CE0"), BoardBlue));
        p.StrokeCircle(cx, cy, w * 0.3f, 4, Color.White.WithAlpha(0.3f));
        QuestionMark(p, cx, cy, w * 0.62f, Color.White, 11);
        p.Transform = Matrix3x2.Identity;
    }

    private static void Turn(Painter p, float cx, float cy, float angle) =>
        p.Transform = Matrix3x2.CreateTranslation(-cx, -cy) * Matrix3x2.CreateRotation(angle * MathF.PI / 180) * Matrix3x2.CreateTranslation(cx, cy);

    /// <summary>A question mark centred on a point, <paramref name="size"/> tall.</summary>
    private static void QuestionMark(Painter p, float cx, float cy, float size, Color c, float thickness)
    {
        float k = size / 100f;
        Vector2 At(float x, float y) => new(cx + (x - 66) * k, cy + (y - 60) * k);
        var a = At(36, 44); var b1 = At(36, 12); var b2 = At(96, 10); var b = At(96, 42);
        var c1 = At(96, 64); var c2 = At(66, 62); var d = At(66, 84);
        var path = new PathBuilder().MoveTo(a.X, a.Y).CubicTo(b1.X, b1.Y, b2.X, b2.Y, b.X, b.Y).CubicTo(c1.X, c1.Y, c2.X, c2.Y, d.X, d.Y);
        p.Stroke(path, thickness, c);
        var dot = At(66, 106);
        p.FillCircle(dot.X, dot.Y, thickness * 0.7f, c);
    }

    private static void Cross(Painter p, float cx, float cy, float r)
    {
        p.StrokeLine(cx - r, cy - r, cx + r, cy + r, 11, Color.Hex("#8E1B1F"));
        p.StrokeLine(cx + r, cy - r, cx - r, cy + r, 11, Color.Hex("#8E1B1F"));
        p.StrokeLine(cx - r, cy - r, cx + r, cy + r, 7, Palette.Negative);
        p.StrokeLine(cx + r, cy - r, cx - r, cy + r, 7, Palette.Negative);
    }

    private static void Coin(Painter p, float cx, float cy)
    {
        p.FillEllipse(cx, cy + 5, 26, 11, Palette.CoinRim);
        p.FillEllipse(cx, cy, 26, 11, Brush.VerticalGradient(Color.Hex("#FFE48A"), Palette.Coin));
        p.StrokeEllipse(cx, cy, 18, 7, 2, Palette.CoinRim.WithAlpha(0.6f));
    }

    private static void Sparkle(Painter p, float cx, float cy, float r) =>
        p.FillStar(cx, cy, r, r * 0.3f, 4, 0, Palette.Coin);
}
