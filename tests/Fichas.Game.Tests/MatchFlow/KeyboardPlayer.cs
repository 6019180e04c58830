using Fichas.Engine.Core;
using Fichas.Engine.Input;
using Fichas.Engine.UI;
using Fichas.Game.Match;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>
/// Plays the person's side of a one-player match with key presses only: the arrows walk to a control as a
/// player looking at the screen would, Tab when the arrows get stuck, Enter presses. The pointer is never touched.
/// </summary>
internal sealed class KeyboardPlayer(MatchFlowHost m)
{
    /// <summary>Every key pressed, in order.</summary>
    public List<Key> Keys { get; } = new();

    public GameObject? Focused => UiFocus.Focused(m.Host.Scene);

    /// <summary>A key press and the frame after it, where the focus has followed what the press opened.</summary>
    public void Press(Key key)
    {
        Keys.Add(key);
        m.Host.Press(key);
        m.Host.Frame();
    }

    /// <summary>Walks the focus to the control at <paramref name="path"/> and presses it.</summary>
    public void PressAt(string path)
    {
        Reach(path);
        Press(Key.Enter);
    }

    public void Reach(string path)
    {
        var target = m.Object(path) ?? throw new InvalidOperationException("no " + path);
        for (int step = 0; step < 60; step++)
        {
            var at = Focused;
            if (at == target && UiFocus.RingShown(m.Host.Scene)) return;
            if (at is null || !UiFocus.RingShown(m.Host.Scene))
            {
                Press(Key.Tab);
                continue;
            }
            var d = target.Require<UiRect>().Visible.Center - at.Require<UiRect>().Visible.Center;
            Press(Math.Abs(d.X) > Math.Abs(d.Y) ? (d.X > 0 ? Key.Right : Key.Left) : (d.Y > 0 ? Key.Down : Key.Up));
            if (Focused == at) Press(Key.Tab);
        }
        Assert.Fail("the keys never reached " + path + "; the focus is on " + Focused?.Path);
    }

    /// <summary>From the choice grid to the first turn: the card, its confirm, the throws, the coin.</summary>
    public void PlayToStart(int card)
    {
        m.WaitFor("panelElegirFicha");
        m.Host.Frame();
        PressAt("panelElegirFicha/" + card);
        // The confirm appeared and took the focus: Enter goes on.
        Assert.Equal("close", Focused?.Name);
        Press(Key.Enter);
        for (int i = 0; i < 400 && !m.Ctrl.PlayStarted; i++)
        {
            if (m.Shown("panelPPT") || m.Shown("panelCoin")) Press(Key.Enter);
            else m.Host.Frame(MatchFlowHost.DefaultWaitStep);
        }
        Assert.True(m.Ctrl.PlayStarted, "the match never started");
    }

    /// <summary>Asks, crosses the marked cards and names the last one standing, up to the result.</summary>
    public void PlayToResult()
    {
        for (int spent = 0; !m.Shown("panelGameResult"); spent++)
        {
            Assert.True(spent < 4000, "the match never ended");
            if (m.Shown("panelCPUResolved") || m.Shown("panelRespuesta")) Press(Key.Enter);
            else if (m.Shown("panelJuego") && m.Ctrl.PersonOnTurn() && m.Object("panelJuego/newQuestion")!.Require<UiButton>().Interactable) Turn();
            else m.Host.Frame(MatchFlowHost.DefaultWaitStep);
        }
    }

    private void Turn()
    {
        // The frame after the turn began, as a person sees it.
        m.Host.Frame();
        var standing = Enumerable.Range(1, 24).Where(n => !m.Lowered(1, n)).ToList();
        string? key = ScriptedPlayer.BestSplit(m, 1, standing);
        if (standing.Count == 1 || key is null)
        {
            PressAt("panelJuego/resolver");
            PressAt("panelFichas/" + standing[0]);
            Assert.Equal("confirm", Focused?.Name);
            Press(Key.Enter);
            return;
        }
        // "Ask" has the focus whenever the person's turn begins.
        Assert.Equal("newQuestion", Focused?.Name);
        Press(Key.Enter);
        PressAt("panelPreguntas/ventana/" + ScriptedPlayer.Category(key));
        PressAt(ScriptedPlayer.QuestionPanel(key) + "/ventana/" + key);
        Assert.Equal("confirm", Focused?.Name);
        Press(Key.Enter);
        Assert.True(m.Shown("panelRespuesta"));
        Press(Key.Enter);
        Assert.True(m.Shown("panelFichas"));
        foreach (int n in Enumerable.Range(1, 24).Where(n => m.Shown("panelFichas/" + n + "/assistant")))
            PressAt("panelFichas/" + n);
        PressAt("panelFichas/close");
    }
}
