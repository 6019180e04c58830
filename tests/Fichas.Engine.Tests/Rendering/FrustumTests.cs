using System.Numerics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.Tests.Rendering;

public sealed class FrustumTests
{
    [Theory]
    [InlineData(0f, 0f, -5f, 0.1f, true)]     // straight ahead
    [InlineData(0f, 0f, 5f, 0.1f, false)]     // behind the camera
    [InlineData(30f, 0f, -5f, 0.1f, false)]   // far off to the side
    [InlineData(30f, 0f, -5f, 40f, true)]     // off to the side but big enough to reach in
    [InlineData(0f, 0f, -500f, 1f, false)]    // beyond the far plane
    public void SpheresOutsideTheViewAreSkipped(float x, float y, float z, float radius, bool seen)
    {
        var view = Matrix4x4.CreateLookAt(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, 16f / 9f, 0.05f, 200f);
        Assert.Equal(seen, Frustum.From(view * projection).Touches(new Vector3(x, y, z), radius));
    }
}
