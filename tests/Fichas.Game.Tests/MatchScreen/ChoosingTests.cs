using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

public sealed class ChoosingTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheVersusScreensHalvesFillTheirSidesOfTheWindowInTheSidesColours(int width, int height)
    {
        var m = new MatchScreenHost(1);
        m.Game.Prefs.SetInt("P1C", 5);
        m.Game.Prefs.SetInt("P2C", 9);
        m.Pick(5);
        m.WaitFor("panelVersus");
        // Each half washes faintly in its side's chosen colour.
        var wash1 = m.Host.Find("panelVersus/glow1").Get<Fichas.Engine.UI.UiImage>()!.Color;
        var wash2 = m.Host.Find("panelVersus/glow2").Get<Fichas.Engine.UI.UiImage>()!.Color;
        Assert.Equal(Fichas.Game.Profile.GameOptions.BoardColors(5).WithAlpha(wash1.A), wash1);
        Assert.Equal(Fichas.Game.Profile.GameOptions.BoardColors(9).WithAlpha(wash2.A), wash2);
        Assert.InRange(wash1.A, 0.05f, 0.3f);
        m.Game.ScreenWidth = width;
        m.Game.ScreenHeight = height;
        m.Host.Step(0.2);
        Fichas.Engine.UI.UiSystem.Layout(m.Host.Scene);
        var window = Fichas.Engine.UI.UiCanvas.CanvasRect(width, height);
        var left = m.Host.Find("panelVersus/glow1").Get<Fichas.Engine.UI.UiRect>()!.Visible;
        var right = m.Host.Find("panelVersus/glow2").Get<Fichas.Engine.UI.UiRect>()!.Visible;
        // Each wash spans exactly its half of the width and at least the whole height: no band at any shape.
        Assert.Equal(0f, left.X, 0.01f);
        Assert.Equal(window.W / 2, left.Right, 0.01f);
        Assert.Equal(window.W / 2, right.X, 0.01f);
        Assert.Equal(window.W, right.Right, 0.01f);
        foreach (var wash in new[] { left, right }) Assert.True(wash.Y <= 0 && wash.Bottom >= window.H, $"{wash} leaves a band in {window}");
        // The portraits and the names sit in the middle of a taller window rather than under its top edge.
        var portrait = m.Host.Find("panelVersus/player1Frame").Get<Fichas.Engine.UI.UiRect>()!.Visible;
        var names = m.Host.Find("panelVersus/p1Name").Get<Fichas.Engine.UI.UiRect>()!.Visible;
        float above = portrait.Y, below = window.H - names.Bottom;
        Assert.InRange(above - (window.H - 720) / 2, 61, 63);
        Assert.True(below > above, $"{above} above the portraits, {below} below the names");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheChoiceGridsControlsStayClearOfTheBannerStrip(int width, int height)
    {
        var m = new MatchScreenHost(1);
        m.WaitFor("panelElegirFicha");
        m.Host.Tap("panelElegirFicha/5");
        m.Game.ScreenWidth = width;
        m.Game.ScreenHeight = height;
        m.Host.Step(0.5);
        Fichas.Engine.UI.UiSystem.Layout(m.Host.Scene);
        var window = Fichas.Engine.UI.UiCanvas.CanvasRect(width, height);
        float stripTop = window.Bottom - Fichas.Game.Services.BannerView.Height;
        var shown = m.Host.Scene.FindAll<Fichas.Engine.UI.UiButton>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.GameObject.Path.Contains("panelElegirFicha", StringComparison.Ordinal)).ToList();
        Assert.Contains(shown, b => b.GameObject.Name == "close");
        foreach (var b in shown)
        {
            var r = b.Get<Fichas.Engine.UI.UiRect>()!.Visible;
            Assert.True(r.Bottom <= stripTop + 0.5f, $"{b.GameObject.Path} reaches {r.Bottom}, under the banner from {stripTop} at {width}×{height}");
        }
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(1, 29)]
    public void BothPicksTheVersusScreenAndTheContestLeadToPlay(int players, int seed)
    {
        var m = new MatchScreenHost(players, seed: seed);
        m.WaitFor("panelElegirFicha");
        Assert.Equal("Player 1, choose your character", m.Host.Find("panelElegirFicha/desc").Get<Fichas.Engine.UI.UiText>()!.Text);
        m.Host.Tap("panelElegirFicha/5");
        m.Host.Tap("panelElegirFicha/9");
        Assert.Equal(9, m.Ctrl.SideOneCardNumber);
        // Only the last tapped cell stays tinted.
        Assert.Equal(1, Enumerable.Range(1, 24).Count(n => m.Host.Find("panelElegirFicha/" + n).Get<Fichas.Engine.UI.UiImage>()!.Color.G < 0.5f));
        m.Host.Tap("panelElegirFicha/close");
        Assert.Same(m.Card(m.Ctrl.SideOneBoard, 9), m.Ctrl.SideOneHiddenCard);
        if (players == 2)
        {
            Assert.Equal("Player 2, choose your character", m.Host.Find("panelElegirFicha/desc").Get<Fichas.Engine.UI.UiText>()!.Text);
            m.Pick(9);
            Assert.Same(m.Card(m.Ctrl.SideTwoBoard, 9), m.Ctrl.SideTwoHiddenCard);
        }
        else
        {
            Assert.NotEqual(9, m.Ctrl.SideTwoCardNumber);
            Assert.Same(m.Card(m.Ctrl.SideTwoBoard, m.Ctrl.SideTwoCardNumber), m.Ctrl.SideTwoHiddenCard);
        }

        m.WaitFor("panelVersus");
        var ui = m.Ui;
        Assert.Equal("Alex", ui.Versus!.FirstName!.Text);
        Assert.Equal(players == 1 ? ui.Opponent!.Name : "Player 2", ui.Versus!.SecondName!.Text);
        Assert.Equal(players == 1, m.Host.Find("panelVersus/p2FlagHolder").ActiveSelf);
        if (players == 1) Assert.Equal(ui.Opponent!.Name, m.Host.Find("panelCPU/stats").Get<Fichas.Engine.UI.UiText>()!.Text);

        m.Contest();
        int starter = ui.Versus!.FirstWins!.ActiveSelf ? 1 : 2;
        Assert.NotEqual(ui.Versus.FirstWins.ActiveSelf, ui.Versus.SecondWins!.ActiveSelf);
        if (players == 2)
        {
            m.WaitFor("panelChangePlayer");
            Assert.Equal($"Turn for player {starter}. Player {starter}, click or press Enter to continue.",
                m.Host.Find("panelChangePlayer/Panel/titulo").Get<Fichas.Engine.UI.UiText>()!.Text);
            m.Host.Tap("panelChangePlayer");
        }
        m.WaitFor("panelJuego");
        Assert.Equal(starter, m.Game.Prefs.GetInt("WHOSTARTS"));
        Assert.Equal(starter, m.Ctrl.Turn);
        Assert.False(m.Shown("panelVersus"));
        Assert.Equal(starter == 1, m.Shown("flechaPlayer"));
    }

    [Fact]
    public void QuickModeDiscardsTwelveOnBothBoardsAndBlocksThemFromThePick()
    {
        var m = new MatchScreenHost(1, quick: true, seed: 5);
        var ui = m.Ui;
        Assert.Equal(12, ui.QuickDiscards.Distinct().Count());
        Assert.All(ui.QuickDiscards, n => Assert.InRange(n, 1, 24));
        foreach (var board in new[] { m.Ctrl.SideOneBoard, m.Ctrl.SideTwoBoard })
            Assert.Equal(ui.QuickDiscards.Order(), Enumerable.Range(1, 24).Where(n => m.Mover(board, n).IsTipped));
        Assert.Equal("12 / 24", m.Host.Find("panelPlayer/remaining").Get<Fichas.Engine.UI.UiText>()!.Text);
        Assert.Equal("12 / 24", m.Host.Find("panelCPU/remaining").Get<Fichas.Engine.UI.UiText>()!.Text);
        Assert.True(m.Shown("quickModeAdvice"));

        m.WaitFor("panelElegirFicha");
        Assert.Equal(ui.QuickDiscards.Order(), Enumerable.Range(1, 24).Where(n => m.Host.Find($"panelElegirFicha/{n}/quickMode").ActiveSelf));
        int blocked = ui.QuickDiscards[0];
        m.Host.Tap("panelElegirFicha/" + blocked);
        Assert.Equal(0, m.Ctrl.SideOneCardNumber);
        Assert.False(m.Shown("panelElegirFicha/close"));
        int free = Enumerable.Range(1, 24).First(n => !ui.QuickDiscards.Contains(n));
        m.Pick(free);
        Assert.DoesNotContain(m.Ctrl.SideTwoCardNumber, ui.QuickDiscards);
    }

    [Fact]
    public void TheSecondPlayerDoesNotSeeWhichCardTheFirstOnePicked()
    {
        var m = new MatchScreenHost(players: 2, seed: 12);
        m.Pick(5);
        m.WaitFor("panelElegirFicha");
        Assert.Equal("Player 2, choose your character", m.Host.Find("panelElegirFicha/desc").Get<Fichas.Engine.UI.UiText>()!.Text);
        for (int n = 1; n <= 24; n++)
            Assert.Equal(Fichas.Engine.Graphics.Color.White, m.Host.Find("panelElegirFicha/" + n).Get<Fichas.Engine.UI.UiImage>()!.Color);
    }
}
