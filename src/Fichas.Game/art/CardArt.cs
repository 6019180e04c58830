using Fichas.Engine.Graphics;

namespace Fichas.Game.Art;

/// <summary>Pictures for the 3D props: the coin's faces and the start scene's card.</summary>
public static class CardArt
{
    private static Pixmap? _coin;
    private static Pixmap? _card;

    /// <summary>The coin's face: a gold disc with a raised star (heads) — the same picture maps onto both caps.</summary>
    public static Pixmap CoinFace()
    {
        if (_coin is not null) return _coin;
        var px = new Pixmap(256, 256);
        var p = new Painter(px);
        p.Clear(Palette.CoinRim);
        p.FillCircle(128, 128, 124, Palette.CoinRim);
        p.FillCircle(128, 128, 112, Brush.VerticalGradient(Color.Hex("#FFE48A"), Color.Hex("#F2B21C")));
        p.StrokeCircle(128, 128, 92, 6, Palette.CoinRim.WithAlpha(0.6f));
        p.FillStar(128, 128, 64, 27, 5, -90, Color.Hex("#D99A0A"));
        p.FillStar(128, 124, 60, 25, 5, -90, Color.Hex("#FFF1B8"));
        px.MarkChanged();
        return _coin = px;
    }

    /// <summary>A friendly face for the start scene's card.</summary>
    public static Pixmap StartCardPortrait()
    {
        if (_card is not null) return _card;
        var px = new Pixmap(256, 320);
        var p = new Painter(px);
        p.FillRect(0, 0, 256, 320, Brush.VerticalGradient(Color.Hex("#BFE3F2"), Color.Hex("#7FB8D6")));
        var skin = Color.Hex("#F1C8A5");
        var hair = Color.Hex("#7A4A26");
        // Shoulders and shirt.
        p.FillRoundedRect(38, 236, 180, 120, 60, Color.Hex("#E0694A"));
        p.FillRect(108, 214, 40, 36, skin.Scale(0.92f));
        // Hair behind, face, hair in front.
        p.FillEllipse(128, 130, 86, 96, hair);
        p.FillEllipse(128, 144, 66, 82, skin);
        p.Fill(new PathBuilder().MoveTo(58, 128).CubicTo(60, 60, 196, 50, 200, 128).CubicTo(170, 96, 110, 90, 58, 128).Close(), hair);
        // Eyes, brows, nose, mouth.
        foreach (float x in new[] { 102f, 154f })
        {
            p.FillEllipse(x, 146, 14, 11, Color.White);
            p.FillCircle(x, 147, 8, Color.Hex("#3B7A3A"));
            p.FillCircle(x, 147, 4, Color.Hex("#15200F"));
            p.FillCircle(x + 3, 144, 2, Color.White);
            p.StrokeLine(x - 14, 124, x + 12, 122, 5, hair.Scale(0.8f));
        }
        p.StrokeLine(128, 154, 122, 178, 4, skin.Scale(0.8f));
        p.Stroke(new PathBuilder().MoveTo(106, 196).QuadTo(128, 212, 150, 196), 5, Color.Hex("#A8423A"));
        p.FillEllipse(92, 180, 12, 7, Color.Hex("#F29A8A").WithAlpha(0.5f));
        p.FillEllipse(164, 180, 12, 7, Color.Hex("#F29A8A").WithAlpha(0.5f));
        px.MarkChanged();
        return _card = px;
    }
}
