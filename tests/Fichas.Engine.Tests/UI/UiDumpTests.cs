using System.Numerics;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.UI;

public sealed class UiDumpTests
{
    [Fact]
    public void TheDumpTellsTheFrameThePointerAndWhichButtonHoldsThePress()
    {
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            var ok = s.Create("ok", canvas);
            ok.Add<UiRect>().At(0, 0, 100, 200, 120, 40);
            ok.Add<UiButton>();
            ok.Add(new UiText { Text = "OK\tgo" });
            var off = s.Create("off", canvas);
            off.Add<UiRect>().At(0, 0, 300, 200, 120, 40);
            off.Add(new UiButton { Interactable = false });
        });
        host.Frame();
        string Line(string name) => UiDump.Describe(host.Scene).Split('\n').Single(l => l.Split('\t') is { Length: > 1 } f && f[1] == "Canvas/" + name);

        Assert.Equal("button\tCanvas/ok\t100\t200\t120\t40\tOK go\tnormal", Line("ok"));
        Assert.Equal("button-off\tCanvas/off\t300\t200\t120\t40\t\tdisabled", Line("off"));

        // The frame that takes the press still shows hover; a later frame with the button held shows it pressed.
        var centre = new Vector2(160, 220);
        host.Game.Input.SetPointer(0, centre, true);
        host.Frame();
        long frame = host.Game.Clock.FrameCount;
        Assert.StartsWith($"# frame {frame} pointer 160 220 down window 1280 720 ring hidden\n", UiDump.Describe(host.Scene), StringComparison.Ordinal);
        Assert.EndsWith("\thover", Line("ok"), StringComparison.Ordinal);
        host.Frame();
        Assert.EndsWith("\tpressed", Line("ok"), StringComparison.Ordinal);

        // Dragged off, the press is no longer shown on the button: a release there clicks nothing.
        host.Game.Input.SetPointer(0, new Vector2(40, 40), true);
        host.Frame();
        Assert.EndsWith("\tnormal", Line("ok"), StringComparison.Ordinal);
        host.Game.Input.SetPointer(0, new Vector2(40, 40), false);
        host.Frame();
        Assert.Contains(" pointer 40 40 up ", UiDump.Describe(host.Scene), StringComparison.Ordinal);
    }
}
