using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// Blinks its image (fade out, fade in, each over <see cref="BlinkTime"/>) until told to stop. Hiding its object
/// ends the blink where it stands; <see cref="StartBlink"/> starts it again.
/// </summary>
public sealed class Blink : Component
{
    public float BlinkTime = 0.5f;
    public bool BlinkOnStart = true;
    public bool Showing = true;
    public bool Blinking;

    private UiImage? _image;
    private Sequence? _loop;

    public override void Awake() => _image = Get<UiImage>();

    public override void Start()
    {
        if (BlinkOnStart) StartBlink();
    }

    public void StartBlink()
    {
        Blinking = true;
        // A loop that has not yet noticed a stop simply carries on; never run two.
        if (_loop is { Finished: false }) return;
        _loop = StartSequence(Loop());
    }

    /// <summary>Shows the image fully at once; the loop ends at its next step.</summary>
    public void StopBlink()
    {
        if (_image is not null) Fade.Image(_image, 1f, 0f);
        Showing = true;
        Blinking = false;
    }

    private IEnumerator Loop()
    {
        while (Blinking)
        {
            if (_image is not null) Fade.Image(_image, Showing ? 0f : 1f, BlinkTime);
            Showing = !Showing;
            yield return Wait.Seconds(BlinkTime + 0.1f);
        }
    }
}
