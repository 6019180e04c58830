using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Ui;

namespace Fichas.Game.Editor;

/// <summary>The pieces the board screens share: the full-window backdrop, the centred frame, cards and field boxes.</summary>
internal static class EditorLook
{
    /// <summary>Makes <paramref name="root"/> a full-window screen on the navy gradient that hides what is behind it; returns its centred frame.</summary>
    public static GameObject Screen(Scene s, GameObject root)
    {
        var bg = UiKit.Image(root, Palette.BackgroundTop);
        bg.GradientBottom = Palette.BackgroundBottom;
        bg.HidesScene = true;
        // The layout is made for the reference canvas; other shapes get more room round it.
        return UiKit.Node(s, root, "frame", Anchor.Center.At(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight));
    }

    /// <summary>A rounded card of the panel colour that lets the pointer through.</summary>
    public static GameObject Card(Scene s, GameObject parent, string name, Placement at, Color? colour = null)
    {
        var go = UiKit.Node(s, parent, name, at);
        var img = UiKit.Image(go, colour ?? Palette.PanelDark, 14, shadow: true);
        img.OutlineColor = Palette.PanelDarkEdge;
        img.OutlineWidth = 2;
        img.ShadowBlur = 10;
        img.RaycastTarget = false;
        return go;
    }

    /// <summary>
    /// A typed field: a white box that opens for typing when pressed (or when Enter reaches it), with its text
    /// on the same element; the field is also the button, so the keyboard and the pointer find it alike.
    /// </summary>
    public static UiTextField Field(Scene s, GameObject parent, string name, Placement at, float fontSize, int maxLength)
    {
        var box = UiKit.Node(s, parent, name, at);
        var back = UiKit.Image(box, Color.White, 10);
        back.OutlineColor = Palette.Primary.WithAlpha(0.0f);
        back.OutlineWidth = 2.5f;
        var input = UiKit.Node(s, box, "input", Anchor.Stretch.Inset(12, 0, 12, 0));
        var text = UiKit.Label(input, new TextStyle(fontSize, Palette.TextOnLight, TextAlign.Start), "");
        text.Wrap = false;
        var field = input.Add<UiTextField>();
        field.MaxLength = maxLength;
        box.Add<UiButton>().OnClick = field.Focus;
        return field;
    }

    /// <summary>A small round badge with a "!" that marks where a problem is.</summary>
    public static GameObject Badge(Scene s, GameObject parent, string name, Placement at, Color colour)
    {
        var badge = UiKit.Node(s, parent, name, at);
        var img = UiKit.Image(badge, colour, at.Size.X / 2);
        img.Ellipse = true;
        img.OutlineColor = Color.White;
        img.OutlineWidth = 2;
        img.RaycastTarget = false;
        UiKit.Text(s, badge, "mark", Anchor.Stretch.Inset(0), new TextStyle(at.Size.Y * 0.7f, Color.White), "!");
        badge.SetActive(false);
        return badge;
    }
}
