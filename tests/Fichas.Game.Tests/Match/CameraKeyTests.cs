using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Input;
using Fichas.Game.Match;

namespace Fichas.Game.Tests.Match;

/// <summary>The match camera's keyboard pan and zoom: the fingers' steps and bounds, and the same lock.</summary>
public sealed class CameraKeyTests
{
    private static readonly Vector3 Seat = new(1.3f, 1.4f, 0f);

    private static (MatchFixture, GameObject) AtSeat()
    {
        var m = new MatchFixture();
        m.Host.Step(2.5);
        var cam = m.Host.Find("Main Camera");
        cam.Transform.Position = Seat;
        return (m, cam);
    }

    private static void Hold(MatchFixture m, int frames, params Key[] keys)
    {
        foreach (var k in keys) m.Game.Input.SetKey(k, true);
        for (int i = 0; i < frames; i++) m.Host.Frame();
        foreach (var k in keys) m.Game.Input.SetKey(k, false);
        m.Host.Frame();
    }

    // Keys held for ten frames, and how far the camera moved along x, y and z.
    [Theory]
    [InlineData(new[] { Key.Shift, Key.Right }, 0, 0, 0.01f)]
    [InlineData(new[] { Key.Shift, Key.Left }, 0, 0, -0.01f)]
    [InlineData(new[] { Key.Shift, Key.Up }, 0, 0.01f, 0)]
    [InlineData(new[] { Key.Shift, Key.Down }, 0, -0.01f, 0)]
    [InlineData(new[] { Key.Plus }, -0.1f, 0, 0)]
    [InlineData(new[] { Key.Minus }, 0.1f, 0, 0)]
    [InlineData(new[] { Key.Right }, 0, 0, 0)]
    [InlineData(new[] { Key.Control, Key.Shift, Key.Right }, 0, 0, 0)]
    public void HeldKeysPanAndZoomOneStepAFrame(Key[] keys, float dx, float dy, float dz)
    {
        var (m, cam) = AtSeat();
        Hold(m, 10, keys);
        var moved = cam.Transform.Position - Seat;
        Assert.Equal(dx, moved.X, 3);
        Assert.Equal(dy, moved.Y, 3);
        Assert.Equal(dz, moved.Z, 3);
    }

    [Fact]
    public void KeysStopAtTheBoundsAndDoNothingWhileTheCameraIsLocked()
    {
        var (m, cam) = AtSeat();
        Hold(m, 400, Key.Shift, Key.Right, Key.Up);
        Assert.InRange(cam.Transform.Position.Z, 0.16f, 0.1611f);
        Hold(m, 400, Key.Minus);
        Assert.InRange(cam.Transform.Position.X, 2.6f, 2.611f);

        cam.Require<TouchCamera>().LockForGood();
        var before = cam.Transform.Position;
        Hold(m, 30, Key.Shift, Key.Left);
        Hold(m, 30, Key.Plus);
        Assert.Equal(before, cam.Transform.Position);
    }
}
