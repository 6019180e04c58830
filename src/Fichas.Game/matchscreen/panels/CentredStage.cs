using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// Keeps a full-width panel at most <see cref="MaxHeight"/> tall and centred in its parent's height, so a
/// screen laid out for the 1280×720 canvas sits in the middle of a taller window (4:3, 16:10) instead of
/// hugging its top. A shorter parent (a wide window, or room kept for the banner) it fills exactly.
/// Its backdrops (<see cref="Bleed"/>) grow back by what the stage gave up, so they still cover the window.
/// </summary>
public sealed class CentredStage : Component
{
    public float MaxHeight { get; set; } = UiCanvas.ReferenceHeight;

    private readonly List<(UiRect Rect, Vector2 Size)> _bleeds = [];
    private float _cut = -1;
    private int _bled = -1;

    /// <summary>Makes a child reach over the parent's whole height again, whatever the stage cuts off.</summary>
    public CentredStage Bleed(GameObject child)
    {
        if (child.Get<UiRect>() is { } rect) _bleeds.Add((rect, rect.Size));
        Fit();
        return this;
    }

    public override void Awake() => Fit();

    public override void OnEnable() => Fit();

    public override void Update() => Fit();

    private void Fit()
    {
        if (Get<UiRect>() is not { } rect) return;
        float parent = GameObject.Parent?.Get<UiRect>()?.Computed.H ?? 0;
        if (parent <= 1) parent = UiCanvas.CanvasRect(Game.ScreenWidth, Game.ScreenHeight).H;
        float cut = Math.Max(0, parent - MaxHeight);
        // Writes only on a change, so an unchanged window costs no new layout.
        if (cut == _cut && _bleeds.Count == _bled) return;
        _cut = cut;
        _bled = _bleeds.Count;
        rect.Anchor = Anchor.Stretch;
        rect.Position = Vector2.Zero;
        rect.Size = new Vector2(0, -cut);
        foreach (var (bleed, size) in _bleeds) bleed.Size = size + new Vector2(0, cut);
    }
}
