using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Services;

/// <summary>
/// Keeps a list's panel as tall as its rows, and no taller than the window allows below <see cref="Top"/>
/// and above <see cref="Bottom"/>: a short list sits in a short panel, a long one scrolls.
/// </summary>
internal sealed class FitToContent : Component
{
    public UiScrollList? List { get; set; }
    public float Top { get; set; }
    public float Bottom { get; set; }

    /// <summary>What the panel adds around the list's own height.</summary>
    public float Padding { get; set; }

    public override void Update() => Fit(GameObject.Parent?.Get<UiRect>()?.Computed.H ?? 0);

    /// <summary>Sizes the panel for a parent this tall.</summary>
    public void Fit(float parentHeight)
    {
        if (List is null || Get<UiRect>() is not { } rect) return;
        float available = Math.Max(0, parentHeight - Top - Bottom);
        float wanted = (List.ContentHeight ?? List.MeasureContent()) + Padding;
        rect.Size = new Vector2(rect.Size.X, Math.Min(available, wanted));
    }
}
