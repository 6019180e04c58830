using Fichas.Engine.Input;
using Fichas.Game.Localization;
using Fichas.Rules;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>The back key on every screen of a match: no screen ignores it.</summary>
public sealed class BackKeyTests
{
    private static readonly Dictionary<string, (int Players, Action<MatchScreenHost> Open, string Screen)> Uncovered = new()
    {
        ["choice"] = (1, m => m.WaitFor("panelElegirFicha"), "panelElegirFicha"),
        ["second choice"] = (2, m => { m.Pick(5); m.WaitFor("panelElegirFicha"); }, "panelElegirFicha"),
        ["versus"] = (1, m => { m.Pick(5); m.WaitFor("panelVersus"); }, "panelVersus"),
        ["contest"] = (1, m => { m.Pick(5); m.WaitFor("panelPPT"); }, "panelPPT"),
        ["hand-over"] = (2, m => { m.Pick(5); m.Pick(9); m.Contest(); m.WaitFor("panelChangePlayer"); }, "panelChangePlayer"),
        ["result"] = (1, m => { m.PlayToStart(); m.Ui.ShowGameResult(true); }, "panelGameResult"),
        ["answer"] = (1, m => { m.PlayToStart(); if (m.Ctrl.Turn == 2) m.Ctrl.Model!.EndTurn(Side.Two); m.Ui.RefreshTurnControls(); m.Ask("hair", "hairBald"); }, "panelRespuesta"),
    };

    [Theory]
    [InlineData("choice", false)]
    [InlineData("second choice", true)]
    [InlineData("versus", false)]
    [InlineData("contest", true)]
    [InlineData("hand-over", false)]
    [InlineData("result", true)]
    [InlineData("answer", false)]
    public void WhereAScreenHasNoWayBackTheKeyAsksWhetherToLeaveAndCancellingReturnsThere(string situation, bool cancelByButton)
    {
        var (players, open, screen) = Uncovered[situation];
        var m = new MatchScreenHost(players);
        open(m);
        m.Host.Press(Key.Escape);
        Assert.True(m.Shown("panelExitGame"), situation);
        Assert.True(m.Shown(screen), situation);
        // The question is drawn over the screen it covers, and the match waits for the answer.
        var canvas = m.Host.Find("MatchCanvas");
        var covered = m.Host.Find(screen);
        while (covered.Parent != canvas) covered = covered.Parent!;
        Assert.True(IndexIn(canvas, "panelExitGame") > IndexIn(canvas, covered.Name), situation);
        Assert.True(m.Game.Clock.Paused, situation);
        double time = m.Game.Clock.Time;
        m.Host.Step(6);
        Assert.Equal(time, m.Game.Clock.Time);

        if (cancelByButton) m.Host.Tap("panelExitGame/ventana/cancel");
        else m.Host.Press(Key.Escape);
        Assert.False(m.Shown("panelExitGame"), situation);
        Assert.True(m.Shown(screen), situation);
        Assert.False(m.Shown("panelJuego") && screen != "panelRespuesta", situation);
        Assert.False(m.Game.Clock.Paused, situation);
    }

    [Fact]
    public void LeavingFromTheResultGoesToTheMenu()
    {
        var m = new MatchScreenHost(1);
        m.PlayToStart();
        m.Ui.ShowGameResult(false);
        m.Host.Press(Key.Escape);
        m.Host.Tap("panelExitGame/ventana/confirm");
        m.Host.Frame();
        Assert.Equal("menu", m.Host.Scene.Name);
        Assert.False(m.Game.Clock.Paused);
    }

    [Fact]
    public void TheExitQuestionFromTheOptionsStillReturnsToPlay()
    {
        var m = new MatchScreenHost(2);
        m.PlayToStart();
        m.Host.Tap("panelJuego/options");
        m.Host.Tap("panelOptions/ventana/exit");
        Assert.True(m.Shown("panelExitGame"));
        m.Host.Tap("panelExitGame/ventana/cancel");
        Assert.True(m.Shown("panelJuego"));
        Assert.False(m.Shown("panelExitGame"));
        Assert.False(m.Game.Clock.Paused);
    }

    [Fact]
    public void DialogsCloseAsTheirOwnBackControlsDo()
    {
        var m = new MatchScreenHost(2);
        m.PlayToStart();

        // The solve confirmation: back to the grid, still solving.
        m.Host.Tap("panelJuego/resolver");
        m.Host.Tap("panelFichas/3");
        Assert.True(m.Shown("panelConfirmResolver"));
        m.Host.Press(Key.Escape);
        Assert.False(m.Shown("panelConfirmResolver"));
        Assert.True(m.Shown("panelFichas"));
        Assert.True(m.Ui.Solving);
        m.Host.Press(Key.Escape);
        Assert.True(m.Shown("panelJuego"));

        // The hint offer closes as its cancel does.
        m.Host.Tap("panelJuego/help");
        Assert.True(m.Shown("panelRewarded"));
        m.Host.Press(Key.Escape);
        Assert.False(m.Shown("panelRewarded"));
        Assert.True(m.Shown("panelJuego"));
    }

    [Fact]
    public void APanelOverPlayTakesTheKeyFirstAndPlayHasItBackOnceThePanelCloses()
    {
        var m = new MatchScreenHost(2);
        m.PlayToStart();

        // The clue opens over the in-match controls, which stay shown beneath it.
        m.Host.Tap("panelJuego/help");
        Assert.True(m.Shown("panelRewarded") && m.Shown("panelJuego"));
        m.Host.Press(Key.Escape);
        Assert.False(m.Shown("panelRewarded"));
        Assert.False(m.Shown("panelOptions"));

        m.Host.Press(Key.Escape);
        Assert.True(m.Shown("panelOptions"));
        m.Host.Press(Key.Escape);
        Assert.False(m.Shown("panelOptions"));
        Assert.True(m.Shown("panelJuego"));
    }

    [Fact]
    public void TheComputersSolveGoesOnToTheResultAsItsCloseDoes()
    {
        var m = new MatchScreenHost(1);
        m.PlayToStart();
        m.Ui.ShowComputerSolved();
        m.Host.Press(Key.Escape);
        Assert.False(m.Shown("panelCPUResolved"));
        Assert.True(m.Shown("panelGameResult"));
        Assert.Equal(CurrentTexts.LoseTitle(), m.Host.Find("panelGameResult/title").Require<Fichas.Engine.UI.UiText>().Text);
        Assert.Equal(1, m.Game.Prefs.GetInt("TOTAL_GAMES"));
    }

    private static int IndexIn(Fichas.Engine.Core.GameObject parent, string name) =>
        parent.Children.ToList().FindIndex(c => c.Name == name);
}
