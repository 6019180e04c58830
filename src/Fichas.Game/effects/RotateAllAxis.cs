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
    public int xSpeed;
    public int ySpeed;
    public int zSpeed;

    public override void Start()
    {
        var random = Game.Random;
        // An axis spins only when both ends of its range are at least 1; the others keep their speed.
        if (XspeedMin >= 1 && XspeedMax >= 1) xSpeed = Draw(random, XspeedMin, XspeedMax);
        if (YspeedMin >= 1 && YspeedMax >= 1) ySpeed = Draw(random, YspeedMin, YspeedMax);
        if (ZspeedMin >= 1 && ZspeedMax >= 1) zSpeed = Draw(random, ZspeedMin, ZspeedMax);
    }

    public override void FixedUpdate()
    {
        float step = Clock.PhysicsStep;
        if (xSpeed >= 1) Transform.Rotate(new Vector3(xSpeed * step, 0f, 0f));
        if (ySpeed >= 1) Transform.Rotate(new Vector3(0f, ySpeed * step, 0f));
        if (zSpeed >= 1) Transform.Rotate(new Vector3(0f, 0f, zSpeed * step));
    }

    // Minimum inclusive, maximum exclusive; an empty range gives its minimum.
    private static int Draw(Random random, int min, int max) => max > min ? random.Next(min, max) : min;
}
