using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// A clipped viewport whose child "Content" scrolls vertically with the wheel or a drag.
/// The content's height is the sum of its children's heights unless <see cref="ContentHeight"/> is set.
/// </summary>
public sealed class UiScrollList : Component
{
    public float Offset { get; set; }
    public float? ContentHeight { get; set; }
    public float WheelStep { get; set; } = 60f;

    public GameObject? Content => GameObject.Child("Content");

    public float MaxOffset(float viewportHeight)
    {
        float h = ContentHeight ?? MeasureContent();
        return Math.Max(0, h - viewportHeight);
    }

    public float MeasureContent()
    {
        var content = Content;
        if (content is null) return 0;
        float bottom = 0;
        foreach (var c in content.Children)
        {
            if (!c.ActiveSelf || c.Get<UiRect>() is not { } r) continue;
            bottom = Math.Max(bottom, r.Position.Y + r.Size.Y * (1 - r.Pivot.Y));
        }
        return bottom;
    }

    public void ScrollBy(float delta)
    {
        var rect = Get<UiRect>();
        float max = MaxOffset(rect?.Computed.H ?? 0);
        Offset = Math.Clamp(Offset + delta, 0, max);
    }
}
