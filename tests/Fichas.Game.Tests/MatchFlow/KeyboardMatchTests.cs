using System.Numerics;
using Fichas.Engine.Input;
using Fichas.Engine.UI;
using Fichas.Game.Localization;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>Matches on the real scene played from the keyboard alone.</summary>
public sealed class KeyboardMatchTests
{
    [Fact]
    public void AOnePlayerMatchIsWonFromTheChoiceToTheResultWithKeysAlone()
    {
        var m = new MatchFlowHost(seed: 5);
        var keys = new KeyboardPlayer(m);
        keys.PlayToStart(card: 5);
        Assert.Equal("5", m.Ctrl.SideOneCardNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        keys.PlayToResult();

        Assert.Equal(CurrentTexts.VictoryTitle(true, 1), m.Text("panelGameResult/title"));
        Assert.Equal(1, m.Prefs.GetInt("GAMES_WON"));
        // The pointer never moved nor pressed: the keys did it all.
        Assert.Empty(m.Game.Input.Pointers);
        Assert.Equal(Vector2.Zero, m.Game.Input.MousePosition);
        Assert.Contains(Key.Left, keys.Keys);
        Assert.Contains(Key.Down, keys.Keys);

        // Play again is the result's first focus, and Enter starts the next match on its choice grid.
        m.Host.Step(1);
        Assert.Equal("repeat", keys.Focused?.Name);
        keys.Press(Key.Enter);
        m.WaitFor("panelElegirFicha");
        m.Host.Frame();
        Assert.Equal("panelElegirFicha/1", keys.Focused?.Path.Split('/', 2)[1]);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void PressingEnterAgainAndAgainMovesAMatchToItsResult(bool quick, int seed)
    {
        var m = new MatchFlowHost(quick: quick, seed: seed);
        // In quick mode this seed discards the first card, which Enter alone must pass by.
        m.WaitFor("panelElegirFicha");
        Assert.Equal(quick, m.Ui.QuickDiscards.Contains(1));
        int enters = 0;
        for (int i = 0; i < 6000 && !m.Shown("panelGameResult"); i++)
        {
            if (UiFocus.Focused(m.Host.Scene) is not null)
            {
                m.Host.Press(Key.Enter);
                enters++;
            }
            else m.Host.Frame(MatchFlowHost.DefaultWaitStep);
        }
        Assert.True(m.Shown("panelGameResult"), "Enter alone never reached the result");
        // Enter pressed nothing but the way forward: no options, history or exit panel was opened on the way.
        Assert.Equal(1, m.Prefs.GetInt("GAMES_DONE"));
        Assert.InRange(enters, 6, 400);
        Assert.True(m.Ctrl.QuestionLog.Count > 0, "the person asked nothing");
    }

    [Fact]
    public void TheChoiceGridIsWalkedWithTheArrowsRowByRow()
    {
        var m = new MatchFlowHost(seed: 3);
        m.WaitFor("panelElegirFicha");
        m.Host.Frame();
        var keys = new KeyboardPlayer(m);
        var cells = UiFocus.Candidates(m.Host.Scene).Where(c => c.Parent?.Name == "panelElegirFicha").Select(c => c.Name).ToList();
        Assert.Equal(Enumerable.Range(1, 24).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), cells);
        Assert.Equal("1", keys.Focused?.Name);

        int columns = m.Object("panelElegirFicha")!.Require<UiGrid>().ColumnsFor(float.MaxValue);
        keys.Press(Key.Right);
        Assert.Equal("1", keys.Focused?.Name);
        for (int i = 1; i < columns + 2; i++) keys.Press(Key.Right);
        // The row's end holds: the arrows do not wrap into the next row.
        Assert.Equal(columns.ToString(System.Globalization.CultureInfo.InvariantCulture), keys.Focused?.Name);
        keys.Press(Key.Down);
        Assert.Equal((2 * columns).ToString(System.Globalization.CultureInfo.InvariantCulture), keys.Focused?.Name);
        keys.Press(Key.Left);
        Assert.Equal((2 * columns - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), keys.Focused?.Name);
        keys.Press(Key.Enter);
        // The pick showed the confirm, which took the focus.
        Assert.Equal("close", keys.Focused?.Name);
    }

    [Fact]
    public void ClosingAPanelOverThePlayGivesTheFocusBack()
    {
        var m = new MatchFlowHost(seed: 4);
        m.PlayToStart();
        new ScriptedPlayer(m).PlayToResult(until: () => m.Shown("panelJuego") && m.Ctrl.PersonOnTurn()
            && m.Object("panelJuego/newQuestion")!.Require<UiButton>().Interactable && !m.Shown("panelRespuesta"));
        m.Host.Frame();
        Assert.Equal("newQuestion", UiFocus.Focused(m.Host.Scene)?.Name);

        var keys = new KeyboardPlayer(m);
        keys.Reach("panelJuego/history");
        keys.Press(Key.Enter);
        Assert.True(m.Shown("panelHistorial"));
        Assert.Equal("close", keys.Focused?.Name);
        keys.Press(Key.Enter);
        m.Host.Frame();
        Assert.False(m.Shown("panelHistorial"));
        Assert.Equal("panelJuego/history", keys.Focused?.Path.Split('/', 2)[1]);

        // Escape stays the back key: the options panel opened from the keys closes with it, focus restored.
        keys.Reach("panelJuego/options");
        keys.Press(Key.Enter);
        Assert.True(m.Shown("panelOptions"));
        keys.Press(Key.Escape);
        m.Host.Frame();
        Assert.False(m.Shown("panelOptions"));
        Assert.Equal("panelJuego/options", keys.Focused?.Path.Split('/', 2)[1]);
    }

    [Fact]
    public void TwoPlayersPickThrowAndHandOverWithTheKeys()
    {
        var m = new MatchFlowHost(players: 2, seed: 3);
        var keys = new KeyboardPlayer(m);
        for (int side = 1; side <= 2; side++)
        {
            m.WaitFor("panelElegirFicha");
            m.Host.Frame();
            // Each person picks with the arrows, then Enter on the confirm that took the focus.
            keys.PressAt("panelElegirFicha/" + (side == 1 ? 3 : 10));
            Assert.Equal("close", keys.Focused?.Name);
            keys.Press(Key.Enter);
            m.Host.Step(0.5);
        }
        m.WaitFor("panelPPT");
        for (int i = 0; i < 30 && m.Shown("panelPPT"); i++)
        {
            m.Host.Frame();
            if (m.Ui.FirstThrow == 0) keys.PressAt("panelPPT/choice1");
            else keys.PressAt("panelPPT/choice" + (2 + i % 2));
        }
        m.WaitFor("panelChangePlayer");
        m.Host.Frame();
        // The hand-over screen is one big control: Enter lifts it.
        Assert.Equal("panelChangePlayer", keys.Focused?.Name);
        keys.Press(Key.Enter);
        Assert.True(m.Host.RunUntil(() => m.Ctrl.PlayStarted && m.Shown("panelJuego")
            && m.Object("panelJuego/newQuestion")!.Require<UiButton>().Interactable, 30, MatchFlowHost.DefaultWaitStep));
        m.Host.Frame();
        Assert.Equal("newQuestion", keys.Focused?.Name);
        Assert.Empty(m.Game.Input.Pointers);
    }
}
