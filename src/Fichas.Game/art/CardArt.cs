using Fichas.Engine.Graphics;

namespace Fichas.Game.Art;

/// <summary>Pictures for the 3D props: the coin's face.</summary>
public static class CardArt
{
    private static Pixmap? _coin;

    /// <summary>The coin's face: a gold disc with a raised star (heads) — the same picture maps onto both caps.</summary>
    public static Pixmap CoinFace()
    {
        if (_coin is not null) return _coin;
        // Made once for the whole run and put on the coin of every scene.
        var px = new Pixmap(256, 256) { Shared = true };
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
}
