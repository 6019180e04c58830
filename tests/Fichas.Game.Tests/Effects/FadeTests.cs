using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.Tests.Effects;

public sealed class FadeTests
{
    private static (Func<Sequence> Fade, Func<float> Read) Element(GameObject go, string kind)
    {
        switch (kind)
        {
            case "image":
                var img = go.Add<UiImage>();
                return (() => Fade.Image(img, 0f, 0.5f), () => img.Opacity);
            case "text":
                var txt = go.Add<UiText>();
                return (() => Fade.Text(txt, 0f, 0.5f), () => txt.Opacity);
            default:
                var grp = go.Add<UiGroup>();
                return (() => Fade.Group(grp, 0f, 0.5f), () => grp.Alpha);
        }
    }

    [Theory]
    [InlineData("image")]
    [InlineData("text")]
    [InlineData("group")]
    public void AFadeRunsInRealTimeAndCompletesWhileTheTimeScaleIsZero(string kind)
    {
        Func<Sequence> fade = null!;
        Func<float> read = null!;
        var host = EffectHost.Start(s => (fade, read) = Element(EffectHost.Element(s, "element"), kind));
        host.Frame();
        host.Game.Clock.TimeScale = 0f;

        var seq = fade();
        host.Step(0.25);
        Assert.InRange(read(), 0.4f, 0.6f);
        Assert.False(seq.Finished);
        host.Step(0.3);
        Assert.Equal(0f, read());
        Assert.True(seq.Finished);
    }

    [Fact]
    public void ANewFadeReplacesTheRunningOneAndAHiddenElementLandsAtOnce()
    {
        UiImage img = null!;
        var host = EffectHost.Start(s => img = EffectHost.Element(s, "element").Add<UiImage>());
        host.Frame();

        var first = Fade.Image(img, 0f, 1f);
        host.Step(0.5);
        var second = Fade.Image(img, 1f, 0.2f);
        Assert.True(first.Finished);
        host.Step(0.3);
        Assert.Equal(1f, img.Opacity);
        Assert.True(second.Finished);

        img.GameObject.SetActive(false);
        var hidden = Fade.Image(img, 0.25f, 1f);
        Assert.Equal(0.25f, img.Opacity);
        Assert.True(hidden.Finished);
    }

    [Fact]
    public void AScalePopDipsOvershootsAndSettlesOnItsRestScaleIn180Ms()
    {
        UiRect rect = null!;
        var host = EffectHost.Start(s => rect = EffectHost.Element(s, "button").Get<UiRect>()!);
        host.Frame();
        host.Game.Clock.TimeScale = 0f;

        var seq = Tween.ScalePop(rect);
        float low = rect.Transform.LocalScale.X, high = low;
        host.Sample(0.2, () =>
        {
            low = Math.Min(low, rect.Transform.LocalScale.X);
            high = Math.Max(high, rect.Transform.LocalScale.X);
        });
        Assert.Equal(0.9f, low, 3);
        Assert.InRange(high, 1.03f, 1.04f);
        Assert.Equal(Vector3.One, rect.Transform.LocalScale);
        Assert.True(seq.Finished);
    }

    [Fact]
    public void ASlideArrivesAtItsTargetAfterItsTime()
    {
        UiRect rect = null!;
        var host = EffectHost.Start(s => rect = EffectHost.Element(s, "panel").Get<UiRect>()!);
        host.Frame();
        rect.Position = new Vector2(0, 400);

        var seq = Tween.Slide(rect, new Vector2(0, 0), 0.2f);
        host.Step(0.1);
        Assert.InRange(rect.Position.Y, 1f, 200f); // eased: past halfway by half time
        host.Step(0.12);
        Assert.Equal(Vector2.Zero, rect.Position);
        Assert.True(seq.Finished);
    }
}
