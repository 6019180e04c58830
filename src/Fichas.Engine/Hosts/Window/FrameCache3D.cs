using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Keeps the last still 3D frame and draws it again while nothing in it changes (idle turns, reading
/// panels). The frame is copied from the window after it is drawn, which also resolves multisampling, so a
/// reused frame keeps its anti-aliasing. A frame is kept once it has been the same twice in a row, or at once
/// when it follows a reused one (a scene that moves in steps, as the menu's camera does): during steady
/// motion nothing is copied.
/// </summary>
internal sealed class FrameCache3D : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000;

    private DrawList3D _last = new(), _next = new();
    private RenderTexture2D _target;
    private bool _valid, _lastHit;

    public int Hits { get; private set; }

    /// <summary>Where this frame's list is prepared; hand it back to <see cref="Draw"/>.</summary>
    public DrawList3D Next => _next;

    /// <summary>Draws the prepared frame: again from the copy when it matches the kept one, else afresh.</summary>
    /// <returns>True when the kept copy was drawn.</returns>
    public bool Draw(Renderer3D renderer, int width, int height)
    {
        bool same = _next.SameAs(_last);
        var (hit, keep) = Decide(same, _valid && _target.Texture.Width == width && _target.Texture.Height == height, _lastHit);
        _lastHit = hit;
        if (hit)
        {
            // A copy back into the window: no shading at all. Into a multisampled window each pixel fills
            // all of its samples.
            Rlgl.DrawRenderBatchActive();
            Copy(_target.Id, 0, width, height);
            Hits++;
        }
        else
        {
            renderer.Render(_next);
            _valid = false;
            if (keep) Keep(width, height);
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

    private void Keep(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        if (_target.Id == 0 || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
        }
        Copy(0, _target.Id, width, height);
        _valid = true;
    }

    private static void Copy(uint from, uint to, int width, int height)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
    }

    // NOTE: the binding's BlitFramebuffer takes no arguments; raylib's own function takes the rectangles.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    public void Dispose()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
