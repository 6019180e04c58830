using Fichas.Engine.Graphics;
using Fichas.Engine.Hosts.Window;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.Rendering;

/// <summary>
/// The interface's recorded draw list: what an opaque full-window panel covers is left out, and a frame that
/// would draw the same pixels records the same list.
/// </summary>
public sealed class InterfaceRecordingTests
{
    // A small card under a full-window backdrop, a button over it; the backdrop as the case makes it.
    private static (Fichas.Engine.Hosts.HeadlessHost Host, UiImage Under, UiImage Backdrop) Build(float opacity, float inset, bool clipped, float radius = 0)
    {
        UiImage? under = null, backdrop = null;
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            var card = s.Create("card", canvas);
            card.Add<UiRect>().Stretch(100, 100, 900, 500);
            under = card.Add(new UiImage { Color = Color.Hex("#FF8800") });
            var holder = s.Create("holder", canvas);
            holder.Add<UiRect>().Stretch(0, 0, 0, 0);
            if (clipped) holder.Add<UiScrollList>();
            var back = s.Create("backdrop", holder);
            back.Add<UiRect>().Stretch(inset, inset, inset, inset);
            backdrop = back.Add(new UiImage { Color = Color.Hex("#101830"), Opacity = opacity, CornerRadius = radius });
            var button = s.Create("button", canvas);
            button.Add<UiRect>().Stretch(500, 300, 500, 300);
            button.Add(new UiImage { Color = Color.Hex("#2060C0"), CornerRadius = 12 });
        });
        host.Game.ScreenWidth = 1280;
        host.Game.ScreenHeight = 720;
        host.Frame();
        return (host, under!, backdrop!);
    }

    private static UiDrawList Record(Fichas.Engine.Hosts.HeadlessHost host)
    {
        var list = new UiDrawList();
        new UiRenderer(null!, null!).Record(host.Scene, host.Game.ScreenWidth, host.Game.ScreenHeight, list);
        return list;
    }

    public static TheoryData<string, float, float, bool, float, int> Backdrops => new()
    {
        { "opaque over the whole window: the card under it is left out", 1f, 0, false, 0, 2 },
        { "see-through", 0.9f, 0, false, 0, 3 },
        { "inset from the window's edge", 1f, 2, false, 0, 3 },
        { "inside a clip", 1f, 0, true, 0, 3 },
        { "rounded corners that leave the window's corners", 1f, 0, false, 20, 3 },
    };

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void Only_what_an_opaque_full_window_shape_covers_is_left_out(string backdrop, float opacity, float inset, bool clipped, float radius, int shapes)
    {
        var (host, _, _) = Build(opacity, inset, clipped, radius);
        var list = Record(host);
        Assert.True(shapes == list.Shapes.Count, $"{backdrop}: {list.Shapes.Count} shapes");
        Assert.Equal(Color.Hex("#2060C0"), list.Shapes[^1].Top);
    }

    [Fact]
    public void A_change_shows_in_the_list_unless_it_is_covered()
    {
        var (host, under, backdrop) = Build(1f, 0, false);
        var first = Record(host);
        Assert.True(Record(host).SameAs(first));

        // Under the opaque backdrop a change draws no other pixel.
        under.Color = Color.Hex("#00FF00");
        Assert.True(Record(host).SameAs(first));

        backdrop.Color = Color.Hex("#101831");
        Assert.False(Record(host).SameAs(first));
    }
}
