using Fichas.Game.MatchScreen.Panels;

namespace Fichas.Game.MatchScreen;

// The panel classes the scene builds, each in its place among the others; the screen listens to each as it is set.
public sealed partial class MatchScreenUi
{
    private HistoryPanel? _history;
    private AnswerPanel? _answer;
    private HandOverPanel? _handOver;
    private SolveDialog? _solve;
    private ComputerSolvedPanel? _computerSolved;

    public HistoryPanel? History
    {
        get => _history;
        set
        {
            _history = value;
            if (value is null) return;
            value.CloseRequested += ToggleHistory;
            value.BackRequested += PlayStep(ChangeVisibilityPanelJuego);
        }
    }

    public AnswerPanel? Answer
    {
        get => _answer;
        set
        {
            _answer = value;
            if (value is null) return;
            value.CloseRequested += CloseAnswer;
            value.BackRequested += ShowExitGameOver;
        }
    }

    public HandOverPanel? HandOver
    {
        get => _handOver;
        set
        {
            _handOver = value;
            if (value is null) return;
            value.Tapped += ChangeVisibilityPanelChangePlayer;
            value.BackRequested += ShowExitGameOver;
        }
    }

    public SolveDialog? Solve
    {
        get => _solve;
        set
        {
            _solve = value;
            if (value is not null) value.Confirmed += ConfirmSolve;
        }
    }

    public ComputerSolvedPanel? ComputerSolved
    {
        get => _computerSolved;
        set
        {
            _computerSolved = value;
            if (value is not null) value.ContinueRequested += ShowLoss;
        }
    }
}
