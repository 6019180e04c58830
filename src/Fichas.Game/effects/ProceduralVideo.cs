using Fichas.Engine.Graphics;

namespace Fichas.Game.Effects;

/// <summary>
/// A video clip made in code: a function that draws the picture at a time of the clip into a pixmap of
/// any size, with the clip's length and its frame rate.
/// </summary>
public sealed class ProceduralVideo
{
    private readonly Action<Pixmap, float> _draw;

    public ProceduralVideo(string name, float length, float frameRate, Action<Pixmap, float> draw)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameRate);
        Name = name;
        Length = length;
        FrameRate = frameRate;
        _draw = draw;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Frames per second.</summary>
    public float FrameRate { get; }

    public int FrameCount => Math.Max(1, (int)MathF.Ceiling(Length * FrameRate));

    /// <summary>Draws the picture at <paramref name="time"/> seconds (kept within the clip) into the target.</summary>
    public void DrawFrame(Pixmap target, float time) => _draw(target, Math.Clamp(time, 0f, Length));
}
