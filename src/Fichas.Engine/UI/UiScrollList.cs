using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// A clipped viewport whose child "Content" scrolls vertically with the wheel or a drag.
/// The content's height is where its lowest child ends (or what its container needs, when it has a
/// <see cref="UiLayout"/>, such as a column of rows) unless <see cref="ContentHeight"/> is set.
/// </summary>
public sealed class UiScrollList : Component
{
    private float _offset;
    private float? _contentHeight;

    public float Offset { get => _offset; set => LayoutField.Set(this, ref _offset, value); }
    public float? ContentHeight { get => _contentHeight; set => LayoutField.Set(this, ref _contentHeight, value); }
    public float WheelStep { get; set; } = 60f;

    public GameObject? Content => GameObject.ChildOrNull("Content");

    public float MaxOffset(float viewportHeight)
    {
        float h = ContentHeight ?? MeasureContent();
        return Math.Max(0, h - viewportHeight);
    }

    public float MeasureContent()
    {
        var content = Content;
        if (content is null) return 0;
        if (content.Get<UiLayout>() is { Enabled: true } layout) return layout.ContentSize().Y;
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
