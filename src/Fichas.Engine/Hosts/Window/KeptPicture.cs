using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// A copy of what the window shows, taken after it is drawn and drawn back in one copy. Taking it from the
/// window also resolves multisampling, and copying it back fills every sample, so the copy keeps its
/// anti-aliasing.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000;

    private RenderTexture2D _target;

    /// <summary>Whether a copy is held at this window size.</summary>
    public bool Fits(int width, int height) => _target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height;

    /// <summary>Copies the window as drawn so far.</summary>
    public void Keep(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        if (!Fits(width, height))
        {
            if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
        }
        Copy(0, _target.Id, width, height);
    }

    /// <summary>Draws the copy back into the window: no shading at all.</summary>
    public void DrawBack(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Copy(_target.Id, 0, width, height);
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
