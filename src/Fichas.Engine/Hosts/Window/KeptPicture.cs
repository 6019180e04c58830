using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// A copy of what the window shows, taken after it is drawn and drawn back in one copy. Taking it from the
/// window also resolves multisampling, and copying it back fills every sample, so the copy keeps its
/// anti-aliasing. A frame is kept once it has been the same twice in a row, or at once when it follows a
/// reused one (a picture that changes in steps, as the menu's camera moves): during steady motion nothing
/// is copied.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000;

    private RenderTexture2D _target;
    private bool _valid, _lastHit;

    public int Hits { get; private set; }

    /// <summary>Whether <see cref="Show"/> would show the kept copy.</summary>
    public bool WouldShow(bool same, int width, int height) => same && _valid && Fits(width, height);

    /// <summary>Shows the kept copy when this frame is the same as the last, else draws it afresh and keeps it by the rule above.</summary>
    /// <param name="covered">Something drawn after covers the whole window, so a kept copy need not be drawn.</param>
    /// <returns>True when the kept copy was used.</returns>
    /// <param name="keepAnyway">Keep the fresh frame even if it is not the same as the last (the next one will be patched from it).</param>
    public bool Show(bool same, int width, int height, Action draw, bool covered = false, bool keepAnyway = false)
    {
        var (hit, keep) = Decide(same, _valid && Fits(width, height), _lastHit);
        keep |= keepAnyway;
        _lastHit = hit;
        if (hit)
        {
            if (!covered) DrawBack(width, height);
            Hits++;
            return true;
        }
        draw();
        _valid = keep;
        if (keep) Keep(width, height);
        return false;
    }

    /// <summary>Whether the kept copy is drawn, and else whether the fresh frame is kept.</summary>
    /// <param name="same">This frame matches the last one.</param>
    /// <param name="kept">A copy of the last frame is kept at this window size.</param>
    /// <param name="lastHit">The last frame was drawn from the copy.</param>
    internal static (bool Hit, bool Keep) Decide(bool same, bool kept, bool lastHit) =>
        same && kept ? (true, false) : (false, same || lastHit);

    /// <summary>Whether a copy is kept at this window size.</summary>
    public bool Holds(int width, int height) => _valid && Fits(width, height);

    /// <summary>
    /// Shows the kept copy with one area drawn afresh over it (only inside that area), and keeps the result.
    /// Call only when <see cref="Holds"/>.
    /// </summary>
    public void Patch(PixelArea area, int width, int height, Action draw)
    {
        DrawBack(width, height);
        if (!area.IsEmpty)
        {
            Raylib.BeginScissorMode(area.X, area.Y, area.W, area.H);
            draw();
            Rlgl.DrawRenderBatchActive();
            Raylib.EndScissorMode();
            Copy(0, _target.Id, area, height);
        }
        _lastHit = true;
        Hits++;
    }

    /// <summary>Draws one area of the kept copy into the window. Call only when <see cref="Holds"/>.</summary>
    public void DrawBack(PixelArea area, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Copy(_target.Id, 0, area, height);
    }

    /// <summary>Forgets the copy: the next frame is drawn afresh.</summary>
    public void Forget() => _valid = _lastHit = false;

    private bool Fits(int width, int height) => _target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height;

    private void Keep(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        if (!Fits(width, height))
        {
            if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
        }
        Copy(0, _target.Id, width, height);
    }

    // A copy back into the window: no shading at all.
    private void DrawBack(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Copy(_target.Id, 0, width, height);
    }

    // GL counts rows from the bottom, and raylib hands the blit's corners to GL as they are (not a size).
    private static void Copy(uint from, uint to, PixelArea area, int height)
    {
        int y = height - area.Y - area.H;
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(area.X, y, area.X + area.W, y + area.H, area.X, y, area.X + area.W, y + area.H, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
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

    /// <summary>Forgets the kept frame and gives its pixels back; the next keep makes a new target.</summary>
    public void Release()
    {
        Forget();
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    public void Dispose() => Release();
}
