using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Profile;
using Fichas.Game.Tests.Menu;

namespace Fichas.Game.Tests.Ads;

/// <summary>While the banner can show, no control of any screen lies under its strip, at any window size.</summary>
public sealed class BannerStripTests
{
    public static TheoryData<int, int, int> MatchWindows()
    {
        var data = new TheoryData<int, int, int>();
        foreach (int players in new[] { 1, 2 })
            foreach (var (w, h) in Windows) data.Add(players, w, h);
        return data;
    }

    private static readonly (int W, int H)[] Windows = [(1280, 720), (1024, 768), (2560, 1080), (1920, 1080)];

    public static TheoryData<int, int> MenuWindows()
    {
        var data = new TheoryData<int, int>();
        foreach (var (w, h) in Windows) data.Add(w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(MatchWindows))]
    public void EveryPanelOfTheMatchKeepsItsControlsAboveTheBanner(int players, int width, int height)
    {
        using var m = new AdsOnMatch(players, width: width, height: height);
        var banner = m.Banner();
        AssertWindowWide(banner, m.Game);

        // As the match shows them: the choice with a card picked, play, the solve grid and the result.
        m.WaitFor("panelElegirFicha");
        m.Host.Tap("panelElegirFicha/5");
        var found = ControlsOver(m.Scene, banner, "the choice");
        m.Host.Tap("panelElegirFicha/close");
        if (m.TwoPlayers) m.Pick(9);
        m.WaitFor("panelPPT");
        found.AddRange(ControlsOver(m.Scene, banner, "the contest"));
        m.Opening.Contest(m.TwoPlayers);
        Assert.True(m.Host.RunUntil(() => m.InterstitialOpen, 10));
        m.CloseInterstitial();
        if (m.TwoPlayers) m.Opening.HandOver();
        Assert.True(m.Host.RunUntil(() => m.Ctrl.PlayStarted, 20));
        found.AddRange(ControlsOver(m.Scene, banner, "play"));
        m.Ui.ShowGameResult(true);
        found.AddRange(ControlsOver(m.Scene, banner, "the result"));
        // Keeping the strip free must not push the result's controls into one another either.
        var result = m.Host.Find("panelGameResult").SelfAndDescendants()
            .Where(o => o.ActiveInHierarchy && o.Get<UiButton>() is not null).Select(o => (o.Path, o.Require<UiRect>().Visible)).ToList();
        Assert.True(result.Count >= 4, $"{result.Count} controls on the result");
        foreach (var (a, ra) in result)
            foreach (var (b, rb) in result)
                if (string.CompareOrdinal(a, b) < 0 && ra.Intersect(rb) is { } x && x.W * x.H >= 1)
                    found.Add($"{a} overlaps {b} on the result");

        // Then every panel of the canvas with all that it holds shown at once, so no state of one is missed.
        var canvas = m.Host.Find("MatchCanvas");
        foreach (var panel in canvas.Children.ToList())
            found.AddRange(WithEverythingShown(panel, () => ControlsOver(m.Scene, banner, panel.Name)));
        Assert.Empty(found);
    }

    [Theory]
    [MemberData(nameof(MenuWindows))]
    public void EveryPanelOfTheMenuKeepsItsControlsAboveABanner(int width, int height)
    {
        using var menu = new MenuHost(development: false, profile: (p, _) => p.SetInt("HOWTO", 1));
        menu.Game.ScreenWidth = width;
        menu.Game.ScreenHeight = height;
        // The menu takes the banner down when it opens; one put up over it must still find its strip free.
        Core.ShowAdBanner();
        menu.Host.Step(1.5);
        Assert.True(Core.BannerView is { IsVisible: true });
        UiSystem.Layout(menu.Scene);
        var banner = menu.Host.Find("adOverlay/banner/strip").Require<UiRect>().Visible;
        AssertWindowWide(banner, menu.Game);

        var found = ControlsOver(menu.Scene, banner, "the menu");
        foreach (var panel in menu.Host.Find("Canvas").Children.ToList())
            found.AddRange(WithEverythingShown(panel, () => ControlsOver(menu.Scene, banner, panel.Name)));
        Assert.Empty(found);
    }

    [Fact]
    public void TheStripIsKeptWhileTheBannerLoadsAndGivenBackWhenItCannotShow()
    {
        using var m = new AdsOnMatch();
        var reserve = ScreenReserve.Of(m.Game);
        Assert.Equal(Fichas.Game.Services.AdState.Loading, Core.BannerView!.State);
        Assert.Equal(Fichas.Game.Services.BannerView.Height, reserve.Bottom);
        Assert.False(reserve.Covered);
        m.Banner();
        Assert.True(reserve.Covered);

        // A failed load frees the strip: the layout then spans the window again.
        Fichas.Game.Services.AdNetwork.Settings = Fichas.Testing.TestGame.QuickAds with { FillRate = 0 };
        Core.ShowAdBanner();
        m.Host.Step(1.2);
        Assert.Equal(Fichas.Game.Services.AdState.Failed, Core.BannerView!.State);
        Assert.True(reserve.IsEmpty);
        UiSystem.Layout(m.Scene);
        Assert.Equal(UiCanvas.CanvasRect(1280, 720), UiCanvas.LayoutArea(m.Game));

        // Back in the menu the banner is gone, and so is its strip.
        Fichas.Game.Services.AdNetwork.Settings = Fichas.Testing.TestGame.QuickAds;
        Core.ShowAdBanner();
        m.Host.Step(1.2);
        Assert.False(reserve.IsEmpty);
        Core.HideBanner();
        Assert.True(reserve.IsEmpty);
    }

    private static void AssertWindowWide(Rect banner, Runtime game)
    {
        var window = UiCanvas.CanvasRect(game);
        Assert.Equal(window.W, banner.W, 2);
        Assert.Equal(window.Bottom, banner.Bottom, 2);
    }

    /// <summary>Every shown control, clipped to the lists that scroll it, that reaches into or below the strip.</summary>
    private static List<string> ControlsOver(Scene scene, Rect banner, string where)
    {
        UiSystem.Layout(scene);
        var found = new List<string>();
        foreach (var go in scene.Roots.Where(r => r.Name != "adOverlay").SelectMany(r => r.SelfAndDescendants()))
        {
            if (!go.ActiveInHierarchy || go.Get<UiRect>() is not { } rect) continue;
            if (go.Get<UiButton>() is null && go.Get<UiScrollList>() is null && go.Get<UiTextField>() is null) continue;
            var r = Clipped(go, rect.Visible);
            if (r.W * r.H < 1) continue;
            if (r.Bottom > banner.Y + 0.5f)
                found.Add($"{go.Path} in {where} reaches {r.Bottom:F1}, the banner starts at {banner.Y:F1}");
        }
        return found;
    }

    private static Rect Clipped(GameObject go, Rect r)
    {
        for (var o = go.Parent; o is not null; o = o.Parent)
            if (o.Get<UiScrollList>() is not null && o.Get<UiRect>() is { } view) r = r.Intersect(view.Visible);
        return r;
    }

    /// <summary>Runs <paramref name="check"/> with the panel and everything under it shown, then puts it back.</summary>
    private static List<string> WithEverythingShown(GameObject panel, Func<List<string>> check)
    {
        var before = panel.SelfAndDescendants().Select(o => (o, o.ActiveSelf)).ToList();
        foreach (var (o, _) in before) o.SetActive(true);
        try
        {
            return check();
        }
        finally
        {
            foreach (var (o, active) in before) o.SetActive(active);
        }
    }
}
