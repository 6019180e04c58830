using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;

namespace Fichas.Engine.Tests.Core;

public sealed class SequenceTests
{
    private sealed class Runner : Component
    {
        public readonly List<string> Marks = new();
    }

    private static (Fichas.Engine.Hosts.HeadlessHost Host, Runner R) Setup()
    {
        Runner? r = null;
        var host = TestRuntime.Host(s => r = s.Create("runner").Add<Runner>());
        host.Frame();
        return (host, r!);
    }

    [Fact]
    public void GameSecondsFollowTheTimeScaleAndRealSecondsDoNot()
    {
        var (host, r) = Setup();
        IEnumerator Game() { yield return Wait.Seconds(1); r.Marks.Add("game"); }
        IEnumerator Real() { yield return Wait.RealSeconds(1); r.Marks.Add("real"); }
        host.Game.Clock.TimeScale = 0f;
        r.StartSequence(Game());
        r.StartSequence(Real());
        host.Step(1.1);
        Assert.Equal(["real"], r.Marks);
        host.Game.Clock.TimeScale = 2f;
        host.Step(0.45);
        Assert.Equal(["real"], r.Marks);
        host.Step(0.1);
        Assert.Equal(["real", "game"], r.Marks);
    }

    [Fact]
    public void FramesAndPhysicsStepsAreSeparateWaits()
    {
        var (host, r) = Setup();
        var clock = host.Game.Clock;
        long startFrame = clock.FrameCount, frameSeen = -1, stepSeen = -1;
        IEnumerator Frame() { yield return Wait.NextFrame; frameSeen = clock.FrameCount; }
        IEnumerator Step() { long before = clock.PhysicsStepCount; yield return Wait.NextPhysicsStep; stepSeen = clock.PhysicsStepCount - before; }
        r.StartSequence(Frame());
        r.StartSequence(Step());
        host.Frame(0.001f); // too short for a physics step (the fixture left 1/60 s in the accumulator)
        Assert.Equal(startFrame + 1, frameSeen);
        Assert.Equal(-1, stepSeen);
        host.Frame(0.02f);
        Assert.Equal(1, stepSeen);
    }

    [Fact]
    public void ASequenceRunsToItsFirstWaitAtOnceAndNestedRoutinesChain()
    {
        var (host, r) = Setup();
        IEnumerator Inner() { r.Marks.Add("inner"); yield return Wait.Seconds(0.5); r.Marks.Add("inner done"); }
        IEnumerator Outer() { r.Marks.Add("outer"); yield return Inner(); r.Marks.Add("outer done"); }
        var seq = r.StartSequence(Outer());
        Assert.Equal(["outer", "inner"], r.Marks);
        host.Step(0.6);
        Assert.Equal(["outer", "inner", "inner done", "outer done"], r.Marks);
        Assert.True(seq.Finished);
    }

    [Fact]
    public void HidingTheOwnerStopsItsSequencesAndHiddenOwnersStartNone()
    {
        var (host, r) = Setup();
        IEnumerator Tick() { while (true) { r.Marks.Add("t"); yield return null; } }
        var seq = r.StartSequence(Tick());
        host.Step(3 / 60.0);
        int before = r.Marks.Count;
        r.GameObject.SetActive(false);
        host.Step(3 / 60.0);
        Assert.True(seq.Finished);
        Assert.Equal(before, r.Marks.Count);
        Assert.True(r.StartSequence(Tick()).Finished);
        r.GameObject.SetActive(true);
        host.Step(3 / 60.0);
        Assert.Equal(before, r.Marks.Count); // not resumed when shown again
    }

    [Fact]
    public void LoadingASceneDestroysTheOldObjectsAndTheirSequencesAtTheEndOfTheFrame()
    {
        Runner? r = null;
        var destroyed = new List<string>();
        var host = TestRuntime.Host(
            s => { r = s.Create("old").Add<Runner>(); },
            (1, "second", s => s.Create("new")));
        host.Frame();
        IEnumerator Forever() { while (true) { r!.Marks.Add("x"); yield return null; } }
        var seq = r!.StartSequence(Forever());
        var oldScene = host.Scene;
        host.Game.LoadScene("second");
        Assert.Same(oldScene, host.Scene); // takes effect at the end of the frame
        host.Frame();
        Assert.NotSame(oldScene, host.Scene);
        Assert.True(oldScene.Unloaded);
        Assert.True(r.GameObject.Destroyed);
        Assert.True(seq.Finished);
        Assert.NotNull(host.Scene.Find("new"));
        Assert.Null(host.Scene.Find("old"));
        int marks = r.Marks.Count;
        host.Step(0.1);
        Assert.Equal(marks, r.Marks.Count);
    }
}
