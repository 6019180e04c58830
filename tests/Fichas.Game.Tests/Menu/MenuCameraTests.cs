using Fichas.Game.Menu;

namespace Fichas.Game.Tests.Menu;

/// <summary>The menu's camera sways in steps, holding still in between, so the window can show its kept 3D frame.</summary>
public sealed class MenuCameraTests
{
    [Fact]
    public void The_camera_holds_still_between_steps_and_moves_at_each()
    {
        using var menu = new MenuHost();
        var camera = menu.Scene.FindFirst<MenuCamera>()!;
        int frames = 0, moves = 0;
        var last = camera.Transform.Position;
        // Two seconds of frames at 60 a second: at 20 steps a second, a move comes every third frame at most.
        for (int i = 0; i < 120; i++)
        {
            menu.Host.Frame(1f / 60f);
            frames++;
            if (camera.Transform.Position != last) moves++;
            last = camera.Transform.Position;
        }
        Assert.InRange(moves, 30, 42);
        Assert.True(frames - moves >= 2 * moves - 2, $"{moves} moves in {frames} frames");
    }

    [Fact]
    public void Without_steps_it_moves_every_frame()
    {
        using var menu = new MenuHost();
        var camera = menu.Scene.FindFirst<MenuCamera>()!;
        camera.StepsPerSecond = 0;
        var last = camera.Transform.Position;
        for (int i = 0; i < 10; i++)
        {
            menu.Host.Frame(1f / 60f);
            Assert.NotEqual(last, camera.Transform.Position);
            last = camera.Transform.Position;
        }
    }
}
