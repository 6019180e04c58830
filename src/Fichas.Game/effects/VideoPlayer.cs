using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// Plays a <see cref="ProceduralVideo"/> into a pixmap shown by an image (its own unless told otherwise).
/// It draws only while that image's object is shown, and at most <see cref="MaxRenderRate"/> pictures a
/// second; the clip's time runs on the game clock and stands still while the image is hidden.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>Pictures a second; a small promotional picture needs no more.</summary>
    public const float MaxRenderRate = 15f;

    private ProceduralVideo? _clip;
    private int _shownFrame = -1;

    /// <summary>The image that shows the video.</summary>
    public UiImage? Target { get; set; }

    /// <summary>The size of the pixmap drawn into, in pixels.</summary>
    public int Width { get; set; } = 256;
    public int Height { get; set; } = 144;

    public bool Loop { get; set; } = true;

    /// <summary>The pixmap the frames are drawn into; made on the first frame.</summary>
    public Pixmap? Picture { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>The clip playing; a different clip starts from its beginning.</summary>
    public ProceduralVideo? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            Time = 0f;
            _shownFrame = -1;
        }
    }

    public override void Awake() => Target ??= Get<UiImage>();

    public override void Update()
    {
        if (_clip is null || Target is null || !Target.GameObject.ActiveInHierarchy) return;

        Time += Game.Clock.DeltaTime;
        if (Time >= _clip.Length) Time = Loop ? Time % _clip.Length : _clip.Length;

        float rate = Math.Min(_clip.FrameRate, MaxRenderRate);
        int last = Math.Max(0, (int)MathF.Ceiling(_clip.Length * rate) - 1);
        int frame = Math.Min((int)(Time * rate), last);
        if (frame == _shownFrame) return;

        Picture ??= new Pixmap(Width, Height);
        _clip.DrawFrame(Picture, frame / rate);
        Picture.MarkChanged();
        Target.Sprite = Picture;
        _shownFrame = frame;
    }
}
