using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.UI;

/// <summary>
/// The layout pass runs only when something it reads has changed: each change made to a laid-out scene must
/// end where the same scene built with the change from the start is laid out.
/// </summary>
public sealed class LayoutChangeTests
{
    private static void Build(Scene s)
    {
        var canvas = s.Create("Canvas");
        canvas.Add<UiCanvas>();
        canvas.Add<UiRect>().Stretch();
        var column = s.Create("column", canvas);
        column.Add<UiRect>().Place(Anchor.TopLeft.At(10, 10, 300, 400));
        column.Add(new UiColumn { Spacing = 8, Padding = new Padding(4) });
        for (int i = 0; i < 3; i++) s.Create("row" + i, column).Add<UiRect>().Place(Placement.Flow(120, 40));
        var grid = s.Create("grid", canvas);
        grid.Add<UiRect>().Place(Anchor.TopRight.At(-10, 10, 400, 300));
        grid.Add(new UiGrid { Columns = 3, CellSize = new Vector2(60, 60), Spacing = 6 });
        for (int i = 0; i < 5; i++) s.Create("cell" + i, grid).Add<UiRect>().Place(Placement.Flow(60, 60));
        var list = s.Create("list", canvas);
        list.Add<UiRect>().Place(Anchor.Bottom.At(0, -10, 300, 120));
        list.Add<UiScrollList>();
        var content = s.Create("Content", list);
        content.Add<UiRect>().Stretch();
        for (int i = 0; i < 6; i++) s.Create("item" + i, content).Add<UiRect>().Place(Anchor.TopLeft.At(0, i * 50, 300, 50));
    }

    private static UiRect R(HeadlessHost h, string path) => h.Find(path).Get<UiRect>()!;

    public static TheoryData<string, Action<HeadlessHost>> Changes => new()
    {
        { "a size", h => R(h, "Canvas/column/row1").Size = new Vector2(200, 90) },
        { "a position", h => R(h, "Canvas/grid").Position = new Vector2(-40, 30) },
        { "anchors and pivot", h => R(h, "Canvas/list").Anchor = Anchor.Center },
        { "a scale", h => h.Find("Canvas/column").Transform.LocalScale = new Vector3(0.5f, 0.75f, 1) },
        { "scales inside a container and a scroll list", h => { h.Find("Canvas/grid/cell3").Transform.LocalScale = new Vector3(1.2f); h.Find("Canvas/list/Content/item2").Transform.LocalScale = new Vector3(0.8f); } },
        { "a scale inside a scaled branch", h => { h.Find("Canvas/column/row2").Transform.LocalScale = new Vector3(2f); h.Find("Canvas/column").Transform.LocalScale = new Vector3(0.5f); } },
        { "a scale and a size together", h => { h.Find("Canvas/grid").Transform.LocalScale = new Vector3(0.9f); R(h, "Canvas/grid/cell0").Size = new Vector2(10, 10); } },
        { "the canvas's scale", h => h.Find("Canvas").Transform.LocalScale = new Vector3(0.7f) },
        { "a hidden child", h => h.Find("Canvas/column/row0").SetActive(false) },
        { "a child taken out of the flow", h => R(h, "Canvas/column/row2").IgnoreLayout = true },
        { "a growing child", h => R(h, "Canvas/column/row1").Grow = 1 },
        { "a container's spacing and padding", h => { var c = h.Find("Canvas/column").Get<UiColumn>()!; c.Spacing = 30; c.Padding = new Padding(20, 2); } },
        { "a container's alignment", h => h.Find("Canvas/column").Get<UiColumn>()!.Align = Align.End },
        { "a container switched off", h => h.Find("Canvas/grid").Get<UiGrid>()!.Enabled = false },
        { "a grid's columns and cells", h => { var g = h.Find("Canvas/grid").Get<UiGrid>()!; g.Columns = 2; g.CellSize = new Vector2(80, 40); } },
        { "a scroll", h => h.Find("Canvas/list").Get<UiScrollList>()!.Offset = 70 },
        { "a new parent", h => h.Find("Canvas/grid/cell4").SetParent(h.Find("Canvas/column")) },
        { "a new child", h => h.Scene.Create("row3", h.Find("Canvas/column")).Add<UiRect>().Place(Placement.Flow(90, 90)) },
        { "a destroyed child", h => h.Scene.Destroy(h.Find("Canvas/column/row0")) },
        { "the window's size", h => { h.Game.ScreenWidth = 1920; h.Game.ScreenHeight = 1200; } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeMadeAfterTheFirstLayoutEndsWhereItWouldHaveStarted(string name, Action<HeadlessHost> change)
    {
        var changed = TestRuntime.Host(Build);
        changed.Frame();
        change(changed);
        changed.Frame();
        changed.Frame();

        var fresh = TestRuntime.Host(Build);
        change(fresh);
        fresh.Frame();
        fresh.Frame();

        var got = Rects(changed);
        var want = Rects(fresh);
        Assert.True(want.SequenceEqual(got), name + ":\n" + string.Join("\n", want.Zip(got).Where(p => p.First != p.Second)));
    }

    // Hidden elements keep whatever place they last had, so only the shown ones are compared.
    private static List<string> Rects(HeadlessHost h) =>
        h.Scene.FindAll<UiRect>().Where(r => r.GameObject.ActiveInHierarchy).Select(r => $"{r.GameObject.Path} {r.Visible} {r.DrawScale}").ToList();

    [Fact]
    public void AnIdleInterfaceIsNotLaidOutAgainAndItsListsFollowWhatIsShown()
    {
        var h = TestRuntime.Host(Build);
        h.Frame();
        int version = h.Scene.LayoutVersion;
        for (int i = 0; i < 5; i++) h.Frame();
        Assert.Equal(version, h.Scene.LayoutVersion);

        var row = h.Find("Canvas/column/row1");
        Assert.Contains(row, UiSystem.DrawOrder(h.Scene));
        row.SetActive(false);
        Assert.DoesNotContain(row, UiSystem.DrawOrder(h.Scene));
        Assert.NotEqual(version, h.Scene.LayoutVersion);

        // A button added to a shown object takes the pointer at once.
        var cell = h.Find("Canvas/grid/cell0");
        h.Frame();
        var centre = cell.Get<UiRect>()!.Visible.Center;
        Assert.Null(UiSystem.HitTest(h.Scene, centre));
        var button = cell.Add<UiButton>();
        Assert.Equal(cell, UiSystem.HitTest(h.Scene, centre));
        h.Frame();
        Assert.Equal(ButtonState.Normal, button.State);

        // Moved under a group that takes no input, it is no longer usable.
        var locked = h.Scene.Create("locked", h.Find("Canvas"));
        locked.Add<UiRect>().Stretch();
        locked.Add(new UiGroup { Interactable = false });
        cell.SetParent(locked);
        h.Frame();
        Assert.Equal(ButtonState.Disabled, button.State);
    }
}
