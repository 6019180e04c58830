using Fichas.Engine.Input;
using Fichas.Engine.UI;

namespace Fichas.Game.Tests.Menu;

/// <summary>The menu from the keyboard: its dialogs take and give back the focus, and Enter reaches a match.</summary>
public sealed class MenuKeyboardTests
{
    private static string? Focused(MenuHost menu) => UiFocus.Focused(menu.Scene)?.Path;

    /// <summary>A key and the frame after it, where the focus has followed what the key opened.</summary>
    private static void Press(MenuHost menu, Key key)
    {
        menu.Host.Press(key);
        menu.Host.Frame();
    }

    private static void TabTo(MenuHost menu, string path)
    {
        for (int i = 0; i < 80 && Focused(menu) != path; i++) Press(menu, Key.Tab);
        Assert.Equal(path, Focused(menu));
    }

    [Fact]
    public void OnAFirstRunEnterClosesTheHowToAndGoesOnFromPlayToTheMatch()
    {
        using var menu = new MenuHost();
        menu.Host.Step(2);
        Assert.True(menu.Shown("Canvas/panelHowToPlay"));
        Assert.Equal("Canvas/panelHowToPlay/Panel/ok", Focused(menu));
        // The keyboard line of the how-to names the camera's keys.
        Assert.True(menu.Shown("Canvas/panelHowToPlay/Panel/keys/camera"));

        Press(menu, Key.Enter);
        Assert.False(menu.Shown("Canvas/panelHowToPlay"));
        Assert.Equal("Canvas/centre/play", Focused(menu));
        Press(menu, Key.Enter);
        Assert.True(menu.Shown("Canvas/panelConfig"));
        Assert.EndsWith("/start", Focused(menu), StringComparison.Ordinal);
        Press(menu, Key.Enter);
        Assert.True(menu.Host.RunUntil(() => menu.Scene.BuildIndex != 0, 5), "Enter on start never loaded the match");
    }

    [Fact]
    public void TheNameIsTypedFromTheKeyboardAndEnterGivesTheFocusBackToIt()
    {
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1));
        menu.Settle();
        TabTo(menu, "Canvas/profile/nameButton");
        Press(menu, Key.Enter);
        Assert.True(menu.Menu.NameField!.Focused);
        // Keys meant for the focus are the field's now: Tab and the arrows move nothing, Backspace erases.
        Press(menu, Key.Tab);
        for (int i = 0; i < 10; i++) Press(menu, Key.Backspace);
        menu.Host.Type("Zoe Ray");
        Assert.True(menu.Menu.NameField.Focused);
        Press(menu, Key.Enter);
        Assert.Equal("Zoe Ray", menu.Prefs.GetString("PLAYERNAME"));
        Assert.Equal("Canvas/profile/nameButton", Focused(menu));

        // Escape cancels an edit and still gives the focus back.
        Press(menu, Key.Enter);
        menu.Host.Type("X");
        Press(menu, Key.Escape);
        Assert.Equal("Zoe Ray", menu.Prefs.GetString("PLAYERNAME"));
        Assert.Equal("Canvas/profile/nameButton", Focused(menu));
    }
}
