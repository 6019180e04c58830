using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Testing;

namespace Fichas.Game.Tests.Menu;

/// <summary>The menu's controls: each one does something, and none hides another or leaves the window.</summary>
public sealed class MenuLayoutTests
{
    [Fact]
    public void EveryButtonOfTheMenuHasAnOperation()
    {
        using var menu = new MenuHost();
        var idle = menu.Scene.FindAll<UiButton>().Where(b => b.OnClick is null).Select(b => b.GameObject.Path).ToList();
        Assert.Empty(idle);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 800)]
    public void TheMenusControlsStayInTheWindowAndClearOfEachOther(int width, int height)
    {
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1));
        menu.Game.ScreenWidth = width;
        menu.Game.ScreenHeight = height;
        menu.Host.Step(0.5);
        UiSystem.Layout(menu.Scene);
        var window = UiCanvas.CanvasRect(width, height);

        var shown = menu.Scene.FindAll<UiButton>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        Assert.True(shown.Count >= 12, $"only {shown.Count} controls on the menu");
        foreach (var b in shown)
        {
            var r = b.Get<UiRect>()!.Visible;
            Assert.True(r.X >= window.X && r.Y >= window.Y && r.Right <= window.Right && r.Bottom <= window.Bottom,
                $"{b.GameObject.Path} at {r} leaves the {width}×{height} window");
        }
        for (int i = 0; i < shown.Count; i++)
            for (int j = i + 1; j < shown.Count; j++)
            {
                var a = shown[i].Get<UiRect>()!.Visible.Intersect(shown[j].Get<UiRect>()!.Visible);
                Assert.True(a.W * a.H < 1, $"{shown[i].GameObject.Path} and {shown[j].GameObject.Path} overlap at {width}×{height}");
            }
    }

    [Fact]
    public void EveryDialogHasACloseAndLiesOverTheMenuWithinTheWindow()
    {
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1));
        menu.Game.ScreenWidth = 1024;
        menu.Game.ScreenHeight = 768;
        // Every dialog on the menu's stack with a window of its own, whoever adds it.
        var dialogs = menu.Menu.Panels.Dialogs.Where(d => d.Window != d.Root).ToList();
        Assert.True(dialogs.Count >= 11, string.Join(", ", dialogs.Select(d => d.Name)));
        foreach (var dialog in dialogs)
        {
            var (panel, name) = (dialog.Root, dialog.Name);
            panel.SetActive(true);
            menu.Host.Step(0.3);
            UiSystem.Layout(menu.Scene);
            var window = dialog.Window.Get<UiRect>()!.Visible;
            Assert.NotNull(dialog.Window.Child("close")?.Get<UiButton>()?.OnClick);
            // The dimmer takes the pointer: nothing under the dialog can be pressed.
            var hit = UiSystem.HitTest(menu.Scene, menu.Host.Find("Canvas/centre/buttonP1").Get<UiRect>()!.Visible.Center);
            Assert.True(hit is not null && IsUnder(hit, panel), $"{name} lets a press through to the menu");
            Assert.True(window.X >= 0 && window.Y >= 0 && window.Right <= 1280 && window.Bottom <= 960, $"{name} leaves the window");
            panel.SetActive(false);
        }
    }

    [Fact]
    public void EveryDialogOfTheMenuHasItsCloseOfOneSizeInTheSameCorner()
    {
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1));
        var closes = menu.Scene.FindAll<UiButton>().Select(b => b.GameObject)
            .Where(go => go.Name == "close" && go.Path.StartsWith("Canvas/panel", StringComparison.Ordinal)).ToList();
        Assert.True(closes.Count >= 8, $"only {closes.Count} dialog close buttons: {string.Join(", ", closes.Select(c => c.Path))}");
        foreach (var close in closes)
            for (var o = close; o is not null; o = o.Parent) o.SetActive(true);
        UiSystem.Layout(menu.Scene);

        var corners = closes.Select(c =>
        {
            var r = c.Get<UiRect>()!.Computed;
            var w = c.Parent!.Get<UiRect>()!.Computed;
            return (c.Path, Size: (MathF.Round(r.W), MathF.Round(r.H)), Inset: (MathF.Round(w.Right - r.Right), MathF.Round(r.Y - w.Y)));
        }).ToList();
        var first = corners[0];
        foreach (var c in corners)
            Assert.True(c.Size == first.Size && c.Inset == first.Inset,
                $"{c.Path} is {c.Size} at {c.Inset} from its corner; {first.Path} is {first.Size} at {first.Inset}");
    }

    private static bool IsUnder(GameObject go, GameObject ancestor)
    {
        for (var o = go; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }
}
