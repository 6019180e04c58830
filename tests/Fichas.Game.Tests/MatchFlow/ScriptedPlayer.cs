using Fichas.Engine.UI;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>How a scripted person plays a turn.</summary>
public enum Style
{
    /// <summary>Asks the question that splits its standing cards best, crosses the marked cards, solves when one is left.</summary>
    Solver,

    /// <summary>Names a wrong standing character at its first turn.</summary>
    WrongGuess,

    /// <summary>Asks, but never crosses anything and never solves: the computer gets there first.</summary>
    Idle,
}

/// <summary>Plays the persons' side of a match through taps, and answers the computer's panels, up to the result.</summary>
internal sealed class ScriptedPlayer(MatchFlowHost m, Style style = Style.Solver)
{
    /// <summary>Every question a person asked, in order, with the side that asked it.</summary>
    public List<(int Side, string Key)> Asked { get; } = new();

    /// <summary>Questions the computer asked, counted when its answer panel closes.</summary>
    public int ComputerTurns { get; private set; }

    /// <summary>What the computer-solved panel said, once it opened.</summary>
    public string? ComputerSolution { get; private set; }

    private int _idleKey;

    /// <summary>Plays until the result panel opens, or until <paramref name="until"/> holds.</summary>
    public void PlayToResult(Func<bool>? until = null, double maxSeconds = 600)
    {
        double spent = 0;
        while (!m.Shown("panelGameResult") && until?.Invoke() != true)
        {
            Assert.True(spent < maxSeconds, "the match never ended");
            if (m.Shown("panelCPUResolved"))
            {
                ComputerSolution = m.Text("panelCPUResolved/Panel/solucion");
                m.Host.Tap("panelCPUResolved/Panel/close");
            }
            else if (m.Shown("panelRespuesta")) CloseComputersAnswer();
            else if (m.Shown("panelChangePlayer")) m.Host.Tap("panelChangePlayer");
            else if (PersonMayAsk()) Turn();
            else
            {
                m.Host.Frame(m.WaitStep);
                spent += m.WaitStep;
            }
        }
    }

    private bool PersonMayAsk() =>
        m.Shown("panelJuego") && m.Ctrl.PersonOnTurn() && m.Object("panelJuego/newQuestion")!.Get<UiButton>()!.Interactable;

    private void CloseComputersAnswer()
    {
        Assert.Equal(2, m.Ctrl.Turn);
        m.Host.Tap("panelRespuesta/Panel/close");
        ComputerTurns++;
    }

    /// <summary>One person's turn: a question through the panels, its answer, the grid; or a solve.</summary>
    public void Turn()
    {
        int side = m.Ctrl.Turn;
        var standing = Enumerable.Range(1, 24).Where(n => !m.Lowered(side, n)).ToList();
        var hidden = (side == 1 ? m.Ctrl.SideTwoHiddenCard : m.Ctrl.SideOneHiddenCard)!;
        if (style == Style.WrongGuess)
        {
            Solve(standing.First(n => m.Character(side, n).Name != hidden.Name));
            return;
        }
        string? key = style == Style.Idle ? QuestionCatalogue.Keys[_idleKey++ % QuestionCatalogue.Count] : BestSplit(m, side, standing);
        if (style == Style.Solver && (standing.Count == 1 || key is null))
        {
            Solve(standing[0]);
            return;
        }
        Ask(key!);
        Asked.Add((side, key!));
        m.Host.Tap("panelRespuesta/Panel/close");
        Assert.True(m.Shown("panelFichas"));
        if (style == Style.Solver)
            foreach (int n in Enumerable.Range(1, 24).Where(n => m.Shown("panelFichas/" + n + "/assistant")))
                m.Host.Tap("panelFichas/" + n);
        m.Host.Tap("panelFichas/close");
    }

    public void Ask(string key)
    {
        m.Host.Tap("panelJuego/newQuestion");
        m.Host.Tap("panelPreguntas/ventana/" + Category(key));
        m.Host.Tap(QuestionPanel(key) + "/ventana/" + key);
        m.Host.Tap("panelConfirm/ventana/confirm");
        Assert.True(m.Shown("panelRespuesta"));
    }

    public void Solve(int card)
    {
        m.Host.Tap("panelJuego/resolver");
        m.Host.Tap("panelFichas/" + card);
        m.Host.Tap("panelConfirmResolver/ventana/confirm");
    }

    /// <summary>The question that comes closest to halving the standing cards; null when none splits them.</summary>
    internal static string? BestSplit(MatchFlowHost m, int side, List<int> standing) =>
        QuestionCatalogue.Keys
            .Select(k => (Key: k, Yes: standing.Count(n => QuestionCatalogue.Matches(k, m.Character(side, n).Character))))
            .Where(q => q.Yes > 0 && q.Yes < standing.Count)
            .OrderBy(q => Math.Abs(2 * q.Yes - standing.Count))
            .Select(q => q.Key)
            .FirstOrDefault();

    internal static string Category(string key) => QuestionPanel(key) switch
    {
        "panelHair" => "hair",
        "panelEyes" => "eyes",
        "panelAccessories" => "accessories",
        _ => "other",
    };

    internal static string QuestionPanel(string key) => key switch
    {
        _ when key.StartsWith("hair", StringComparison.Ordinal) => "panelHair",
        _ when key.StartsWith("eyes", StringComparison.Ordinal) => "panelEyes",
        _ when key.StartsWith("acc", StringComparison.Ordinal) => "panelAccessories",
        _ => "panelOther",
    };
}
