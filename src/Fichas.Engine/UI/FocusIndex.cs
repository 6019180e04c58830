using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// What the focus looks at in one drawing order, found once per order rather than every frame: the elements
/// that could cover the window (a rectangle with an image or a button) and the controls (buttons and text
/// fields), each with its place in the order.
/// </summary>
internal sealed class FocusIndex
{
    public static readonly FocusIndex Empty = new(new List<GameObject>());

    private FocusIndex(List<GameObject> order) => Order = order;

    public List<GameObject> Order { get; }
    public List<(int At, UiRect Rect, UiImage? Image, bool Button)> Covers { get; } = new();
    public List<(int At, UiTextField? Field, UiButton? Button)> Controls { get; } = new();

    public static FocusIndex Of(List<GameObject> order)
    {
        var index = new FocusIndex(order);
        for (int i = 0; i < order.Count; i++)
        {
            UiRect? rect = null;
            UiImage? image = null;
            UiButton? button = null;
            UiTextField? field = null;
            foreach (var c in order[i].Components)
            {
                if (c is UiRect r) rect ??= r;
                else if (c is UiImage img) image ??= img;
                else if (c is UiButton b) button ??= b;
                else if (c is UiTextField f) field ??= f;
            }
            if (rect is not null && (image is not null || button is not null)) index.Covers.Add((i, rect, image, button is not null));
            if (field is not null || button is not null) index.Controls.Add((i, field, button));
        }
        return index;
    }
}
