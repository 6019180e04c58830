using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// A faint glow on its image that comes and goes at random times, never brighter than <see cref="MaxAlpha"/>.
/// It runs from its first run until its object is hidden.
/// </summary>
public sealed class LightAfterSeconds : Component
{
    public float MaxAlpha = 0.15f;
    public float MinTimeHidden = 3f;
    public float MaxTimeHidden = 8f;
    public float MinShowTime = 3.5f;
    public float MaxShowTime = 5.5f;
    public float FadeInOutTime = 0.5f;
    public bool Showing;

    private UiImage? _image;

    public override void Awake() => _image = Get<UiImage>();

    public override void Start()
    {
        if (_image is not null) Fade.Image(_image, 0f, 0f);
        StartSequence(Glow());
    }

    private IEnumerator Glow()
    {
        yield return Wait.Seconds(RandomSeconds(0f, MaxTimeHidden));
        while (true)
        {
            if (_image is not null) Fade.Image(_image, Showing ? 0f : MaxAlpha, FadeInOutTime);
            Showing = !Showing;
            yield return Wait.Seconds(Showing ? RandomSeconds(MinShowTime, MaxShowTime) : RandomSeconds(MinTimeHidden, MaxTimeHidden));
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
