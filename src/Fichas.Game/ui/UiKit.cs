using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;

namespace Fichas.Game.Ui;

/// <summary>
/// Builders for the interface pieces every screen uses, in the house style. Each piece takes where it goes
/// as one <see cref="Placement"/> — <c>Anchor.Top.At(x, y, w, h)</c>, <c>Anchor.Stretch.Inset(m)</c>, or
/// <c>Placement.Flow(w, h)</c> for a child that its parent's row, column or grid places — and its options by name.
/// </summary>
public static class UiKit
{
    public static GameObject Canvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var go = scene.Create(name);
        go.Add(new UiCanvas { SortOrder = sortOrder });
        go.Add<UiRect>().Stretch();
        return go;
    }

    /// <summary>An empty element.</summary>
    public static GameObject Node(Scene scene, GameObject parent, string name, Placement at)
    {
        var go = scene.Create(name, parent);
        go.Add<UiRect>().Place(at);
        return go;
    }

    /// <summary>An empty element filling its parent, less an inset on every side.</summary>
    public static GameObject Fill(Scene scene, GameObject parent, string name, float inset = 0) =>
        Node(scene, parent, name, Anchor.Stretch.Inset(inset));

    public static UiImage Image(GameObject go, Color color, float radius = 0, bool shadow = false)
    {
        var img = go.Get<UiImage>() ?? go.Add<UiImage>();
        img.Color = color;
        img.CornerRadius = radius;
        img.Shadow = shadow;
        return img;
    }

    /// <summary>A rounded panel with a soft shadow.</summary>
    public static GameObject Panel(Scene scene, GameObject parent, string name, Placement at, bool dark = true)
    {
        var go = Node(scene, parent, name, at);
        var img = Image(go, dark ? Palette.PanelDark : Palette.PanelLight, 18, shadow: true);
        if (dark)
        {
            img.OutlineColor = Palette.PanelDarkEdge;
            img.OutlineWidth = 2;
        }
        return go;
    }

    /// <summary>The dimmer's opacity under every dialog: the set-up panel's, the dialog players meet before every match.</summary>
    public const float DialogDimOpacity = 0.62f;

    /// <summary>A full-window dimmer that also swallows clicks to what lies beneath.</summary>
    public static GameObject Dimmer(Scene scene, GameObject parent, string name, float opacity = DialogDimOpacity)
    {
        var go = Fill(scene, parent, name);
        Image(go, new Color(0.03f, 0.05f, 0.1f, opacity));
        return go;
    }

    /// <summary>A text element showing a fixed text (or none yet, for one the screen fills).</summary>
    public static UiText Text(Scene scene, GameObject parent, string name, Placement at, TextStyle style, string text = "") =>
        Label(Node(scene, parent, name, at), style, text);

    /// <summary>A text element filled from <paramref name="text"/> (a dictionary text), fetched again when the language changes.</summary>
    public static UiText Text(Scene scene, GameObject parent, string name, Placement at, TextStyle style, Func<string> text) =>
        Localize(Text(scene, parent, name, at, style), text);

    /// <summary>Puts a text on an existing element.</summary>
    public static UiText Label(GameObject go, TextStyle style, string text = "")
    {
        var t = go.Get<UiText>() ?? go.Add<UiText>();
        t.Text = text;
        t.FontSize = style.Size;
        t.Color = style.Color;
        t.Align = style.Align;
        t.Bold = style.Bold;
        t.Shadow = style.Shadow;
        return t;
    }

    /// <summary>Keeps a text filled from a text source; see <see cref="LocalizedText"/>.</summary>
    public static UiText Localize(UiText text, Func<string> source)
    {
        var localized = text.GameObject.Get<LocalizedText>() ?? text.GameObject.Add<LocalizedText>();
        localized.Source = source;
        return text;
    }

    /// <summary>A pill button with a label child named "Text" (see <see cref="Caption"/>) and, with an icon, an icon child "Icon".</summary>
    public static UiButton Button(Scene scene, GameObject parent, string name, Placement at, Color color,
        Action? onClick = null, Pixmap? icon = null, string label = "", float fontSize = TypeScale.Body)
    {
        var go = Node(scene, parent, name, at);
        float h = at.Size.Y;
        var img = Image(go, color, Math.Min(h / 2, 24), shadow: true);
        img.GradientBottom = color.Scale(0.88f);
        img.ShadowBlur = 10;
        img.ShadowOffset = new Vector2(0, 4);
        var b = go.Add<UiButton>();
        b.OnClick = onClick;
        float textLeft = 12;
        if (icon is not null)
        {
            Icon(scene, go, Anchor.Left.At(14, 0, h - 16), icon);
            textLeft = h;
        }
        var text = Node(scene, go, "Text", Anchor.Stretch.Inset(textLeft, 4, 12, 4));
        Label(text, new TextStyle(fontSize, Palette.TextOnDark, Shadow: true), label);
        return b;
    }

    /// <summary>The label of a button made by <see cref="Button(Scene, GameObject, string, Placement, Color, Action?, Pixmap?, string, float)"/>.</summary>
    public static UiText Caption(this UiButton button) => button.GameObject.Child("Text").Require<UiText>();

    /// <summary>The size and inset from the top-right corner of a dialog's close button, the same on every dialog.</summary>
    public const float DialogCloseSize = 52, DialogCloseInset = 18;

    /// <summary>A dialog's close button "close": a slate round button with a cross in the window's top-right corner.</summary>
    public static UiButton DialogClose(Scene scene, GameObject window, Action onClick) =>
        RoundButton(scene, window, "close", Anchor.TopRight.At(-DialogCloseInset, DialogCloseInset, DialogCloseSize), Icons.Close, Palette.Secondary, onClick);

    /// <summary>A round icon button (options, history, sound), as wide as the placement is high.</summary>
    public static UiButton RoundButton(Scene scene, GameObject parent, string name, Placement at, Pixmap? icon, Color color, Action? onClick = null)
    {
        var go = Node(scene, parent, name, at);
        float size = at.Size.Y;
        var img = Image(go, color, size / 2, shadow: true);
        img.GradientBottom = color.Scale(0.85f);
        img.ShadowBlur = 8;
        img.ShadowOffset = new Vector2(0, 3);
        var b = go.Add<UiButton>();
        b.OnClick = onClick;
        if (icon is not null) Icon(scene, go, Anchor.Stretch.Inset(size * 0.2f), icon);
        return b;
    }

    /// <summary>A button's icon: a picture that lets the pointer through to the button.</summary>
    private static void Icon(Scene scene, GameObject button, Placement at, Pixmap icon)
    {
        var ii = Node(scene, button, "Icon", at).Add<UiImage>();
        ii.Sprite = icon;
        ii.PreserveAspect = true;
        ii.RaycastTarget = false;
    }

    /// <summary>A bar: a dark track with a fill child named "Fill" whose fill amount shows progress.</summary>
    public static UiImage Bar(Scene scene, GameObject parent, string name, Placement at, Color fill)
    {
        var go = Node(scene, parent, name, at);
        float h = at.Size.Y;
        var track = Image(go, Palette.Track, h / 2);
        track.OutlineColor = new Color(1, 1, 1, 0.12f);
        track.OutlineWidth = 1.5f;
        var f = Node(scene, go, "Fill", Anchor.Stretch.Inset(3));
        var img = Image(f, fill, (h - 6) / 2);
        img.GradientBottom = fill.Scale(0.8f);
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>A picture element that keeps its sprite's proportions and lets the pointer through.</summary>
    public static UiImage Picture(Scene scene, GameObject parent, string name, Placement at, Pixmap? sprite)
    {
        var img = Node(scene, parent, name, at).Add<UiImage>();
        img.Sprite = sprite;
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>Makes <paramref name="go"/> a row: its flowing children side by side, <paramref name="spacing"/> apart.</summary>
    public static UiRow Row(GameObject go, float spacing, Align align = Align.Center, Align cross = Align.Center, Padding padding = default) =>
        go.Add(new UiRow { Spacing = spacing, Align = align, CrossAlign = cross, Padding = padding });

    /// <summary>Makes <paramref name="go"/> a grid of equal cells, centred row by row.</summary>
    public static UiGrid Grid(GameObject go, int columns, Vector2 cell, float spacing, Padding padding = default) =>
        go.Add(new UiGrid { Columns = columns, CellSize = cell, Spacing = spacing, Align = Align.Center, Padding = padding });
}
