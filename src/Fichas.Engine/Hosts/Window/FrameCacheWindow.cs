namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Keeps the whole last frame, interface included, and shows it again while neither the interface nor what
/// lies under it changes (a card grid, the memory game between turns, a result panel): the frame costs one
/// copy. It keeps frames by the same rule as <see cref="FrameCache3D"/>.
/// </summary>
internal sealed class FrameCacheWindow : IDisposable
{
    private readonly KeptPicture _kept = new();
    private UiDrawList _last = new(), _next = new();
    private bool _valid, _lastHit;

    public int Hits { get; private set; }

    /// <summary>Where this frame's interface is recorded; then call <see cref="Draw"/>.</summary>
    public UiDrawList Next => _next;

    /// <summary>Draws the recorded interface, or the kept frame when nothing changed.</summary>
    /// <param name="under">What lies under the interface is what it was last frame.</param>
    /// <returns>True when the kept frame was drawn.</returns>
    public bool Draw(UiRenderer ui, bool under, int width, int height)
    {
        bool same = under && _next.SameAs(_last);
        var (hit, keep) = FrameCache3D.Decide(same, _valid && _kept.Fits(width, height), _lastHit);
        _lastHit = hit;
        if (hit)
        {
            _kept.DrawBack(width, height);
            Hits++;
        }
        else
        {
            ui.Play(_next);
            _valid = keep;
            if (keep) _kept.Keep(width, height);
        }
        (_last, _next) = (_next, _last);
        return hit;
    }

    public void Dispose() => _kept.Dispose();
}
