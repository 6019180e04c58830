using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.Tests.Effects;

public sealed class BlinkTests
{
    [Fact]
    public void ABlinkStoppedMidFadeShowsFullyAtOnceAndNeverFadesAgain()
    {
        Blink b = null!;
        UiImage img = null!;
        var host = EffectHost.Start(s =>
        {
            var go = EffectHost.Element(s, "card");
            img = go.Add<UiImage>();
            b = go.Add<Blink>();
        });
        host.Step(0.25);
        Assert.True(b.Blinking);
        Assert.InRange(img.Opacity, 0.3f, 0.7f);

        b.StopBlink();
        Assert.Equal(1f, img.Opacity);
        Assert.False(b.Blinking);
        Assert.True(b.Showing);
        host.Sample(3, () => Assert.Equal(1f, img.Opacity));
    }

    [Theory]
    [InlineData("blink", true)]
    [InlineData("BlinkColor", true)]
    [InlineData("blink, not on start", false)]
    public void TheBlinkingFamilyFadesOutThenBackInAfterBlinkTimePlusATenth(string kind, bool blinks)
    {
        UiImage img = null!;
        var host = EffectHost.Start(s =>
        {
            var go = EffectHost.Element(s, "card");
            img = go.Add<UiImage>();
            if (kind == "BlinkColor") go.Add<BlinkColor>();
            else go.Add(new Blink { BlinkOnStart = blinks });
        });
        var seen = new List<float>();
        // Out over 0.5 s, the next step at 0.6 s, back in by 1.1 s.
        host.Sample(1.2, () => seen.Add(img.Opacity));
        float atHalf = seen[(int)(0.55 / Engine.Hosts.HeadlessHost.FrameTime)];
        float atEnd = seen[^1];
        if (blinks)
        {
            Assert.Equal(0f, atHalf);
            Assert.Equal(1f, atEnd);
        }
        else
        {
            Assert.All(seen, o => Assert.Equal(1f, o));
        }
    }

    [Fact]
    public void TheGroupCycleFadesOutAndInThenStaysVisibleForItsTime()
    {
        BlinkAlpha b = null!;
        UiGroup group = null!;
        var host = EffectHost.Start(s =>
        {
            var go = EffectHost.Element(s, "panel");
            group = go.Add(new UiGroup { Alpha = 0.3f });
            b = go.Add<BlinkAlpha>();
        });
        host.Frame();
        Assert.Equal(0.3f, group.Alpha); // nothing runs until asked

        b.InitTransition();
        host.Step(0.25);
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        float lowest = 1f;
        host.Sample(0.3, () => lowest = Math.Min(lowest, group.Alpha));
        Assert.Equal(0f, lowest);
        Assert.Equal(0f, b.Alpha); // the fade in has begun from 0
        host.Step(0.5);
        Assert.Equal(1f, group.Alpha);
        host.Sample(1.9, () => Assert.Equal(1f, group.Alpha)); // held for timeToStayVisible
        host.Step(0.4);
        Assert.True(group.Alpha < 0.9f, $"the next fade out should have begun, alpha {group.Alpha}");
    }
}
