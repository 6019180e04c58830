using System.Numerics;
using Fichas.Engine.Core;

namespace Fichas.Game.Effects;

/// <summary>Spins its object about its own axes at speeds drawn once from the ranges set in the scene.</summary>
public sealed class RotateAllAxis : Component
{
    public int XspeedMin;
    public int XspeedMax;
    public int YspeedMin;
    public int YspeedMax;
    public int ZspeedMin;
    public int ZspeedMax;

    /// <summary>Degrees per second about each axis.</summary>
    public int XSpeed;
    public int YSpeed;
    public int ZSpeed;

    public override void Start()
    {
        var random = Game.Random;
        // An axis spins only when both ends of its range are at least 1; the others keep their speed.
        if (XspeedMin >= 1 && XspeedMax >= 1) XSpeed = Draw(random, XspeedMin, XspeedMax);
        if (YspeedMin >= 1 && YspeedMax >= 1) YSpeed = Draw(random, YspeedMin, YspeedMax);
        if (ZspeedMin >= 1 && ZspeedMax >= 1) ZSpeed = Draw(random, ZspeedMin, ZspeedMax);
    }

    public override void FixedUpdate()
    {
        float step = Clock.PhysicsStep;
        if (XSpeed >= 1) Transform.Rotate(new Vector3(XSpeed * step, 0f, 0f));
        if (YSpeed >= 1) Transform.Rotate(new Vector3(0f, YSpeed * step, 0f));
        if (ZSpeed >= 1) Transform.Rotate(new Vector3(0f, 0f, ZSpeed * step));
    }

    // Minimum inclusive, maximum exclusive; an empty range gives its minimum.
    private static int Draw(Random random, int min, int max) => max > min ? random.Next(min, max) : min;
}
