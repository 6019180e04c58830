using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.UI;

public sealed class SceneHiddenTests
{
    [Theory]
    [InlineData(1f, true, 0f, true)]
    [InlineData(0.5f, true, 0f, false)]    // see-through
    [InlineData(1f, false, 0f, false)]     // not shown
    [InlineData(1f, true, 40f, false)]     // inset: the scene shows around it
    public void AnOpaqueFullWindowBackdropHidesTheScene(float opacity, bool shown, float inset, bool hidden)
    {
        UiImage? image = null;
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            var panel = s.Create("backdrop", canvas);
            panel.Add<UiRect>().Stretch(inset, inset, inset, inset);
            image = panel.Add(new UiImage { HidesScene = true, Opacity = opacity });
            panel.SetActive(shown);
        });
        host.Game.ScreenWidth = 1920;
        host.Game.ScreenHeight = 1080;
        host.Frame();
        Assert.Equal(hidden, UiSystem.SceneHidden(host.Scene));
        Assert.NotNull(image);
    }
}
