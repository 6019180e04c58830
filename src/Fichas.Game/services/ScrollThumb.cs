using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Services;

/// <summary>Shows where a scrolling list stands: a thin bar beside it, hidden while everything fits.</summary>
internal sealed class ScrollThumb : Component
{
    private const float MinLength = 36f;

    public UiScrollList? List { get; set; }
    public UiRect? Thumb { get; set; }

    public override void Update()
    {
        if (List?.Get<UiRect>() is not { } view || Thumb is null) return;
        float shown = view.Computed.H;
        float total = List.ContentHeight ?? List.MeasureContent();
        bool scrolls = total > shown + 0.5f && shown > 0;
        Thumb.GameObject.SetActive(scrolls);
        if (!scrolls) return;
        float length = Math.Max(MinLength, shown * shown / total);
        float at = List.Offset / (total - shown) * (shown - length);
        // The thumb is placed in the panel, whose top edge lies the list's inset above the list.
        float inset = view.Computed.Y - (Thumb.GameObject.Parent?.Get<UiRect>()?.Computed.Y ?? 0);
        Thumb.Position = new System.Numerics.Vector2(Thumb.Position.X, inset + at);
        Thumb.Size = new System.Numerics.Vector2(Thumb.Size.X, length);
    }
}
