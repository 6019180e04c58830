using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>A 400×200 box at the canvas's top-left holding a container and its children, laid out once.</summary>
    private static (HeadlessHost Host, List<UiRect> Children) Box(UiLayout layout, params Placement[] children)
    {
        var rects = new List<UiRect>();
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            var box = s.Create("box", canvas);
            box.Add<UiRect>().Place(Anchor.TopLeft.At(0, 0, 400, 200));
            box.Add(layout);
            for (int i = 0; i < children.Length; i++)
                rects.Add(s.Create("c" + i, box).Add<UiRect>().Place(children[i]));
        });
        UiSystem.Layout(host.Scene);
        return (host, rects);
    }

    private static Rect R(float x, float y, float w, float h) => new(x, y, w, h);

    public static TheoryData<string, UiLayout, Rect[]> Rows => new()
    {
        { "start", new UiRow { Spacing = 10 }, [R(0, 75, 50, 50), R(60, 80, 100, 40)] },
        { "centred", new UiRow { Spacing = 10, Align = Align.Center }, [R(120, 75, 50, 50), R(180, 80, 100, 40)] },
        { "end, padded", new UiRow { Spacing = 10, Align = Align.End, Padding = new Padding(0, 0, 20, 0) }, [R(220, 75, 50, 50), R(280, 80, 100, 40)] },
        { "top", new UiRow { CrossAlign = Align.Start, Padding = new Padding(5) }, [R(5, 5, 50, 50), R(55, 5, 100, 40)] },
        { "bottom", new UiRow { CrossAlign = Align.End }, [R(0, 150, 50, 50), R(50, 160, 100, 40)] },
        { "stretched", new UiRow { CrossAlign = Align.Stretch, Padding = new Padding(0, 10) }, [R(0, 10, 50, 180), R(50, 10, 100, 180)] },
        { "column", new UiColumn { Spacing = 10, Align = Align.End, CrossAlign = Align.Start }, [R(0, 100, 50, 50), R(0, 160, 100, 40)] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void RowsAndColumnsPlaceFixedChildrenBySpacingPaddingAndAlignment(string name, UiLayout layout, Rect[] expected)
    {
        var (_, c) = Box(layout, Placement.Flow(50, 50), Placement.Flow(100, 40));
        Assert.True(expected.SequenceEqual(c.Select(r => r.Computed)), $"{name}: {string.Join(", ", c.Select(r => r.Computed))}");
    }

    [Fact]
    public void GrowingChildrenShareTheFreeLengthByWeightAndAnAnchoredChildKeepsItsPlace()
    {
        var (_, c) = Box(new UiRow { Spacing = 10, Padding = new Padding(10, 0), CrossAlign = Align.Stretch },
            Placement.Flow(60, 0), Placement.Flexible(1), Placement.Flexible(3), Anchor.BottomRight.At(-5, -5, 30, 30));
        // 380 inside the padding, less 60 fixed and two gaps: 300 shared 1:3.
        Assert.Equal(R(10, 0, 60, 200), c[0].Computed);
        Assert.Equal(R(80, 0, 75, 200), c[1].Computed);
        Assert.Equal(R(165, 0, 225, 200), c[2].Computed);
        Assert.Equal(R(365, 165, 30, 30), c[3].Computed);
    }

    [Fact]
    public void HiddenChildrenCloseUpUnlessTheirRoomIsKept()
    {
        var (host, c) = Box(new UiRow { Spacing = 10 }, Placement.Flow(50, 50), Placement.Flow(50, 50), Placement.Flow(50, 50));
        c[1].GameObject.SetActive(false);
        UiSystem.Layout(host.Scene);
        Assert.Equal(60, c[2].Computed.X);

        ((UiRow)c[0].GameObject.Parent!.Get<UiLayout>()!).KeepHiddenSpace = true;
        UiSystem.Layout(host.Scene);
        Assert.Equal(120, c[2].Computed.X);
        c[1].GameObject.SetActive(true);
        UiSystem.Layout(host.Scene);
        Assert.Equal(R(60, 75, 50, 50), c[1].Computed);
    }

    [Fact]
    public void AGridFillsRowsInTurnAndCentresAShortLastRow()
    {
        var grid = new UiGrid { Columns = 3, CellSize = new Vector2(100, 50), Spacing = 10, RowSpacing = 20, Align = Align.Center, Padding = new Padding(0, 8, 0, 0) };
        var (_, c) = Box(grid, Enumerable.Repeat(Placement.Flow(1, 1), 5).ToArray());
        Assert.Equal([R(40, 8, 100, 50), R(150, 8, 100, 50), R(260, 8, 100, 50), R(95, 78, 100, 50), R(205, 78, 100, 50)], c.Select(r => r.Computed));
        Assert.Equal(new Vector2(320, 128), grid.ContentSize());
    }

    [Fact]
    public void AGridWithFillingCellsAndAFittedColumnCountFollowsTheWindow()
    {
        var fill = new UiGrid { Columns = 2, CellSize = Vector2.Zero, Spacing = 10 };
        var (host, c) = Box(fill, Placement.Flow(1, 1), Placement.Flow(1, 1), Placement.Flow(1, 1));
        Assert.Equal([R(0, 0, 195, 95), R(205, 0, 195, 95), R(0, 105, 195, 95)], c.Select(r => r.Computed));

        // The box spans the canvas's width: a wider window fits more fixed cells to the row.
        var box = c[0].GameObject.Parent!;
        box.Get<UiRect>()!.Place(Anchor.TopStretch.At(0, 0, 0, 200));
        box.Get<UiGrid>()!.Columns = 0;
        box.Get<UiGrid>()!.CellSize = new Vector2(300, 40);
        UiSystem.Layout(host.Scene);
        Assert.Equal(4, box.Get<UiGrid>()!.ColumnsFor(1280));
        Assert.Equal(310, c[1].Computed.X);
        Assert.Equal(620, c[2].Computed.X);

        // 1920×1080 is still the 1280×720 canvas; 2560×720 is twice as wide.
        host.Game.ScreenWidth = 2560;
        host.Frame();
        Assert.Equal(0, c[1].Computed.Y);
        Assert.Equal(620, c[2].Computed.X);
        Assert.Equal(8, box.Get<UiGrid>()!.ColumnsFor(2560));
    }

    [Fact]
    public void AStretchedContainerLaysOutAgainWhenTheWindowChangesShape()
    {
        UiRect? last = null;
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            var panel = s.Create("panel", canvas);
            panel.Add<UiRect>().Place(Anchor.Stretch.Inset(0));
            panel.Add(new UiColumn { Align = Align.End, Spacing = 4, Padding = new Padding(0, 0, 0, 20) });
            s.Create("a", panel).Add<UiRect>().Place(Placement.Flow(200, 40));
            last = s.Create("b", panel).Add<UiRect>().Place(Placement.Flow(200, 40));
        });
        host.Frame();
        Assert.Equal(R(540, 660, 200, 40), last!.Computed);
        // 4:3 makes the canvas 1280×960: the column stays on the bottom edge.
        host.Game.ScreenWidth = 1024;
        host.Game.ScreenHeight = 768;
        host.Frame();
        Assert.Equal(R(540, 900, 200, 40), last.Computed);
    }

    [Fact]
    public void AScrollListMeasuresAColumnOfRowsByItsContainer()
    {
        UiScrollList? list = null;
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<UiCanvas>();
            var viewport = s.Create("viewport", canvas);
            viewport.Add<UiRect>().Place(Anchor.TopLeft.At(0, 0, 300, 100));
            list = viewport.Add<UiScrollList>();
            var content = s.Create("Content", viewport);
            content.Add<UiRect>().Place(Anchor.Stretch.Inset(0));
            content.Add(new UiColumn { Spacing = 5, CrossAlign = Align.Stretch });
            for (int i = 0; i < 6; i++) s.Create("row" + i, content).Add<UiRect>().Place(Placement.Flow(0, 30));
        });
        host.Frame();
        Assert.Equal(205, list!.MeasureContent());
        list.ScrollBy(1000);
        Assert.Equal(105, list.Offset);
        UiSystem.Layout(host.Scene);
        Assert.Equal(-105 + 5 * 35, host.Scene.Require("viewport/Content/row5").Get<UiRect>()!.Computed.Y);
    }
}
