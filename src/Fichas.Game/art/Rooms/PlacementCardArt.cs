using Fichas.Engine.Graphics;
using Fichas.Game.Scenes.Rooms;

namespace Fichas.Game.Art.Rooms;

/// <summary>
/// A placement drawn flat from its colours: the sky or wall behind, the floor, the table laid with two
/// boards and a coin, and the room's lights. Shown where no scene picture can be rendered, and until it is.
/// </summary>
public static class PlacementCardArt
{
    public static Pixmap Paint(RoomColours c, int width, int height)
    {
        var px = new Pixmap(width, height);
        var p = new Painter(px);
        float w = width, h = height, horizon = h * 0.52f;
        p.FillRect(0, 0, w, horizon + 1, Brush.VerticalGradient(c.Sky.Scale(0.75f), c.Wall, 0, horizon));
        p.FillRect(0, horizon, w, h - horizon, Brush.VerticalGradient(c.Floor.Scale(0.8f), c.Floor, horizon, h));
        // A soft band where the wall meets the floor.
        p.FillRect(0, horizon - h * 0.015f, w, h * 0.03f, c.Floor.Scale(0.55f).WithAlpha(0.5f));

        // The lights of the room: a row of warm dots.
        for (int i = 0; i < 9; i++)
        {
            float x = w * (0.08f + i * 0.105f), y = h * (0.12f + 0.05f * MathF.Sin(i * 0.9f));
            p.FillCircle(x, y, h * 0.035f, c.Accent.WithAlpha(0.25f));
            p.FillCircle(x, y, h * 0.014f, c.Accent);
        }

        // The table in perspective: legs, the apron, then the top.
        float tx0 = w * 0.2f, tx1 = w * 0.8f, ty0 = h * 0.56f, ty1 = h * 0.8f, inset = w * 0.09f;
        var legs = c.Table.Scale(0.45f);
        foreach (float x in new[] { tx0 + w * 0.02f, tx1 - w * 0.035f })
            p.FillRect(x, ty1, w * 0.016f, h * 0.17f, legs);
        p.FillPolygon(c.Table.Scale(0.6f), tx0, ty1, tx1, ty1, tx1, ty1 + h * 0.035f, tx0, ty1 + h * 0.035f);
        p.FillPolygon(Brush.VerticalGradient(c.Table.Scale(0.9f), c.Table, ty0, ty1), tx0 + inset, ty0, tx1 - inset, ty0, tx1, ty1, tx0, ty1);

        // Two boards facing each other, in the first two side colours, and the coin between them.
        Board(p, w * 0.38f, h * 0.6f, w * 0.24f, h * 0.075f, Color.Hex("#C42F2F"));
        Board(p, w * 0.36f, h * 0.7f, w * 0.28f, h * 0.09f, Color.Hex("#1F3FC4"));
        p.FillEllipse(w * 0.68f, h * 0.69f, h * 0.04f, h * 0.022f, Palette.CoinRim);
        p.FillEllipse(w * 0.68f, h * 0.683f, h * 0.04f, h * 0.022f, Palette.Coin);

        // A gentle vignette keeps the eye on the table.
        p.FillRect(0, 0, w, h * 0.2f, Brush.VerticalGradient(Color.Black.WithAlpha(0.25f), Color.Black.WithAlpha(0f), 0, h * 0.2f));
        p.FillRect(0, h * 0.85f, w, h * 0.15f, Brush.VerticalGradient(Color.Black.WithAlpha(0f), Color.Black.WithAlpha(0.3f), h * 0.85f, h));
        px.MarkChanged();
        return px;
    }

    private static void Board(Painter p, float x, float y, float w, float h, Color side)
    {
        p.FillRoundedRect(x, y + h * 0.55f, w, h * 0.45f, h * 0.1f, side.Scale(0.8f));
        int cards = 6;
        float cw = w / cards * 0.78f, gap = w / cards;
        for (int i = 0; i < cards; i++)
        {
            float cx = x + i * gap + (gap - cw) / 2;
            p.FillRoundedRect(cx, y, cw, h * 0.7f, cw * 0.12f, side);
            p.FillRoundedRect(cx + cw * 0.14f, y + h * 0.08f, cw * 0.72f, h * 0.5f, cw * 0.08f, Color.White.WithAlpha(0.9f));
        }
    }
}
