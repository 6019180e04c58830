using System.Numerics;
using Fichas.Engine.Core;

namespace Fichas.Engine.Tests.Core;

/// <summary>World matrices are kept between changes, and every change along the parent chain is seen.</summary>
public sealed class TransformCacheTests
{
    private static Matrix4x4 Fresh(Transform t)
    {
        var local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent is null ? local : local * Fresh(t.Parent);
    }

    public static TheoryData<string, Action<GameObject, GameObject, GameObject, GameObject>> Changes => new()
    {
        { "the object moves", (top, mid, leaf, other) => leaf.Transform.LocalPosition = new Vector3(1, 2, 3) },
        { "its parent turns", (top, mid, leaf, other) => mid.Transform.LocalEulerAngles = new Vector3(0, 40, 10) },
        { "the root scales", (top, mid, leaf, other) => top.Transform.LocalScale = new Vector3(2, 1, 0.5f) },
        { "its parent moves to another root", (top, mid, leaf, other) => mid.SetParent(other) },
        { "it moves to the root", (top, mid, leaf, other) => leaf.SetParent(other) },
        { "it leaves its parents", (top, mid, leaf, other) => leaf.SetParent(null) },
        { "its old parent moves after it left", (top, mid, leaf, other) => { leaf.SetParent(other); mid.Transform.LocalPosition = Vector3.One; } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AWorldMatrixReadBeforeAChangeIsMadeAgainAfterIt(string name, Action<GameObject, GameObject, GameObject, GameObject> change)
    {
        GameObject top = null!, mid = null!, leaf = null!, other = null!;
        TestRuntime.Host(s =>
        {
            top = s.Create("top");
            top.Transform.LocalPosition = new Vector3(0, 1, 0);
            mid = s.Create("mid", top);
            mid.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            leaf = s.Create("leaf", mid);
            leaf.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
            other = s.Create("other");
            other.Transform.LocalPosition = new Vector3(-3, 0, 2);
        });
        Assert.Equal(Fresh(leaf.Transform), leaf.Transform.WorldMatrix);
        int before = leaf.Transform.WorldVersion;

        change(top, mid, leaf, other);
        Assert.True(Fresh(leaf.Transform) == leaf.Transform.WorldMatrix, name);
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.Zero, Fresh(leaf.Transform)), leaf.Transform.Position) < 1e-5f, name);
        Assert.NotEqual(before, leaf.Transform.WorldVersion);
        int after = leaf.Transform.WorldVersion;
        Assert.Equal(leaf.Transform.WorldMatrix, leaf.Transform.WorldMatrix);
        Assert.Equal(after, leaf.Transform.WorldVersion);
    }
}
