using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// The 3D view rendered once into a picture larger than the window, then slid and scaled onto it frame by
/// frame (a camera whose drift is a pan and zoom of its picture). It is rendered again when the window's size
/// or the camera changes at once, and when something in the scene moves at most every refresh interval.
/// </summary>
internal sealed class KeptBackdrop : IDisposable
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private RenderTexture2D _target;
    private DrawList3D.View _rendered;
    private DrawList3D.Placing _shown;
    private bool _valid, _stale, _smooth;
    private double _renderedAt;

    /// <summary>Whether the picture must be rendered again now.</summary>
    /// <param name="kept">A picture is kept at the size the view asks for.</param>
    /// <param name="sameView">The camera and window are as they were at the last rendering.</param>
    /// <param name="stale">Something in the scene changed since the last rendering.</param>
    internal static bool MustRender(bool kept, bool sameView, bool stale, double sinceRender, double refresh) =>
        !kept || !sameView || (stale && sinceRender >= refresh);

    private bool Kept(in DrawList3D.View v) => _valid && _target.Texture.Width == v.Width && _target.Texture.Height == v.Height;

    /// <summary>Whether <see cref="Show"/> would put on the window exactly what it showed last frame.</summary>
    public bool WouldRepeat(DrawList3D list, bool sameContent) =>
        !Render(list, sameContent) && list.Place == _shown;

    private bool Render(DrawList3D list, bool sameContent) =>
        MustRender(Kept(list.Camera), list.Camera == _rendered, _stale || !sameContent, _clock.Elapsed.TotalSeconds - _renderedAt, list.Camera.RefreshSeconds);

    /// <summary>Renders the picture when due and draws it onto the window; true when the window shows what it showed last frame.</summary>
    /// <param name="covered">Something drawn after covers the whole window, so an unchanged picture need not be drawn.</param>
    public bool Show(Renderer3D renderer, DrawList3D list, bool sameContent, int width, int height, bool covered)
    {
        _stale |= !sameContent;
        bool render = Render(list, true);
        if (render)
        {
            var v = list.Camera;
            if (_target.Id == 0 || _target.Texture.Width != v.Width || _target.Texture.Height != v.Height)
            {
                if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
                _target = Raylib.LoadRenderTexture(v.Width, v.Height);
                _smooth = false;
            }
            Rlgl.DrawRenderBatchActive();
            Raylib.BeginTextureMode(_target);
            renderer.Render(list);
            Rlgl.DrawRenderBatchActive();
            Raylib.EndTextureMode();
            (_rendered, _valid, _stale, _renderedAt) = (v, true, false, _clock.Elapsed.TotalSeconds);
        }
        bool repeat = !render && list.Place == _shown;
        _shown = list.Place;
        if (!(repeat && covered)) Draw(list, width, height);
        return repeat;
    }

    /// <summary>Draws the kept picture as last placed (under an interface patch, whose scissor limits it); false when none is kept.</summary>
    public bool DrawBack(int width, int height)
    {
        if (!_valid) return false;
        Draw(_shown, _rendered.Pad, width, height);
        return true;
    }

    private void Draw(DrawList3D list, int width, int height) => Draw(list.Place, list.Camera.Pad, width, height);

    private void Draw(DrawList3D.Placing place, int pad, int width, int height)
    {
        var source = SourceRect(place, pad, width, height, _target.Texture.Height);
        // Whole-pixel slides copy pixels as they are; a zoom is filtered.
        bool smooth = place.Zoom != 1f;
        if (smooth != _smooth)
        {
            Raylib.SetTextureFilter(_target.Texture, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            _smooth = smooth;
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.DrawTexturePro(_target.Texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>The part of the picture that fills the window: centred, slid and scaled, in the texture's rows (stored bottom up).</summary>
    internal static Rectangle SourceRect(DrawList3D.Placing place, int pad, int width, int height, int textureHeight)
    {
        float w = width / place.Zoom, h = height / place.Zoom;
        var shift = place.Zoom == 1f ? new Vector2(MathF.Round(place.Shift.X), MathF.Round(place.Shift.Y)) : place.Shift;
        // The slide never shows past the picture's edge.
        float x = Math.Clamp(pad + (width - w) / 2 + shift.X, 0, 2 * pad + width - w);
        float y = Math.Clamp(pad + (height - h) / 2 + shift.Y, 0, 2 * pad + height - h);
        return new Rectangle(x, textureHeight - y - h, w, -h);
    }

    public void Forget() => _valid = false;

    /// <summary>Forgets the kept frame and gives its pixels back; the next keep makes a new target.</summary>
    public void Release()
    {
        Forget();
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    public void Dispose() => Release();
}
