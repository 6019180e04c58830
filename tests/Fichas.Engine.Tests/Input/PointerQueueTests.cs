using System.Numerics;
using Fichas.Engine.Hosts;
using Fichas.Engine.Input;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.Input;

/// <summary>Mouse changes seen between frames reach the interface one a frame, where they were made.</summary>
public sealed class PointerQueueTests
{
    private static readonly Vector2 OnButton = new(150, 120);
    private static readonly Vector2 OffButton = new(600, 500);

    private static (HeadlessHost Host, List<string> Clicks) OneButton()
    {
        var clicks = new List<string>();
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            canvas.Add<UiRect>().Stretch();
            var go = s.Create("ok", canvas);
            go.Add<UiRect>().At(0, 0, 100, 100, 100, 40);
            go.Add<UiImage>();
            go.Add<UiButton>().OnClick = () => clicks.Add("ok");
        });
        host.Frame();
        return (host, clicks);
    }

    // Each case: the button's changes seen before one frame (where), then frames run with the pointer resting.
    public static TheoryData<Vector2[], Vector2, string[]> Cases => new()
    {
        // Press and release on the button between two frames: it clicks.
        { [OnButton, OnButton], OnButton, ["ok"] },
        // The pointer has moved off since: the click still lands where it was made.
        { [OnButton, OnButton], OffButton, ["ok"] },
        // Pressed on the button, released away from it: no click, as with a slow drag.
        { [OnButton, OffButton], OffButton, [] },
        // Two quick clicks before one frame are two clicks.
        { [OnButton, OnButton, OnButton, OnButton], OnButton, ["ok", "ok"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ChangesBetweenFramesArePlayedOutOneAFrame(Vector2[] changes, Vector2 restingAt, string[] expected)
    {
        var (host, clicks) = OneButton();
        var queue = new PointerQueue();
        for (int i = 0; i < changes.Length; i++) queue.See(i % 2 == 0, changes[i]);
        Assert.False(queue.SeenDown);
        for (int frame = 0; frame < changes.Length + 2; frame++)
        {
            queue.Deliver(host.Game.Input, restingAt);
            host.Frame();
        }
        Assert.Equal(expected, clicks);
        Assert.False(queue.Pending);
    }

    [Fact]
    public void AHeldButtonStaysDownAcrossFramesWithoutQueueing()
    {
        var queue = new PointerQueue();
        var input = new InputState();
        queue.See(true, OnButton);
        queue.See(true, OnButton + new Vector2(5, 0));
        queue.Deliver(input, OnButton);
        Assert.True(input.Primary is { IsDown: true, WentDown: true });
        Assert.False(queue.Pending);
        queue.Deliver(input, OffButton);
        Assert.True(input.Primary is { IsDown: true });
        Assert.Equal(OffButton, input.MousePosition);
    }
}
