using System.Numerics;

namespace Fichas.Engine.Graphics;

/// <summary>A brush resolved for one fill: gives the premultiplied colour at a device pixel centre.</summary>
internal readonly struct BrushSampler
{
    private readonly int _kind; // 0 solid, 1 linear, 2 image
    private readonly Vector4 _c0, _c1;
    private readonly Vector2 _origin, _gradient;

    private readonly Pixmap? _image;
    private readonly Matrix3x2 _deviceToImage;
    private readonly float _opacity;

    private BrushSampler(int kind, Vector4 c0, Vector4 c1, Vector2 origin, Vector2 gradient, Pixmap? image, Matrix3x2 toImage, float opacity)
    {
        _kind = kind;
        _c0 = c0;
        _c1 = c1;
        _origin = origin;
        _gradient = gradient;
        _image = image;
        _deviceToImage = toImage;
        _opacity = opacity;
    }

    public static BrushSampler Solid(Color c) =>
        new(0, Compositor.Premultiply(c), default, default, default, null, default, 1);

    /// <summary>A gradient from c0 at device point d0 to c1 at d1, flat beyond both ends.</summary>
    public static BrushSampler Linear(Color c0, Color c1, Vector2 d0, Vector2 d1)
    {
        var d = d1 - d0;
        float len2 = d.LengthSquared();
        if (len2 < 1e-12f) return Solid(c0);
        return new(1, Compositor.Premultiply(c0), Compositor.Premultiply(c1), d0, d / len2, null, default, 1);
    }

    /// <summary>Bilinear samples of an image; <paramref name="deviceToImage"/> maps a device point to image pixels.</summary>
    public static BrushSampler Image(Pixmap image, Matrix3x2 deviceToImage, float opacity) =>
        new(2, default, default, default, default, image, deviceToImage, Math.Clamp(opacity, 0, 1));

    public bool IsSolid => _kind == 0;

    public bool IsLinear => _kind == 1;

    /// <summary>A linear gradient's position at a point, unclamped, and how much it grows per pixel to the right.</summary>
    public (float T, float Step) GradientAt(float x, float y) =>
        ((x - _origin.X) * _gradient.X + (y - _origin.Y) * _gradient.Y, _gradient.X);

    public Vector4 GradientColour(float t) => _c0 + (_c1 - _c0) * Math.Clamp(t, 0f, 1f);

    /// <summary>The colour of a solid brush (premultiplied).</summary>
    public Vector4 SolidColour => _c0;

    public void Sample(float x, float y, out Vector4 colour)
    {
        switch (_kind)
        {
            case 0:
                colour = _c0;
                break;
            case 1:
                colour = GradientColour(GradientAt(x, y).T);
                break;
            default:
                var p = Vector2.Transform(new Vector2(x, y), _deviceToImage);
                colour = Bilinear(_image!, p.X - 0.5f, p.Y - 0.5f) * _opacity;
                break;
        }
    }

    /// <summary>Samples between pixel centres (pixel i's centre is at i); edges clamp.</summary>
    internal static Vector4 Bilinear(Pixmap img, float u, float v)
    {
        int w = img.Width, h = img.Height;
        float fu = MathF.Floor(u), fv = MathF.Floor(v);
        float tx = u - fu, ty = v - fv;
        int x0 = Math.Clamp((int)fu, 0, w - 1), x1 = Math.Clamp((int)fu + 1, 0, w - 1);
        int y0 = Math.Clamp((int)fv, 0, h - 1), y1 = Math.Clamp((int)fv + 1, 0, h - 1);
        byte[] px = img.Pixels;
        var a = Compositor.Read(px, (y0 * w + x0) * 4);
        var b = Compositor.Read(px, (y0 * w + x1) * 4);
        var c = Compositor.Read(px, (y1 * w + x0) * 4);
        var d = Compositor.Read(px, (y1 * w + x1) * 4);
        var top = a + (b - a) * tx;
        var bottom = c + (d - c) * tx;
        return top + (bottom - top) * ty;
    }
}
