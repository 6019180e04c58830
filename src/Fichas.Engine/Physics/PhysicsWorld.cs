namespace Fichas.Engine.Physics;

/// <summary>The scene's rigid-body world, stepped at the fixed physics rate.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public void Step(float dt)
    {
        _ = dt;
    }

    public void Dispose() { }
}
