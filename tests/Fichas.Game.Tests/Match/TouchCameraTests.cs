using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Match;

namespace Fichas.Game.Tests.Match;

public sealed class TouchCameraTests
{
    private static (MatchFixture, GameObject) AtSeat()
    {
        var m = new MatchFixture();
        m.Host.Step(2.5);
        var cam = m.Host.Find("Main Camera");
        cam.Transform.Position = new Vector3(1.3f, 1.4f, 0f);
        return (m, cam);
    }

    private static void Drag(MatchFixture m, Vector2 from, Vector2 step, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            m.Game.Input.SetPointer(0, from + step * i, true);
            m.Host.Frame();
        }
        m.Game.Input.SetPointer(0, from + step * frames, false);
        m.Host.Frame();
    }

    [Fact]
    public void Dragging_right_and_up_moves_one_step_a_frame_until_the_bounds()
    {
        var (m, cam) = AtSeat();
        Drag(m, new Vector2(600, 400), new Vector2(3, -2), 11);
        // The first frame only stores the finger.
        Assert.Equal(0.010f, cam.Transform.Position.Z, 4);
        Assert.Equal(1.410f, cam.Transform.Position.Y, 4);
        Drag(m, new Vector2(600, 400), new Vector2(3, -2), 900);
        Assert.InRange(cam.Transform.Position.Z, 0.16f, 0.1611f);
        Assert.InRange(cam.Transform.Position.Y, 2f, 2.0011f);
        Assert.Equal(1.3f, cam.Transform.Position.X, 4);
    }

    [Fact]
    public void The_wheel_pinches_within_the_front_and_back_bounds()
    {
        var (m, cam) = AtSeat();
        for (int i = 0; i < 200; i++) { m.Game.Input.Wheel = -1; m.Host.Frame(); }
        Assert.InRange(cam.Transform.Position.X, 2.6f, 2.611f);
        for (int i = 0; i < 400; i++) { m.Game.Input.Wheel = 1; m.Host.Frame(); }
        Assert.InRange(cam.Transform.Position.X, 0.539f, 0.55f);
    }

    [Fact]
    public void The_lock_survives_a_scene_load_until_it_is_lifted_half_a_second_later()
    {
        var (m, cam) = AtSeat();
        cam.Require<TouchCamera>().LockForGood();
        m.Game.LoadScene(1);
        m.Host.Frame();
        m.Host.Step(2.5);
        cam = m.Host.Find("Main Camera");
        cam.Transform.Position = new Vector3(1.3f, 1.4f, 0f);
        Drag(m, new Vector2(600, 400), new Vector2(3, -2), 30);
        Assert.Equal(new Vector3(1.3f, 1.4f, 0f), cam.Transform.Position);

        var touch = cam.Require<TouchCamera>();
        touch.UnlockShortly();
        m.Host.Step(0.45);
        Assert.True(touch.IsLocked());
        m.Host.Step(0.1);
        Assert.False(touch.IsLocked());
        Drag(m, new Vector2(600, 400), new Vector2(3, -2), 30);
        Assert.NotEqual(1.4f, cam.Transform.Position.Y);
    }
}
