using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Input;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.UI;

public sealed class FocusTests
{
    private static GameObject Canvas(Scene s)
    {
        var canvas = s.Create("Canvas");
        canvas.Add<UiCanvas>();
        canvas.Add<UiRect>().Stretch();
        return canvas;
    }

    private static UiButton Button(Scene s, GameObject parent, string name, float x, float y, float w, float h, Action? onClick = null)
    {
        var go = s.Create(name, parent);
        go.Add<UiRect>().At(0, 0, x, y, w, h);
        go.Add<UiImage>();
        var b = go.Add<UiButton>();
        b.OnClick = onClick;
        return b;
    }

    private static string? FocusedName(HeadlessHost host) => UiFocus.Focused(host.Scene)?.Name;

    /// <summary>A 6 × 4 grid of cards "1" to "24" below a "back" button, as a choice screen lays them out.</summary>
    private static (HeadlessHost Host, List<string> Pressed) Grid()
    {
        var pressed = new List<string>();
        var host = TestRuntime.Host(s =>
        {
            var canvas = Canvas(s);
            Button(s, canvas, "back", 20, 20, 60, 60, () => pressed.Add("back"));
            for (int n = 1; n <= 24; n++)
            {
                string name = n.ToString(CultureInfo.InvariantCulture);
                int row = (n - 1) / 6, col = (n - 1) % 6;
                Button(s, canvas, name, 200 + col * 140, 100 + row * 150, 128, 140, () => pressed.Add(name));
            }
        });
        host.Frame();
        return (host, pressed);
    }

    [Fact]
    public void TabWalksTheGridInReadingOrderAndShiftTabWalksBack()
    {
        var (host, _) = Grid();
        Assert.Equal("back", FocusedName(host));
        Assert.False(UiFocus.RingShown(host.Scene));

        // The first key only shows the ring where the focus already is.
        host.Press(Key.Tab);
        Assert.True(UiFocus.RingShown(host.Scene));
        Assert.Equal("back", FocusedName(host));

        var seen = new List<string?>();
        for (int i = 0; i < 25; i++)
        {
            host.Press(Key.Tab);
            seen.Add(FocusedName(host));
        }
        string[] expected = [.. Enumerable.Range(1, 24).Select(n => n.ToString(CultureInfo.InvariantCulture)), "back"];
        Assert.Equal(expected, seen);

        host.Game.Input.SetKey(Key.Shift, true);
        host.Press(Key.Tab);
        Assert.Equal("24", FocusedName(host));
        host.Press(Key.Tab);
        Assert.Equal("23", FocusedName(host));
    }

    // From a card, an arrow: where the focus goes (the same card where nothing lies that way).
    [Theory]
    [InlineData("1", Key.Right, "2")]
    [InlineData("2", Key.Down, "8")]
    [InlineData("8", Key.Left, "7")]
    [InlineData("8", Key.Up, "2")]
    [InlineData("6", Key.Right, "6")]
    [InlineData("7", Key.Left, "7")]
    [InlineData("21", Key.Down, "21")]
    [InlineData("1", Key.Left, "back")]
    [InlineData("back", Key.Right, "1")]
    public void ArrowsMoveToTheNearestCardThatWay(string from, Key arrow, string to)
    {
        var (host, _) = Grid();
        host.Press(Key.Tab);
        Assert.True(UiFocus.Set(host.Scene, host.Find("Canvas/" + from)));
        host.Press(arrow);
        Assert.Equal(to, FocusedName(host));
    }

    [Fact]
    public void EnterAndSpacePressTheFocusedCardOnce()
    {
        var (host, pressed) = Grid();
        host.Press(Key.Right);
        host.Press(Key.Right);
        host.Press(Key.Enter);
        host.Press(Key.Down);
        host.Press(Key.Space);
        Assert.Equal(["1", "7"], pressed);
    }

