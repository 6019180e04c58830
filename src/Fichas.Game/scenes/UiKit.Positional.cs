using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;

namespace Fichas.Game.Scenes;

// The older form of the kit: the anchor as two fractions (which is also the pivot) and the box as x, y,
// width, height. Kept so screens written against it still build; new screens use the placement forms.
public static partial class UiKit
{
    private static Placement At(float ax, float ay, float x, float y, float w, float h) => Anchor.Point(ax, ay).At(x, y, w, h);

    /// <summary>An empty element placed by anchor: (ax, ay) is both the anchor and the pivot.</summary>
    public static GameObject Node(Scene scene, GameObject parent, string name, float ax, float ay, float x, float y, float w, float h) =>
        Node(scene, parent, name, At(ax, ay, x, y, w, h));

    public static GameObject Panel(Scene scene, GameObject parent, string name, float ax, float ay, float x, float y, float w, float h, bool dark = true) =>
        Panel(scene, parent, name, At(ax, ay, x, y, w, h), dark);

    public static UiText Text(Scene scene, GameObject parent, string name, string text, float size, Color color,
        float ax, float ay, float x, float y, float w, float h, TextAlign align = TextAlign.Center, bool bold = false) =>
        Text(scene, parent, name, At(ax, ay, x, y, w, h), new TextStyle(size, color, align, bold), text);

    public static UiText Label(GameObject go, string text, float size, Color color, TextAlign align = TextAlign.Center, bool bold = false) =>
        Label(go, new TextStyle(size, color, align, bold), text);

    public static UiButton Button(Scene scene, GameObject parent, string name, string label, Color color,
        float ax, float ay, float x, float y, float w, float h, Action? onClick = null, Pixmap? icon = null, float fontSize = TypeScale.Body) =>
        Button(scene, parent, name, At(ax, ay, x, y, w, h), color, onClick, icon, label, fontSize);

    public static UiButton RoundButton(Scene scene, GameObject parent, string name, Pixmap? icon, Color color,
        float ax, float ay, float x, float y, float size, Action? onClick = null) =>
        RoundButton(scene, parent, name, At(ax, ay, x, y, size, size), icon, color, onClick);

    public static UiImage Bar(Scene scene, GameObject parent, string name, Color fill, float ax, float ay, float x, float y, float w, float h) =>
        Bar(scene, parent, name, At(ax, ay, x, y, w, h), fill);

    public static UiImage Picture(Scene scene, GameObject parent, string name, Pixmap? sprite, float ax, float ay, float x, float y, float w, float h) =>
        Picture(scene, parent, name, At(ax, ay, x, y, w, h), sprite);
}
