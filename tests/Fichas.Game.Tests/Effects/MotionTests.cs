using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.Tests.Effects;

public sealed class MotionTests
{
    [Theory]
    [InlineData(50f, 50f)]
    [InlineData(3000f, 3f)]
    public void ScaleZoomReadsLargeDurationsAsMillisecondsAndPulsesTenPercent(float given, float seconds)
    {
        ScaleZoom z = null!;
        var host = EffectHost.Start(s =>
        {
            var go = s.Create("badge");
            go.Transform.LocalScale = new Vector3(2f);
            z = go.Add(new ScaleZoom { Duration = given });
        });
        host.Frame();
        Assert.Equal(seconds, z.Duration);
        Assert.Equal(new Vector3(2f), z.RestScale);
        Assert.Equal(2.2f, z.PeakScale.X, 5);

        float low = 2f, high = 2f;
        void Track()
        {
            low = Math.Min(low, z.Transform.LocalScale.X);
            high = Math.Max(high, z.Transform.LocalScale.X);
        }
        host.Sample(seconds - 0.05, Track);
        host.Sample(0.1, Track);
        Assert.Equal(2.2f, high, 3);
        host.Sample(seconds - 0.1, Track);
        Assert.Equal(2f, z.Transform.LocalScale.X, 2);
        Assert.True(low >= 2f - 1e-5f && high <= 2.2f + 1e-5f, $"scale left 2…2.2: {low}…{high}");
    }

    [Fact]
    public void AOneShotZoomWaitsForStartShotAndPulsesOnce()
    {
        ScaleZoom z = null!;
        var host = EffectHost.Start(s => z = s.Create("badge").Add(new ScaleZoom { Duration = 500, OneShot = true }));
        host.Step(1);
        Assert.Equal(Vector3.One, z.Transform.LocalScale);

        z.StartShot();
        host.Step(0.5);
        Assert.Equal(1.1f, z.Transform.LocalScale.X, 2);
        host.Step(0.55);
        Assert.Equal(Vector3.One, z.Transform.LocalScale);
        host.Sample(2, () => Assert.Equal(Vector3.One, z.Transform.LocalScale));
    }

    [Fact]
    public void ShakeSwingsBetweenMinusAndPlusItsAngle()
    {
        Shake sh = null!;
        var host = EffectHost.Start(s => sh = EffectHost.Element(s, "gift").Add<Shake>());
        float low = 0, high = 0;
        int turns = 0;
        bool wasLeft = true;
        host.Sample(5, () =>
        {
            float z = sh.Transform.LocalEulerAngles.Z;
            if (z > 180) z -= 360;
            low = Math.Min(low, z);
            high = Math.Max(high, z);
            if (sh.GoingLeft != wasLeft) turns++;
            wasLeft = sh.GoingLeft;
        });
        // 0.5° a frame: 30 frames to +15, 60 to −15 and back.
        Assert.Equal(15f, high, 2);
        Assert.Equal(-15f, low, 2);
        Assert.InRange(turns, 4, 6);
    }

    [Fact]
    public void ShakeStartsAgainWhenItsObjectIsShownAgain()
    {
        Shake sh = null!;
        var host = EffectHost.Start(s => sh = EffectHost.Element(s, "gift").Add<Shake>());
        host.Step(0.1);
        sh.GameObject.SetActive(false);
        float still = sh.Transform.LocalEulerAngles.Z;
        host.Step(0.2);
        Assert.Equal(still, sh.Transform.LocalEulerAngles.Z);

        sh.GameObject.SetActive(true);
        host.Frame();
        host.Frame();
        float z = sh.Transform.LocalEulerAngles.Z;
        // One swing, not two: a step on enabling and one each frame, 0.5° each.
        Assert.Equal(still + 1.5f, z, 3);
    }

    public static TheoryData<int, int, int, int> SpinRanges => new()
    {
        // XspeedMin, XspeedMax, lowest and highest x speed expected
        { 0, 100, 0, 0 },
        { 0, 0, 0, 0 },
        { 1, 100, 1, 99 },
        { 30, 40, 30, 39 },
        { 45, 45, 45, 45 },
    };

    [Theory]
    [MemberData(nameof(SpinRanges))]
    public void RotateAllAxisSpinsAboutXOnlyWhenBothEndsOfTheRangeAreAtLeastOne(int min, int max, int lowest, int highest)
    {
        RotateAllAxis r = null!;
        var host = EffectHost.Start(s => r = s.Create("roulette").Add(new RotateAllAxis { XspeedMin = min, XspeedMax = max }));
        host.Frame();
        Assert.InRange(r.XSpeed, lowest, highest);
        Assert.Equal(0, r.YSpeed);
        Assert.Equal(0, r.ZSpeed);

        var clock = host.Game.Clock;
        double t0 = clock.PhysicsTime;
        host.Step(1);
        float turned = (float)(clock.PhysicsTime - t0) * r.XSpeed;
        var q = r.Transform.LocalRotation;
        float degrees = 2f * MathF.Acos(Math.Clamp(MathF.Abs(q.W), 0f, 1f)) * 180f / MathF.PI;
        Assert.Equal(turned, degrees, 1);
        Assert.Equal(0f, q.Y, 4);
        Assert.Equal(0f, q.Z, 4);
    }

    [Fact]
    public void ADisabledSpinStopsWhereItIs()
    {
        RotateAllAxis r = null!;
        var host = EffectHost.Start(s => r = s.Create("roulette").Add(new RotateAllAxis { ZspeedMin = 200, ZspeedMax = 300 }));
        host.Step(0.5);
        Assert.InRange(r.ZSpeed, 200, 299);
        r.Enabled = false;
        var stopped = r.Transform.LocalRotation;
        host.Step(0.5);
        Assert.Equal(stopped, r.Transform.LocalRotation);
    }

    [Fact]
    public void TheRandomGlowStartsDarkAndNeverExceedsItsMaximum()
    {
        LightAfterSeconds light = null!;
        UiImage img = null!;
        var host = EffectHost.Start(s =>
        {
            var go = EffectHost.Element(s, "glow");
            img = go.Add<UiImage>();
            light = go.Add<LightAfterSeconds>();
        }, seed: 7);
        host.Frame();
        Assert.Equal(0f, img.Opacity);

        float high = 0;
        int shows = 0;
        bool was = false;
        host.Sample(60, () =>
        {
            Assert.InRange(img.Opacity, 0f, light.MaxAlpha + 1e-6f);
            high = Math.Max(high, img.Opacity);
            if (light.Showing && !was) shows++;
            was = light.Showing;
        });
        Assert.Equal(light.MaxAlpha, high, 5);
        // Each round lasts 6.5 to 13.5 s (a show plus a hidden time).
        Assert.InRange(shows, 4, 10);
    }
}
