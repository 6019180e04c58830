using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>The tiles, badges and windows the asking panels share.</summary>
internal static class QuestionTiles
{
    /// <summary>A tappable tile: a rounded block in a colour with a soft shadow.</summary>
    public static GameObject Tile(Scene s, GameObject parent, string name, Color colour, Placement at, Action onClick)
    {
        var tile = UiKit.Node(s, parent, name, at);
        var img = UiKit.Image(tile, colour, 16, shadow: true);
        img.GradientBottom = colour.Scale(0.82f);
        img.ShadowBlur = 10;
        img.OutlineColor = Color.White.WithAlpha(0.14f);
        img.OutlineWidth = 2;
        tile.Add<UiButton>().OnClick = onClick;
        return tile;
    }

    /// <summary>The panel's icon in a round badge at the top-left corner, level with the title.</summary>
    public static void HeaderBadge(Scene s, GameObject window, Pixmap icon)
    {
        var badge = UiKit.Node(s, window, "icon", Anchor.TopLeft.At(22, 16, 52));
        var b = UiKit.Image(badge, Palette.Primary, 26, shadow: true);
        b.Ellipse = true;
        b.GradientBottom = Palette.PrimaryPressed;
        b.ShadowBlur = 8;
        b.RaycastTarget = false;
        UiKit.Picture(s, badge, "pic", Anchor.Center.At(0, 0, 34), icon);
    }

    /// <summary>The answer a question got when it was asked, on its tile's corner; shown once it has been.</summary>
    public static void AskedMark(Scene s, GameObject tile)
    {
        var mark = UiKit.Node(s, tile, "asked", Anchor.TopRight.At(-6, 6, 70, 30));
        var pill = UiKit.Image(mark, Palette.Positive, 15, shadow: true);
        pill.OutlineColor = Color.White.WithAlpha(0.8f);
        pill.OutlineWidth = 2;
        pill.RaycastTarget = false;
        UiKit.Text(s, mark, "answer", Anchor.Center.At(0, 0, 66, 28), TextStyle.Small.Shadowed, "");
        mark.SetActive(false);
    }

}
