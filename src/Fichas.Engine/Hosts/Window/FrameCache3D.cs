namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Keeps the last still 3D frame and draws it again while nothing in it changes (idle turns, reading
/// panels). A frame is kept once it has been the same twice in a row, or at once when it follows a reused
/// one (a scene that moves in steps, as the menu's camera does): during steady motion nothing is copied.
/// </summary>
internal sealed class FrameCache3D : IDisposable
{
    private readonly KeptPicture _kept = new();
    private DrawList3D _last = new(), _next = new();
    private bool _valid, _lastHit;

    public int Hits { get; private set; }

    /// <summary>Where this frame's list is prepared; hand it back to <see cref="Draw"/>.</summary>
    public DrawList3D Next => _next;

    /// <summary>Draws the prepared frame: again from the copy when it matches the kept one, else afresh.</summary>
    /// <returns>True when the kept copy was drawn.</returns>
    public bool Draw(Renderer3D renderer, int width, int height)
    {
        bool same = _next.SameAs(_last);
        var (hit, keep) = Decide(same, _valid && _kept.Fits(width, height), _lastHit);
        _lastHit = hit;
        if (hit)
        {
            _kept.DrawBack(width, height);
            Hits++;
        }
        else
        {
            renderer.Render(_next);
            _valid = keep;
            if (keep) _kept.Keep(width, height);
        }
        (_last, _next) = (_next, _last);
        return hit;
    }

    /// <summary>Whether the kept copy is drawn, and else whether the fresh frame is kept.</summary>
    /// <param name="same">This frame's list matches the last one's.</param>
    /// <param name="kept">A copy of the last frame is kept at this window size.</param>
    /// <param name="lastHit">The last frame was drawn from the copy.</param>
    internal static (bool Hit, bool Keep) Decide(bool same, bool kept, bool lastHit) =>
        same && kept ? (true, false) : (false, same || lastHit);

    /// <summary>Forgets the kept frame (the 3D pass was skipped, so the next still frame is drawn afresh).</summary>
    public void Invalidate()
    {
        _valid = _lastHit = false;
        _last.Clear();
    }

    public void Dispose() => _kept.Dispose();
}
