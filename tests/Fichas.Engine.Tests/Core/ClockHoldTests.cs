using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;

namespace Fichas.Engine.Tests.Core;

public sealed class ClockHoldTests
{
    private sealed class Runner : Component
    {
        public int Steps;
        public override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void HeldGameTimeStandsStillUntilEveryHolderLetsGoWhileRealTimeRuns()
    {
        Runner? r = null;
        var host = TestRuntime.Host(s => r = s.Create("runner").Add<Runner>());
        host.Frame();
        var clock = host.Game.Clock;
        var marks = new List<string>();
        IEnumerator Game() { yield return Wait.Seconds(0.5); marks.Add("game"); }
        IEnumerator Real() { yield return Wait.RealSeconds(0.5); marks.Add("real"); }
        object ad = new(), dialog = new();
        clock.Hold(ad);
        clock.Hold(ad);
        clock.Hold(dialog);
        r!.StartSequence(Game());
        r.StartSequence(Real());
        double time = clock.Time, real = clock.RealTime;
        int steps = r.Steps;
        host.Step(3);
        Assert.Equal(["real"], marks);
        Assert.Equal(time, clock.Time);
        Assert.Equal(steps, r.Steps);
        Assert.Equal(0f, clock.DeltaTime);
        Assert.True(clock.RealTime - real >= 3 - 1e-6);

        // Holding twice counts once; the other holder still keeps time still.
        clock.Release(ad);
        host.Step(1);
        Assert.True(clock.Paused);
        Assert.Equal(["real"], marks);

        clock.Release(dialog);
        host.Step(0.45);
        Assert.Equal(["real"], marks);
        host.Step(0.1);
        Assert.Equal(["real", "game"], marks);
        Assert.True(r.Steps > steps);
    }
}
