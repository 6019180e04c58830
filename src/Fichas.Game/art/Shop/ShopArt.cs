using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Game.Art.IconArt;

namespace Fichas.Game.Art.Shop;

/// <summary>The shop's and the set-up panel's own pictures: padlock, owned tick, stepping arrows and the colour swatch.</summary>
public static class ShopArt
{
    private static readonly Color White = Color.White;

    /// <summary>A brass padlock with a steel shackle, for anything not owned yet.</summary>
    public static Pixmap Padlock => IconCanvas.Make("shop.padlock", p =>
    {
        var steel = Brush.VerticalGradient(Color.Hex("#E8ECF4"), Color.Hex("#8A93A8"));
        p.FillArc(64, 56, 22, 36, 180, 180, Color.Hex("#5E6578"));
        p.FillArc(64, 54, 24, 34, 180, 180, steel);
        p.FillRect(30, 52, 10, 16, steel);
        p.FillRect(88, 52, 10, 16, steel);
        p.FillRoundedRect(16, 58, 96, 66, 16, Color.Hex("#9C6A00"));
        p.FillRoundedRect(18, 56, 92, 64, 15, Brush.VerticalGradient(Color.Hex("#FFE28A"), Color.Hex("#F0A81C")));
        p.FillRoundedRect(26, 62, 76, 10, 5, White.WithAlpha(0.35f));
        p.FillCircle(64, 84, 10, Color.Hex("#5A3C00"));
        p.FillPolygon(Color.Hex("#5A3C00"), 58, 88, 70, 88, 73, 108, 55, 108);
    });

    /// <summary>A green badge with a white tick: the item is the player's.</summary>
    public static Pixmap OwnedBadge => IconCanvas.Make("shop.owned", p =>
    {
        p.FillCircle(64, 68, 58, Color.Hex("#1C7A48"));
        p.FillCircle(64, 64, 58, Brush.VerticalGradient(Color.Hex("#4FD98E"), Palette.Positive));
        p.StrokeCircle(64, 64, 52, 4, White.WithAlpha(0.35f));
        p.StrokePolyline(new[] { new Vector2(34, 66), new Vector2(56, 88), new Vector2(96, 44) }, 16, White);
    });

    public static Pixmap ArrowLeft => IconCanvas.Make("shop.left", p =>
        p.StrokePolyline(new[] { new Vector2(78, 24), new Vector2(38, 64), new Vector2(78, 104) }, 20, White));

    public static Pixmap ArrowRight => IconCanvas.Make("shop.right", p =>
        p.StrokePolyline(new[] { new Vector2(50, 24), new Vector2(90, 64), new Vector2(50, 104) }, 20, White));

    /// <summary>
    /// A board seen from above in greys, drawn to be tinted: the image's colour multiplies it, so one picture
    /// shows every palette colour with its rim, bevel and card slots.
    /// </summary>
    public static Pixmap BoardSwatch => IconCanvas.Make("shop.swatch", p =>
    {
        p.FillRoundedRect(6, 14, 116, 108, 22, Color.Hex("#6E6E6E"));
        p.FillRoundedRect(6, 8, 116, 108, 22, Brush.VerticalGradient(Color.Hex("#FFFFFF"), Color.Hex("#C8C8C8")));
        p.FillRoundedRect(14, 14, 100, 30, 14, White.WithAlpha(0.45f));
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
                p.FillRoundedRect(20 + col * 31, 52 + row * 28, 25, 20, 5, Color.Hex("#9A9A9A"));
    });
}
