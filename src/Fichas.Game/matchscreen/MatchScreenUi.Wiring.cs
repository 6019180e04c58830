/*
 * Connects the match's panels to the screen's flows: storing a panel through its property also
 * subscribes the screen's handlers to that panel's events. Panels therefore only raise events, and
 * the handlers in this class decide what opens, closes or reaches the match. The setters add
 * handlers and never remove them, so assign a given panel object once; assigning it again would
 * run its handlers twice per event. Assigning null clears the stored reference but leaves the
 * earlier panel subscribed.
 */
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
    private ResultPanel? _result;
    private HintPanel? _hint;
    private CategoriesPanel? _categories;
    /// <summary>
    /// Starts empty rather than null, so it can be looped over before the scene supplies the
    /// panels.
    /// </summary>
    private IReadOnlyList<QuestionsPanel> _questions = [];
    private ConfirmQuestionDialog? _confirmQuestion;
    private CardGridPanel? _grid;
    private VersusPanel? _versus;
    private CoinPanel? _coin;
    private PlayPanel? _play;
    private ChoosePanel? _choice;

    public HistoryPanel? History
    {
        get => _history;
        set
        {
            _history = value;
            if (value is null) return;
            value.CloseRequested += ToggleHistory;
            // PlayStep runs here, while wiring, and the handler it returns is what the event calls
            // later. Back targets TogglePlay, whereas the close button targets ToggleHistory.
            value.BackRequested += PlayStep(TogglePlay);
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
            // Back does not dismiss the answer as the check button does; it takes the same
            // AskLeaveOver route as the hand-over, result, choice, versus and coin panels.
            value.BackRequested += AskLeaveOver;
        }
    }

    public HandOverPanel? HandOver
    {
        get => _handOver;
        set
        {
            _handOver = value;
            if (value is null) return;
            value.Tapped += ToggleHandOver;
            value.BackRequested += AskLeaveOver;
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

    public ResultPanel? Result
    {
        get => _result;
        set
        {
            _result = value;
            if (value is null) return;
            value.LeaveRequested += ReturnToMenu;
            value.AgainRequested += ReloadCurrentScene;
            // The lambda supplies the argument that the event does not carry: 1 from the result
            // panel, 0 from the hint panel. Keep the two distinct, as both share
            // RequestRewardedVideo.
            value.DoubleRequested += () => RequestRewardedVideo(1);
            value.BackRequested += AskLeaveOver;
        }
    }

    public HintPanel? Hint
    {
        get => _hint;
        set
        {
            // HintRoot reads its object through this property, so it is null until a hint panel is
            // set.
            _hint = value;
            if (value is not null) value.VideoRequested += () => RequestRewardedVideo(0);
        }
    }

    public CategoriesPanel? Categories
    {
        get => _categories;
        set
        {
            _categories = value;
            if (value is null) return;
            value.CategoryChosen += OpenCategory;
            value.CloseRequested += TogglePlay;
            value.BackRequested += PlayStep(TogglePlay);
        }
    }

    /// <summary>The four categories' questions, in the order of <see cref="CategoriesPanel.Names"/>.</summary>
    public IReadOnlyList<QuestionsPanel> Questions
    {
        get => _questions;
        set
        {
            _questions = value;
            // Each panel in the list gets the same three handlers, so four panels make twelve
            // subscriptions. The list must not be null, and a panel added to it afterwards would
            // not be wired.
            foreach (var questions in value)
            {
                questions.QuestionChosen += ChooseQuestion;
                questions.BackToCategories += ToggleQuestions;
                questions.BackRequested += PlayStep(ToggleQuestions);
            }
        }
    }

    public ConfirmQuestionDialog? ConfirmQuestion
    {
        get => _confirmQuestion;
        set
        {
            _confirmQuestion = value;
            if (value is null) return;
            value.Confirmed += AskChosenQuestion;
            value.BackRequested += PlayStep(ToggleQuestions);
        }
    }

    public CardGridPanel? Grid
    {
        get => _grid;
        set
        {
            _grid = value;
            if (value is null) return;
            // One grid serves both solving and discarding after an answer, so taps from either
            // mode arrive at TapGridCell.
            value.CellTapped += TapGridCell;
            value.CloseRequested += ToggleGrid;
            value.BackRequested += PlayStep(ToggleGrid);
        }
    }

    public ChoosePanel? Choice
    {
        get => _choice;
        set
        {
            _choice = value;
            if (value is null) return;
            // A tap goes to PickHidden and the confirm button to ConfirmHidden, keeping picking
            // and confirming as separate steps.
            value.CellTapped += PickHidden;
            value.ConfirmRequested += ConfirmHidden;
            value.BackRequested += AskLeaveOver;
        }
    }

    public VersusPanel? Versus
    {
        get => _versus;
        set
        {
            _versus = value;
            if (value is null) return;
            value.ThrowChosen += Throw;
            value.BackRequested += AskLeaveOver;
            // Copied once at assignment; setting Versus to null returns earlier and leaves the
            // previous Countdown in place.
            Countdown = value.Countdown;
        }
    }

    public CoinPanel? Coin
    {
        get => _coin;
        set
        {
            _coin = value;
            if (value is null) return;
            value.SideChosen += ChooseCoinSide;
            value.BackRequested += AskLeaveOver;
        }
    }

    public PlayPanel? Play
    {
        get => _play;
        set
        {
            _play = value;
            if (value is null) return;
            value.AskRequested += ToggleQuestions;
            value.SolveRequested += StartSolving;
            value.GridRequested += ToggleGrid;
            value.HintRequested += ToggleHint;
            value.HistoryRequested += ToggleHistory;
            value.OptionsRequested += ShowOptions;
            value.BackRequested += PlayStep(ShowOptions);
            // Points the screen's label field at this panel's own label, so the clue label can be
            // reached without going through Play. A null panel leaves the old label set.
            HintLabel = value.HintLabel;
        }
    }
}
