namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Keeps the whole last frame, interface included, and shows it again while neither the interface nor what
/// lies under it changes (a card grid, a still table with its panels): the frame costs one copy. See
/// <see cref="KeptPicture"/> for when a frame is kept.
/// </summary>
internal sealed class FrameCacheWindow : IDisposable
{
    private readonly KeptPicture _kept = new();
    private UiDrawList _last = new(), _next = new();

    /// <summary>Where this frame's interface is recorded; then call <see cref="Draw"/>.</summary>
    public UiDrawList Next => _next;

    /// <summary>Whether <see cref="Draw"/> would show the kept frame.</summary>
    public bool WouldReuse(bool under, int width, int height) => _kept.WouldShow(under && _next.SameAs(_last), width, height);

    /// <summary>Draws the recorded interface, or the kept frame when nothing changed.</summary>
    /// <param name="under">What lies under the interface is what it was last frame.</param>
    /// <returns>True when the kept frame was drawn.</returns>
    public bool Draw(UiRenderer ui, bool under, int width, int height)
    {
        var list = _next;
        bool hit = _kept.Show(under && _next.SameAs(_last), width, height, () => ui.Play(list));
        (_last, _next) = (_next, _last);
        return hit;
    }

    public void Dispose() => _kept.Dispose();
}
