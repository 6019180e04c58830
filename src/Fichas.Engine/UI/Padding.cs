namespace Fichas.Engine.UI;

/// <summary>Room kept free inside a container's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public Rect Deflate(Rect r) => new(r.X + Left, r.Y + Top, Math.Max(0, r.W - Horizontal), Math.Max(0, r.H - Vertical));
}
