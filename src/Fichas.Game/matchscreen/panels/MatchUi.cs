using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>The pieces the match's panels share in their look: windows, titles, frames and backdrops.</summary>
internal static class MatchUi
{
    /// <summary>A dialog window centred on its panel.</summary>
    public static GameObject Window(Scene s, GameObject parent, string name, float w, float h, float y = 0, bool dark = true) =>
        UiKit.Panel(s, parent, name, Anchor.Center.At(0, y, w, h), dark);

    /// <summary>A dialog's window pops in each time its dialog is shown, as every dialog's does.</summary>
    public static void Pops(GameObject window)
    {
        window.Add<UiGroup>();
        window.Add<PopOnShow>();
    }

    /// <summary>A window's title along its top edge.</summary>
    public static UiText Title(Scene s, GameObject window, Func<string> text, float y = 18, float w = 560) =>
        UiKit.Text(s, window, "title", Anchor.Top.At(0, y, w, 40), TextStyle.Heading, text);

    /// <summary>The window's flowing buttons side by side along its bottom edge, centred.</summary>
    public static void ButtonRow(GameObject window, float bottom, float spacing) =>
        UiKit.Row(window, spacing, cross: Align.End, padding: new Padding(0, 0, 0, bottom));

    /// <summary>The background of a full-window screen: the navy gradient.</summary>
    public static UiImage Backdrop(GameObject panel)
    {
        var bg = UiKit.Image(panel, Palette.BackgroundTop);
        bg.GradientBottom = Palette.BackgroundBottom;
        return bg;
    }

    /// <summary>A portrait over a white rounded frame; the frame is a sibling drawn first.</summary>
    public static void PortraitFrame(Scene s, GameObject parent, string name, Anchor anchor, float x, float y, float w, float h)
    {
        var frame = UiKit.Node(s, parent, name + "Frame", anchor.At(x, y, w + 12, h + 12));
        UiKit.Image(frame, Color.White, 14, shadow: true).RaycastTarget = false;
        // The picture sits inside the frame's rim: 6 in from the edge the anchor holds.
        float dy = anchor.Pivot.Y == 0 ? 6 : anchor.Pivot.Y == 1 ? -6 : 0;
        var pic = UiKit.Picture(s, parent, name, anchor.At(x, y + dy, w, h), null);
        pic.PreserveAspect = false;
        pic.CornerRadius = 10;
    }

    public static Pixmap? Picture(Scene s, string path) => s.Game.Resources.Load<Pixmap>(path);

    /// <summary>A picture whose art is missing draws nothing rather than a white box.</summary>
    public static UiImage Blank(UiImage image)
    {
        if (image.Sprite is null) image.Color = Color.Transparent;
        return image;
    }

    /// <summary>A card's portrait from a board's picture folder; no picture when the art has none.</summary>
    public static void SetCharacterPicture(Runtime game, UiImage? image, string folder, int cardNumber)
    {
        if (image is null) return;
        image.Sprite = cardNumber > 0
            ? game.Resources.Load<Pixmap>("chars/" + folder + "/Materials/" + cardNumber.ToString(CultureInfo.InvariantCulture))
            : null;
    }
}
