using System.Numerics;
using Fichas.Engine.Physics;

namespace Fichas.Engine.Tests.Physics;

public class CoinTossTests
{
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(25f, 0f, false)]
    [InlineData(180f, 0f, false)]
    [InlineData(60f, 35f, false)]
    public void DroppedCoinComesToRestLyingFlatOnTheTable(float tiltX, float tiltZ, bool scaledTable)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(0, tiltX * MathF.PI / 180f, tiltZ * MathF.PI / 180f);
        var t = new CoinTable(rotation, scaledTable);

        var settleTime = t.SettleWithin(10);

        Assert.NotNull(settleTime);
        var p = t.CoinObject.Transform.Position;
        Assert.InRange(p.Y, CoinTable.RestingCentre - 0.003f, CoinTable.RestingCentre + 0.003f);
        Assert.InRange(t.TiltFromFlat(), 0f, 3f);
        Assert.InRange(MathF.Abs(p.X), 0f, 0.6f);
        Assert.InRange(MathF.Abs(p.Z), 0f, 0.4f);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"tilt ({tiltX},{tiltZ}) scaled={scaledTable}: settled after {settleTime:F2} s at y={p.Y:F4}, tilt {t.TiltFromFlat():F2}°");
    }

    [Theory]
    [InlineData(-20000, 19999, 25)]
    [InlineData(12345, -678, 37)]
    [InlineData(150, 90, 49)]
    [InlineData(-9000, -15000, 30)]
    public void TossedCoinFlipsInTheAirAndStillSettlesOnTheTable(int a, int b, int maxSpin)
    {
        var t = new CoinTable(dropHeight: 0f);
        Assert.NotNull(t.SettleWithin(5));
        var coin = t.Coin;

        coin.AddForce(new Vector3(0, 2, 0), ForceMode.Impulse);
        coin.MaxAngularVelocity = maxSpin;
        coin.AddTorque(new Vector3(0, 0, -1) * (a * 0.1f) + new Vector3(-1, 0, 0) * (b * 0.1f), ForceMode.VelocityChange);

        float highest = float.MinValue, lowestUp = 1f, fastestSpin = 0f;
        double start = t.Game.Clock.PhysicsTime;
        bool settled = t.Host.RunUntil(() =>
        {
            highest = Math.Max(highest, t.CoinObject.Transform.Position.Y);
            lowestUp = Math.Min(lowestUp, t.CoinObject.Transform.Up.Y);
            fastestSpin = Math.Max(fastestSpin, coin.AngularVelocity.Length());
            return t.Game.Clock.PhysicsTime - start > 0.1 && coin.IsSettled;
        }, 10);

        Assert.True(settled);
        Assert.True(highest > CoinTable.RestingCentre + 0.1f, $"rose only to {highest}");
        Assert.True(lowestUp < 0f, "the coin never turned over");
        // Contact with the table may slow the spin at once, so the cap is an upper bound here.
        Assert.InRange(fastestSpin, 1f, maxSpin + 0.01f);
        Assert.InRange(t.CoinObject.Transform.Position.Y, CoinTable.RestingCentre - 0.003f, CoinTable.RestingCentre + 0.003f);
        Assert.InRange(t.TiltFromFlat(), 0f, 3f);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"toss ({a},{b}) cap {maxSpin}: peak {highest - CoinTable.RestingCentre:F3} m, settled after {t.Game.Clock.PhysicsTime - start:F2} s, face {(t.CoinObject.Transform.Up.Y > 0 ? "up" : "down")}, z angle {t.CoinObject.Transform.EulerAngles.Z:F1}");
    }

    [Fact]
    public void TheSameTossGivesTheSameLandingEveryTime()
    {
        (Vector3, Quaternion) Toss()
        {
            var t = new CoinTable(dropHeight: 0.1f);
            t.Host.Step(0.5);
            t.Coin.AddForce(new Vector3(0, 2, 0), ForceMode.Impulse);
            t.Coin.MaxAngularVelocity = 41;
            t.Coin.AddTorque(new Vector3(-731.3f, 0, 1520.8f), ForceMode.VelocityChange);
            t.Host.Step(3);
            return (t.CoinObject.Transform.Position, t.CoinObject.Transform.Rotation);
        }

        var first = Toss();
        var second = Toss();

        Assert.Equal(first, second);
    }
}
