using System.Numerics;
using Fichas.Engine.Physics;

namespace Fichas.Engine.Tests.Physics;

public class RigidBodyMotionTests
{
    private const float Step = 0.02f;

    /// <summary>A coin of mass 2 floating without gravity, its axis along world Y or world X.</summary>
    private static CoinTable Floating(bool axisAlongX)
    {
        var t = new CoinTable(axisAlongX ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2) : Quaternion.Identity);
        t.Coin.UseGravity = false;
        t.Coin.Mass = 2f;
        t.Coin.MaxAngularVelocity = 100f;
        return t;
    }

    // Mass 2, one 20 ms step. Cylinder r 0.12, h 0.02: axial inertia m r²/2 = 0.0144, across m(3r² + h²)/12 ≈ 0.007267.
    [Theory]
    [InlineData(ForceMode.Force, 10f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 10f, 0.2f)]
    [InlineData(ForceMode.Impulse, 10f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 10f)]
    public void ForceModesChangeVelocityAsTheyShould(ForceMode mode, float amount, float expected)
    {
        var t = Floating(false);
        t.Coin.AddForce(new Vector3(amount, 0, 0), mode);

        t.Host.Frame(Step);

        Assert.Equal(expected, t.Coin.Velocity.X, expected * 0.02f);
        Assert.Equal(0f, t.Coin.Velocity.Y, 1e-4f);
    }

    [Theory]
    [InlineData(ForceMode.Force, false, 1f, 1f * Step / 0.0144f)]
    [InlineData(ForceMode.Impulse, false, 0.05f, 0.05f / 0.0144f)]
    [InlineData(ForceMode.Acceleration, false, 50f, 1f)]
    [InlineData(ForceMode.VelocityChange, false, 3f, 3f)]
    // Turned on its side the coin's axis is world X, so a twist about world Y now meets the smaller inertia.
    [InlineData(ForceMode.Impulse, true, 0.05f, 0.05f / 0.0072667f)]
    [InlineData(ForceMode.VelocityChange, true, 3f, 3f)]
    public void TorqueModesChangeSpinThroughTheBodysInertia(ForceMode mode, bool axisAlongX, float amount, float expected)
    {
        var t = Floating(axisAlongX);
        t.Coin.AddTorque(new Vector3(0, amount, 0), mode);

        t.Host.Frame(Step);

        Assert.Equal(expected, t.Coin.AngularVelocity.Y, expected * 0.03f);
        Assert.Equal(0f, t.Coin.AngularVelocity.X, 1e-3f);
    }

    [Theory]
    [InlineData(null, 100f, 7f)]
    [InlineData(25f, 10f, 10f)]
    [InlineData(25f, 2000f, 25f)]
    [InlineData(49f, 200f, 49f)]
    public void MaxAngularVelocityCapsTheSpinButKeepsItsAxis(float? cap, float change, float expected)
    {
        var t = new CoinTable();
        t.Coin.UseGravity = false;
        if (cap is { } c) t.Coin.MaxAngularVelocity = c;
        var axis = Vector3.Normalize(new Vector3(-2, 0, 1));
        t.Coin.AddTorque(axis * change, ForceMode.VelocityChange);

        float fastest = 0;
        for (int i = 0; i < 10; i++)
        {
            t.Host.Frame(Step);
            fastest = Math.Max(fastest, t.Coin.AngularVelocity.Length());
        }

        Assert.InRange(fastest, 0f, expected + 1e-3f);
        Assert.Equal(expected, t.Coin.AngularVelocity.Length(), expected * 0.02f);
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(t.Coin.AngularVelocity), axis), 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MovingTheTransformMovesTheBody(bool kinematic)
    {
        var t = new CoinTable();
        t.Coin.IsKinematic = kinematic;
        t.Host.Step(0.2);
        var moved = new Vector3(0.3f, 1.5f, -0.1f);

        t.CoinObject.Transform.Position = moved;
        t.Host.Frame(Step);

        var p = t.CoinObject.Transform.Position;
        Assert.Equal(moved.X, p.X, 1e-4f);
        Assert.Equal(moved.Z, p.Z, 1e-4f);
        if (kinematic) Assert.Equal(moved.Y, p.Y, 1e-4f);
        else Assert.InRange(p.Y, moved.Y - 0.05f, moved.Y - 1e-4f);
    }

    [Fact]
    public void KinematicBodyIgnoresGravityAndForcesUntilReleased()
    {
        var t = new CoinTable();
        t.Coin.IsKinematic = true;
        float start = t.CoinObject.Transform.Position.Y;
        t.Coin.AddForce(new Vector3(0, 5, 0), ForceMode.VelocityChange);

        t.Host.Step(1);
        Assert.Equal(start, t.CoinObject.Transform.Position.Y, 1e-5f);

        t.Coin.IsKinematic = false;
        Assert.NotNull(t.SettleWithin(5));
        Assert.Equal(CoinTable.RestingCentre, t.CoinObject.Transform.Position.Y, 0.003f);
    }
}
