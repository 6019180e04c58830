using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;

namespace Fichas.Game.Scenes;

/// <summary>Builders for the interface pieces every screen uses, in the house style.</summary>
public static class UiKit
{
    public static GameObject Canvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var go = scene.Create(name);
        go.Add(new UiCanvas { SortOrder = sortOrder });
        go.Add<UiRect>().Stretch();
        return go;
    }

    /// <summary>An empty element placed by anchor: (ax, ay) is both the anchor and the pivot.</summary>
    public static GameObject Node(Scene scene, GameObject parent, string name, float ax, float ay, float x, float y, float w, float h)
    {
        var go = scene.Create(name, parent);
        go.Add<UiRect>().At(ax, ay, x, y, w, h);
        return go;
    }

    public static GameObject Fill(Scene scene, GameObject parent, string name, float inset = 0)
    {
        var go = scene.Create(name, parent);
        go.Add<UiRect>().Stretch(inset, inset, inset, inset);
        return go;
    }

    public static UiImage Image(GameObject go, Color color, float radius = 0, bool shadow = false)
    {
        var img = go.Get<UiImage>() ?? go.Add<UiImage>();
        img.Color = color;
        img.CornerRadius = radius;
        img.Shadow = shadow;
        return img;
    }

    /// <summary>A rounded panel with a soft shadow.</summary>
    public static GameObject Panel(Scene scene, GameObject parent, string name, float ax, float ay, float x, float y, float w, float h, bool dark = true)
    {
        var go = Node(scene, parent, name, ax, ay, x, y, w, h);
        var img = Image(go, dark ? Palette.PanelDark : Palette.PanelLight, 18, shadow: true);
        if (dark)
        {
            img.OutlineColor = Palette.PanelDarkEdge;
            img.OutlineWidth = 2;
        }
        return go;
    }

    /// <summary>A full-window dimmer that also swallows clicks to what lies beneath.</summary>
    public static GameObject Dimmer(Scene scene, GameObject parent, string name, float opacity = 0.6f)
    {
        var go = Fill(scene, parent, name);
        Image(go, new Color(0.03f, 0.05f, 0.1f, opacity));
        return go;
    }

    public static UiText Text(Scene scene, GameObject parent, string name, string text, float size, Color color,
        float ax, float ay, float x, float y, float w, float h, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var go = Node(scene, parent, name, ax, ay, x, y, w, h);
        return Label(go, text, size, color, align, bold);
    }

    public static UiText Label(GameObject go, string text, float size, Color color, TextAlign align = TextAlign.Center, bool bold = false)
    {
        var t = go.Get<UiText>() ?? go.Add<UiText>();
        t.Text = text;
        t.FontSize = size;
        t.Color = color;
        t.Align = align;
        t.Bold = bold;
        return t;
    }

    /// <summary>A pill button with a label child named "Text" (and an icon child "Icon" when given).</summary>
    public static UiButton Button(Scene scene, GameObject parent, string name, string label, Color color,
        float ax, float ay, float x, float y, float w, float h, Action? onClick = null, Pixmap? icon = null, float fontSize = TypeScale.Body)
    {
        var go = Node(scene, parent, name, ax, ay, x, y, w, h);
        var img = Image(go, color, Math.Min(h / 2, 24), shadow: true);
        img.GradientBottom = color.Scale(0.88f);
        img.ShadowBlur = 10;
        img.ShadowOffset = new Vector2(0, 4);
        var b = go.Add<UiButton>();
        b.OnClick = onClick;
        float textLeft = 12;
        if (icon is not null)
        {
            var ic = scene.Create("Icon", go);
            ic.Add<UiRect>().At(0, 0.5f, 14, 0, h - 16, h - 16);
            var ii = ic.Add<UiImage>();
            ii.Sprite = icon;
            ii.PreserveAspect = true;
            ii.RaycastTarget = false;
            textLeft = h;
        }
        var txt = scene.Create("Text", go);
        txt.Add<UiRect>().Stretch(textLeft, 4, 12, 4);
        var t = Label(txt, label, fontSize, Palette.TextOnDark, TextAlign.Center, bold: true);
        t.Shadow = true;
        return b;
    }

    /// <summary>A round icon button (options, history, sound).</summary>
    public static UiButton RoundButton(Scene scene, GameObject parent, string name, Pixmap? icon, Color color,
        float ax, float ay, float x, float y, float size, Action? onClick = null)
    {
        var go = Node(scene, parent, name, ax, ay, x, y, size, size);
        var img = Image(go, color, size / 2, shadow: true);
        img.GradientBottom = color.Scale(0.85f);
        img.ShadowBlur = 8;
        img.ShadowOffset = new Vector2(0, 3);
        var b = go.Add<UiButton>();
        b.OnClick = onClick;
        if (icon is not null)
        {
            var ic = scene.Create("Icon", go);
            ic.Add<UiRect>().Stretch(size * 0.2f, size * 0.2f, size * 0.2f, size * 0.2f);
            var ii = ic.Add<UiImage>();
            ii.Sprite = icon;
            ii.PreserveAspect = true;
            ii.RaycastTarget = false;
        }
        return b;
    }

    /// <summary>A bar: a dark track with a fill child named "Fill" whose fill amount shows progress.</summary>
    public static UiImage Bar(Scene scene, GameObject parent, string name, Color fill, float ax, float ay, float x, float y, float w, float h)
    {
        var go = Node(scene, parent, name, ax, ay, x, y, w, h);
        var track = Image(go, Palette.Track, h / 2);
        track.OutlineColor = new Color(1, 1, 1, 0.12f);
        track.OutlineWidth = 1.5f;
        var f = scene.Create("Fill", go);
        f.Add<UiRect>().Stretch(3, 3, 3, 3);
        var img = Image(f, fill, (h - 6) / 2);
        img.GradientBottom = fill.Scale(0.8f);
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>A picture element.</summary>
    public static UiImage Picture(Scene scene, GameObject parent, string name, Pixmap? sprite, float ax, float ay, float x, float y, float w, float h)
    {
        var go = Node(scene, parent, name, ax, ay, x, y, w, h);
        var img = go.Add<UiImage>();
        img.Sprite = sprite;
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        return img;
    }
}
