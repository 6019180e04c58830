using System.Numerics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art;
using Fichas.Game.MatchScreen;
using Fichas.Rules;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>Crossing out by clicking the cards on the 3D table, as the grid does.</summary>
public sealed class TableCardTests
{
    /// <summary>A match where side 1 is on turn with the table in view, ready for a click.</summary>
    private static MatchFlowHost AtOwnTurn(int players = 1, int seed = 3)
    {
        var m = new MatchFlowHost(players, seed: seed);
        m.PlayToStart();
        // Two people take turns only through the grid; here side 1 simply has the turn.
        if (players == 2 && m.Ctrl.Turn == 2) m.Ctrl.Model!.EndTurn(Side.Two);
        Assert.True(m.Host.RunUntil(() =>
        {
            if (m.Shown("panelRespuesta")) m.Host.Tap("panelRespuesta/Panel/close");
            return m.Ctrl.Turn == 1 && m.Shown("panelJuego") && !m.Shown("panelRespuesta");
        }, 60, MatchFlowHost.DefaultWaitStep));
        m.Host.Step(1);
        return m;
    }

    /// <summary>Clicks the window where the centre of a card's face is drawn.</summary>
    private static void ClickCard(MatchFlowHost m, int side, int n) => m.Host.TapWindow(PixelOf(m, side, n));

    private static Vector2 PixelOf(MatchFlowHost m, int side, int n)
    {
        var card = m.Card(side, n);
        var cam = Camera3D.Main(m.Host.Scene)!;
        // Aim at what the seat sees: a standing card's portrait; of a lowered one, the far end of its back, as the
        // standing card in front hides the rest.
        bool lowered = m.Lowered(side, n);
        var centre = Vector3.Transform(lowered ? new Vector3(-0.5f, -0.42f, 0f) : new Vector3(0.5f, 0.03f, 0f), card.Transform.WorldMatrix);
        var (pixel, inFront) = cam.WorldToScreen(centre, m.Game.ScreenWidth, m.Game.ScreenHeight);
        Assert.True(inFront);
        return pixel;
    }

    [Fact]
    public void ClickingOwnCardCrossesItLikeTheGridAndASecondClickRaisesIt()
    {
        var m = AtOwnTurn();
        int n = m.Ctrl.SideTwoCardNumber == 8 ? 9 : 8;
        ClickCard(m, 1, n);
        Assert.True(m.Lowered(1, n));
        Assert.True(m.Ctrl.Model!.Discarded(Side.One).Contains(n - 1));
        Assert.Equal("23 / 24", m.Text("panelPlayer/remaining"));
        Assert.Equal(23, m.Ctrl.SideOneRemaining);
        // The turn stays: crossing out on the table is not the end of a turn.
        Assert.Equal(1, m.Ctrl.Turn);

        // A click while the card is still tipping over is dropped, as the mover drops it.
        ClickCard(m, 1, n);
        Assert.True(m.Lowered(1, n));

        m.Host.Step(1.5);
        ClickCard(m, 1, n);
        Assert.False(m.Lowered(1, n));
        Assert.False(m.Ctrl.Model!.Discarded(Side.One).Contains(n - 1));
        Assert.Equal("24 / 24", m.Text("panelPlayer/remaining"));

        // The grid opens showing what the table shows.
        m.Host.Step(1.5);
        ClickCard(m, 1, 3);
        m.Host.Tap("panelJuego/zoomCards");
        Assert.True(m.Shown("panelFichas/3/cross"));
        Assert.False(m.Shown("panelFichas/" + n + "/cross"));
    }

    [Fact]
    public void TheCardUnderThePointerLightsUpOnlyWhereAClickWouldCount()
    {
        var m = AtOwnTurn();
        var hover = m.Host.Scene.FindFirst<TableCardHover>()!;
        m.Game.Input.MousePosition = PixelOf(m, 1, 10);
        m.Host.Frame();
        Assert.Same(m.Card(1, 10), hover.Lit);
        Assert.Equal(Palette.Coin, m.Card(1, 10).Child("border").Require<MeshRenderer>().Material.Color);

        m.Game.Input.MousePosition = PixelOf(m, 2, 10);
        m.Host.Frame();
        Assert.Null(hover.Lit);
        Assert.NotEqual(Palette.Coin, m.Card(1, 10).Child("border").Require<MeshRenderer>().Material.Color);

        // Under an open grid nothing on the table lights up.
        m.Host.Tap("panelJuego/zoomCards");
        m.Game.Input.MousePosition = PixelOf(m, 1, 10);
        m.Host.Frame();
        Assert.Null(hover.Lit);
    }

    [Fact]
    public void ClicksOnTheOpponentsBoardOrWithAPanelOpenOrOnTheComputersTurnChangeNothing()
    {
        var m = AtOwnTurn();
        // The opponent's board, seen across the table.
        ClickCard(m, 2, 20);
        Assert.False(m.Lowered(2, 20));

        // Under the grid the table takes no clicks.
        m.Host.Tap("panelJuego/zoomCards");
        m.Ui.CrossOnTable(m.Card(1, 4));
        Assert.False(m.Lowered(1, 4));
        m.Host.Tap("panelFichas/close");
        m.Host.Step(1);

        // The computer's turn: side 1's cards stay as they are.
        m.Ctrl.PassTurn();
        Assert.False(m.Ui.CrossOnTable(m.Card(1, 4)));
        Assert.False(m.Lowered(1, 4));
        Assert.Equal("24 / 24", m.Text("panelPlayer/remaining"));
    }

    [Fact]
    public void InTheTwoPlayerGameEachPersonCrossesOnTheirOwnBoard()
    {
        var m = AtOwnTurn(players: 2);
        Assert.False(m.Ui.CrossOnTable(m.Card(2, 6)));
        Assert.True(m.Ui.CrossOnTable(m.Card(1, 6)));
        m.Ctrl.Model!.EndTurn(Side.One);
        m.Host.Step(1.5);
        Assert.True(m.Ui.CrossOnTable(m.Card(2, 6)));
        Assert.Equal("23 / 24", m.Text("panelCPU/remaining"));
        Assert.True(m.Lowered(1, 6) && m.Lowered(2, 6));
    }
}
