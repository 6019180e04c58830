using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// A faint glow on its image that comes and goes at random times, never brighter than <see cref="maxAlpha"/>.
/// It runs from its first run until its object is hidden.
/// </summary>
public sealed class LightAfterSeconds : Component
{
    public float maxAlpha = 0.15f;
    public float minTimeHidden = 3f;
    public float maxTimeHidden = 8f;
    public float minShowTime = 3.5f;
    public float maxShowTime = 5.5f;
    public float fadeInOutTime = 0.5f;
    public bool showing;

    private UiImage? _image;

    public override void Awake() => _image = Get<UiImage>();

    public override void Start()
    {
        if (_image is not null) Fade.Image(_image, 0f, 0f);
        StartSequence(Glow());
    }

    private IEnumerator Glow()
    {
        yield return Wait.Seconds(RandomSeconds(0f, maxTimeHidden));
        while (true)
        {
            if (_image is not null) Fade.Image(_image, showing ? 0f : maxAlpha, fadeInOutTime);
            showing = !showing;
            yield return Wait.Seconds(showing ? RandomSeconds(minShowTime, maxShowTime) : RandomSeconds(minTimeHidden, maxTimeHidden));
        }
    }

    // Drawn in whole milliseconds, the upper end excluded.
    private float RandomSeconds(float min, float max)
    {
        int lo = (int)MathF.Round(min * 1000f);
        int hi = (int)MathF.Round(max * 1000f);
        return (hi > lo ? Game.Random.Next(lo, hi) : lo) / 1000f;
    }
}
