using Fichas.Engine.Rendering3D;
using Fichas.Game.Menu;

namespace Fichas.Game.Tests.Menu;

/// <summary>
/// The menu's camera stands still and its kept picture drifts in steps, holding still in between, so the
/// window can show its kept frame.
/// </summary>
public sealed class MenuCameraTests
{
    [Fact]
    public void The_picture_holds_still_between_steps_and_moves_at_each_while_the_camera_stands()
    {
        using var menu = new MenuHost();
        var camera = menu.Scene.FindFirst<MenuCamera>()!;
        var view = camera.Get<Camera3D>()!;
        Assert.True(view.PictureMargin > 0);
        var stand = camera.Transform.Position;
        int frames = 0, moves = 0;
        var last = view.PictureShift;
        // Two seconds of frames at 60 a second: at 20 steps a second, a move comes every third frame at most.
        for (int i = 0; i < 120; i++)
        {
            menu.Host.Frame(1f / 60f);
            frames++;
            if (view.PictureShift != last) moves++;
            last = view.PictureShift;
            Assert.Equal(stand, camera.Transform.Position);
        }
        Assert.InRange(moves, 30, 42);
        Assert.True(frames - moves >= 2 * moves - 2, $"{moves} moves in {frames} frames");
    }

    [Fact]
    public void Without_steps_it_moves_every_frame_and_never_past_the_picture()
    {
        using var menu = new MenuHost();
        var camera = menu.Scene.FindFirst<MenuCamera>()!;
        var view = camera.Get<Camera3D>()!;
        camera.StepsPerSecond = 0;
        var last = view.PictureShift;
        for (int i = 0; i < 10; i++)
        {
            menu.Host.Frame(1f / 60f);
            Assert.NotEqual(last, view.PictureShift);
            last = view.PictureShift;
        }
        // A whole period of the drift, a second a frame: its widest reach stays inside the picture's margin.
        float widest = 0;
        for (int i = 0; i < 60; i++)
        {
            menu.Host.Frame(1f);
            widest = MathF.Max(widest, MathF.Max(MathF.Abs(view.PictureShift.X), MathF.Abs(view.PictureShift.Y)));
        }
        Assert.InRange(widest, view.PictureMargin / 2, view.PictureMargin);
    }
}
