namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Keeps the last still 3D frame and draws it again while nothing in it changes (idle turns, reading
/// panels); see <see cref="KeptPicture"/> for when a frame is kept.
/// </summary>
internal sealed class FrameCache3D : IDisposable
{
    private readonly KeptPicture _kept = new();
    private DrawList3D _last = new(), _next = new();

    public int Hits => _kept.Hits;

    /// <summary>Where this frame's list is prepared; hand it back to <see cref="Draw"/>.</summary>
    public DrawList3D Next => _next;

    /// <summary>Whether <see cref="Draw"/> would use the kept copy.</summary>
    public bool WouldReuse(int width, int height) => _kept.WouldShow(_next.SameAs(_last), width, height);

    /// <summary>Draws the prepared frame: again from the copy when it matches the kept one, else afresh.</summary>
    /// <param name="covered">A kept whole frame will cover the window: the copy need not be drawn.</param>
    /// <returns>True when the kept copy was used.</returns>
    public bool Draw(Renderer3D renderer, int width, int height, bool covered = false)
    {
        var list = _next;
        bool hit = _kept.Show(_next.SameAs(_last), width, height, () => renderer.Render(list), covered);
        (_last, _next) = (_next, _last);
        return hit;
    }

    /// <summary>Forgets the kept frame (the 3D pass was skipped, so the next still frame is drawn afresh).</summary>
    public void Invalidate()
    {
        _kept.Forget();
        _last.Clear();
    }

    public void Dispose() => _kept.Dispose();
}
