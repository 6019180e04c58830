using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>Blinks its image from its first run on; nothing stops it but hiding its object, which ends it for good.</summary>
public sealed class BlinkColor : Component
{
    public float BlinkTime = 0.5f;
    public bool Showing = true;

    private UiImage? _image;

    public override void Awake() => _image = Get<UiImage>();

    public override void Start() => StartSequence(Loop());

    private IEnumerator Loop()
    {
        while (true)
        {
            if (_image is not null) Fade.Image(_image, Showing ? 0f : 1f, BlinkTime);
            Showing = !Showing;
            yield return Wait.Seconds(BlinkTime + 0.1f);
        }
    }
}
