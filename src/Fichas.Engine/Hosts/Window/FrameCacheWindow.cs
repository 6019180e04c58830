namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Keeps the whole last frame, interface included, and shows it again while neither the interface nor what
/// lies under it changes (a card grid, a still table with its panels): the frame costs one copy. When only a
/// small area of the interface changes (a breathing ring), the kept frame is shown with that area drawn again
/// over it. See <see cref="KeptPicture"/> for when a frame is kept.
/// </summary>
internal sealed class FrameCacheWindow : IDisposable
{
    private readonly KeptPicture _kept = new();
    private UiDrawList _last = new(), _next = new();

    /// <summary>Where this frame's interface is recorded; then call <see cref="Draw"/>.</summary>
    public UiDrawList Next => _next;

    /// <summary>Whether <see cref="Draw"/> would show the kept frame, whole or patched, so nothing need be drawn under it.</summary>
    public bool WouldReuse(bool under, int width, int height) =>
        under && _kept.Holds(width, height) && ChangedArea.Between(_last, _next, width, height) is not null;

    /// <summary>Draws the recorded interface, or the kept frame when nothing changed or only a small area did.</summary>
    /// <param name="under">What lies under the interface is what it was last frame.</param>
    /// <param name="redrawUnder">Draws what lies under the interface again inside an area (with the area's scissor set).</param>
    /// <returns>True when the kept frame was drawn.</returns>
    public bool Draw(UiRenderer ui, bool under, int width, int height, Action<PixelArea> redrawUnder)
    {
        var list = _next;
        var area = under ? ChangedArea.Between(_last, list, width, height) : null;
        bool hit;
        if (area is { IsEmpty: false } patch && _kept.Holds(width, height))
        {
            _kept.Patch(patch, width, height, () =>
            {
                redrawUnder(patch);
                ui.Play(list, patch);
            });
            hit = true;
        }
        else hit = _kept.Show(area is { IsEmpty: true }, width, height, () => ui.Play(list), keepAnyway: area is not null);
        (_last, _next) = (_next, _last);
        return hit;
    }

    public void Dispose() => _kept.Dispose();
}
