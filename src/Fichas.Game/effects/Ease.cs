namespace Fichas.Game.Effects;

/// <summary>Easing curves for interface motion: each maps progress 0–1 to 0–1.</summary>
public static class Ease
{
    public static float Linear(float k) => k;

    /// <summary>Fast start, soft landing: panels and pops arriving.</summary>
    public static float OutCubic(float k)
    {
        float r = 1f - k;
        return 1f - r * r * r;
    }

    public static float InOutSine(float k) => 0.5f - 0.5f * MathF.Cos(MathF.PI * k);
}
