namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Keeps the last still 3D frame and draws it again while nothing in it changes (idle turns, reading
/// panels); see <see cref="KeptPicture"/> for when a frame is kept. A camera that asks for a kept picture
/// larger than the window (a drifting backdrop) is drawn through <see cref="KeptBackdrop"/> instead.
/// </summary>
internal sealed class FrameCache3D : IDisposable
{
    private readonly KeptPicture _kept = new();
    private readonly KeptBackdrop _backdrop = new();
    private DrawList3D _last = new(), _next = new();

    public int Hits => _kept.Hits + _backdropHits;

    private int _backdropHits;

    /// <summary>Where this frame's list is prepared; hand it back to <see cref="Draw"/>.</summary>
    public DrawList3D Next => _next;

    private bool Panned => _next.Camera.Pad > 0;

    /// <summary>Whether <see cref="Draw"/> would show what the window showed last frame.</summary>
    public bool WouldReuse(int width, int height) =>
        Panned ? _backdrop.WouldRepeat(_next, _next.SameAs(_last)) : _kept.WouldShow(_next.SameAs(_last), width, height);

    /// <summary>Draws the prepared frame: again from the copy when it matches the kept one, else afresh.</summary>
    /// <param name="covered">A kept whole frame will cover the window: the copy need not be drawn.</param>
    /// <returns>True when the window shows what it showed last frame.</returns>
    public bool Draw(Renderer3D renderer, int width, int height, bool covered = false)
    {
        var list = _next;
        bool hit;
        // Only one of the two kept pictures serves a camera; the other lets go of its pixels, which on a software
        // renderer are the process's own memory (a window-sized colour and depth buffer each).
        if (Panned)
        {
            _kept.Release();
            hit = _backdrop.Show(renderer, list, list.SameAs(_last), width, height, covered);
            if (hit) _backdropHits++;
        }
        else
        {
            _backdrop.Release();
            hit = _kept.Show(list.SameAs(_last), width, height, () => renderer.Render(list), covered);
        }
        (_last, _next) = (_next, _last);
        return hit;
    }

    /// <summary>Draws one area of the kept frame again (under an interface patch); false when none is kept.</summary>
    public bool DrawBack(PixelArea area, int width, int height)
    {
        if (_backdrop.DrawBack(width, height)) return true;
        if (!_kept.Holds(width, height)) return false;
        _kept.DrawBack(area, height);
        return true;
    }

    /// <summary>Forgets the kept frame (the 3D pass was skipped, so the next still frame is drawn afresh).</summary>
    public void Invalidate()
    {
        _kept.Forget();
        _backdrop.Forget();
        _last.Clear();
    }

    public void Dispose()
    {
        _kept.Dispose();
        _backdrop.Dispose();
    }
}