    [Fact]
    public void AFocusGroupIsReadAsOneBlockInTheTabOrder()
    {
        // Two cards side by side whose buttons sit at different heights: read by rows, Tab would zigzag.
        var host = TestRuntime.Host(s =>
        {
            var canvas = Canvas(s);
            foreach (var (card, x, y1, y2) in new[] { ("left", 100f, 100f, 300f), ("right", 500f, 200f, 400f) })
            {
                var go = s.Create(card, canvas);
                go.Add<UiRect>().At(0, 0, x, 50, 300, 500);
                go.Add<UiFocusGroup>();
                Button(s, go, card + "A", 10, y1, 100, 40);
                Button(s, go, card + "B", 10, y2, 100, 40);
            }
        });
        host.Frame();
        var order = FocusOrder.Reading(UiFocus.Candidates(host.Scene)).Select(c => c.Name);
        Assert.Equal(["leftA", "leftB", "rightA", "rightB"], order);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASceneLeftByKeyboardOpensWithTheRingOnItsFirstControl(bool byKeyboard, bool ringAfter)
    {
        void Next(Scene s)
        {
            var canvas = Canvas(s);
            Button(s, canvas, "first", 100, 100, 120, 40);
            Button(s, canvas, "second", 300, 100, 120, 40);
        }
        var host = TestRuntime.Host(s => Button(s, Canvas(s), "go", 100, 100, 120, 40), (1, "next", Next));
        host.Frame();
        if (byKeyboard) host.Press(Key.Tab);
        else
        {
            host.Game.Input.SetPointer(0, new Vector2(500, 500), false);
            host.Frame();
            host.Game.Input.SetPointer(0, new Vector2(510, 500), false);
            host.Frame();
        }
        host.Game.LoadSceneNow(1);
        host.Frame();
        Assert.Equal(ringAfter, UiFocus.RingShown(host.Scene));
        Assert.Equal("first", FocusedName(host));
    }

    [Fact]
    public void ThePointerMovesTheFocusAndHidesTheRingUntilTheNextKey()
    {
        var (host, pressed) = Grid();
        host.Press(Key.Tab);
        Assert.True(UiFocus.RingShown(host.Scene));
        // Over card 9's centre.
        host.Game.Input.SetPointer(0, new Vector2(200 + 2 * 140 + 64, 100 + 150 + 70), false);
        host.Frame();
        Assert.Equal("9", FocusedName(host));
        Assert.False(UiFocus.RingShown(host.Scene));
        host.Press(Key.Enter);
        Assert.True(UiFocus.RingShown(host.Scene));
        Assert.Equal(["9"], pressed);
    }

    /// <summary>
    /// A base screen with "a", "b", "c" in a row and, on demand, a dialog over a full-window dimmer with
    /// "cancel" and "confirm" (its first focus), and a choice "pick" that shows a hidden "done".
    /// </summary>
    private sealed class Screen
    {
        public GameObject Dialog = null!;
        public GameObject Done = null!;
        public readonly List<string> Pressed = new();

        public void Build(Scene s)
        {
            var canvas = Canvas(s);
            Button(s, canvas, "a", 100, 600, 120, 60, () => Pressed.Add("a"));
            Button(s, canvas, "b", 300, 600, 120, 60, () => Pressed.Add("b"));
            Button(s, canvas, "c", 500, 600, 120, 60, () => Dialog.SetActive(true));
            Button(s, canvas, "pick", 700, 600, 120, 60, () => Done.SetActive(true));
            Done = Button(s, canvas, "done", 1100, 20, 120, 60, () => Pressed.Add("done")).GameObject;
            Done.SetActive(false);

            Dialog = s.Create("dialog", canvas);
            Dialog.Add<UiRect>().Stretch();
            var dim = s.Create("dim", Dialog);
            dim.Add<UiRect>().Stretch();
            dim.Add<UiImage>();
            Button(s, Dialog, "cancel", 400, 300, 120, 60, () => Dialog.SetActive(false));
            Button(s, Dialog, "confirm", 700, 300, 120, 60, () => { Pressed.Add("confirm"); Dialog.SetActive(false); }).FocusFirst = true;
            Dialog.SetActive(false);
        }
    }

    [Fact]
    public void ADialogTakesTheFocusAndClosingItGivesItBack()
    {
        var screen = new Screen();
        var host = TestRuntime.Host(screen.Build);
        host.Frame();
        host.Press(Key.Tab);
        host.Press(Key.Right);
        host.Press(Key.Right);
        Assert.Equal("c", FocusedName(host));

        host.Press(Key.Enter);
        host.Frame();
        Assert.Equal("confirm", FocusedName(host));
        // What the dimmer covers is out of reach.
        Assert.Equal(["cancel", "confirm"], UiFocus.Candidates(host.Scene).Select(c => c.Name));
        host.Press(Key.Left);
        Assert.Equal("cancel", FocusedName(host));

        host.Press(Key.Enter);
        host.Frame();
        Assert.Equal("c", FocusedName(host));

        // Opened again, the dialog starts on its first focus, not where it was left.
        host.Press(Key.Enter);
        host.Frame();
        Assert.Equal("confirm", FocusedName(host));
        host.Press(Key.Enter);
        host.Frame();
        Assert.Equal(["confirm"], screen.Pressed);
        Assert.Equal("c", FocusedName(host));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ADialogCoversTheRestWhileTheBannerStripIsKept(int width, int height)
    {
        // The dimmer lays out above the strip, so it covers what panels may use, not the whole window.
        var screen = new Screen();
        var host = TestRuntime.Host(screen.Build);
        host.Game.ScreenWidth = width;
        host.Game.ScreenHeight = height;
        ScreenReserve.Of(host.Game).Set(0, 60, covered: true);
        host.Frame();
        screen.Dialog.SetActive(true);
        host.Frame();
        Assert.Equal(["cancel", "confirm"], UiFocus.Candidates(host.Scene).Select(c => c.Name));
    }

    [Fact]
    public void AFirstFocusThatAppearsTakesTheFocusSoEnterKeepsGoing()
    {
        var screen = new Screen();
        var host = TestRuntime.Host(screen.Build);
        screen.Done.Require<UiButton>().FocusFirst = true;
        host.Frame();
        Assert.True(UiFocus.Set(host.Scene, host.Find("Canvas/pick")));
        host.Press(Key.Enter);
        host.Frame();
        Assert.Equal("done", FocusedName(host));
        host.Press(Key.Enter);
        Assert.Equal(["done"], screen.Pressed);

        // Once there, it does not pull the focus back while the player moves away.
        host.Press(Key.Tab);
        Assert.Equal("a", FocusedName(host));
        host.Frame();
        Assert.Equal("a", FocusedName(host));
    }

    [Fact]
    public void ATextFieldTakesTheTypingAndEnterGivesTheFocusBack()
    {
        string? submitted = null;
        UiTextField field = null!;
        GameObject editor = null!, display = null!;
        var host = TestRuntime.Host(s =>
        {
            var canvas = Canvas(s);
            display = Button(s, canvas, "name", 100, 20, 300, 40, () =>
            {
                display.SetActive(false);
                editor.SetActive(true);
                field.Focus();
            }).GameObject;
            Button(s, canvas, "other", 500, 20, 120, 40);
            editor = s.Create("editor", canvas);
            editor.Add<UiRect>().At(0, 0, 100, 20, 300, 40);
            editor.Add<UiText>();
            field = editor.Add<UiTextField>();
            field.OnSubmit = v =>
            {
                submitted = v;
                editor.SetActive(false);
                display.SetActive(true);
            };
            editor.SetActive(false);
        });
        host.Frame();
        Assert.Equal("name", FocusedName(host));

        // The Enter that opens the field is not also the one that closes it.
        host.Press(Key.Enter);
        Assert.True(field.Focused);
        host.Game.Input.Press(Key.Space);
        host.Type("Ana Luz");
        host.Press(Key.Tab);
        Assert.True(field.Focused);
        Assert.Equal("Ana Luz", field.Value);

        host.Press(Key.Enter);
        Assert.Equal("Ana Luz", submitted);
        host.Frame();
        Assert.Equal("name", FocusedName(host));
        Assert.True(UiFocus.RingShown(host.Scene));
    }

    [Fact]
    public void AControlReachedInsideAScrollingListIsScrolledIntoView()
    {
        UiScrollList list = null!;
        var host = TestRuntime.Host(s =>
        {
            var canvas = Canvas(s);
            var view = s.Create("list", canvas);
            view.Add<UiRect>().At(0, 0, 100, 100, 300, 200);
            list = view.Add<UiScrollList>();
            var content = s.Create("Content", view);
            content.Add<UiRect>().Stretch();
            for (int i = 0; i < 10; i++) Button(s, content, "row" + i, 0, i * 60, 300, 50);
        });
        host.Frame();
        host.Press(Key.Tab);
        for (int i = 0; i < 6; i++) host.Press(Key.Tab);
        host.Frame();
        Assert.Equal("row6", FocusedName(host));
        Assert.True(list.Offset > 0);
        var row = host.Find("Canvas/list/Content/row6").Require<UiRect>().Visible;
        Assert.InRange(row.Y, 100, 300);
        Assert.InRange(row.Bottom, 100, 300);

        // Back at the top, the list follows.
        for (int i = 0; i < 6; i++) host.Press(Key.Up);
        host.Frame();
        Assert.Equal("row0", FocusedName(host));
        Assert.Equal(0, list.Offset);
    }
}
