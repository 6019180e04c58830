using Fichas.Engine.Core;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// Asking: the categories, a category's questions, the confirmation and the answer.
public sealed partial class MatchScreenUi
{
    /// <summary>The question key chosen on a question panel; stays the last asked question.</summary>
    private string _lastQuestion = "";

    /// <summary>The computer is on turn in the one-player game: the question panels ignore requests.</summary>
    private bool ComputerOnTurn => Controller?.Turn == 2 && Game.Prefs.GetInt("PLAYERS") == 1;

    /// <summary>Opens the categories, or closes them when they are open.</summary>
    public void ToggleQuestions()
    {
        if (ComputerOnTurn || Categories is not { } categories) return;
        if (categories.IsShown)
        {
            categories.Hide();
            return;
        }
        PanelLookup.LockCamera(Scene);
        HideAllPanels();
        categories.FocusFirst(FirstOpenCategory());
        categories.Show();
    }

    /// <summary>Opens the questions of the category named <paramref name="name"/> ("hair", "eyes", "accessories", "other").</summary>
    public void OpenCategory(string name)
    {
        if (ComputerOnTurn) return;
        int i = CategoriesPanel.Names.ToList().IndexOf(name);
        if (i >= 0 && i < Questions.Count)
        {
            Questions[i].MarkAsked(AskedBySideOnTurn);
            Questions[i].Show();
        }
        Categories?.Hide();
    }

    /// <summary>A question tile: the question waits on the confirmation.</summary>
    public void ChooseQuestion(string questionKey)
    {
        if (ComputerOnTurn) return;
        _lastQuestion = questionKey;
        ConfirmQuestion?.Offer(CurrentTexts.QuestionText(questionKey));
    }

    public void AskChosenQuestion()
    {
        if (Controller is not { } ctrl || ComputerOnTurn) return;
        // The match model answers, and refuses a key outside the catalogue or a second question in one turn.
        if (!QuestionCatalogue.TryParse(_lastQuestion, out var key)) return;
        if (ctrl.Remote is { } remote)
        {
            // The server answers; the answer comes back through ShowOwnAnswer.
            if (ctrl.Model is { AskedThisTurn: false }) remote.Ask(key);
            ConfirmQuestion?.Hide();
            return;
        }
        var asked = ctrl.Ask(key);
        if (!asked.Done) return;
        ctrl.LogQuestion(ConfirmQuestion?.QuestionText ?? "", asked.Answer ? "True" : "False");
        RememberAsked(_lastQuestion, asked.Answer);
        TogglePlay();
        _assistantAnswer = asked.Answer;
        GameOptions.PlayClip(_assistantAnswer ? SoundCorrect : SoundIncorrect);
        ShowAnswer(CurrentTexts.QuestionText(_lastQuestion),
            CurrentTexts.YesOrNo(_assistantAnswer ? "true" : "false"));
    }

    /// <summary>The answer panel with a phrased question and its translated answer.</summary>
    public void ShowAnswer(string question, string answer)
    {
        if (Controller is not { } ctrl || Answer is not { } panel) return;
        panel.Show();
        if (ctrl.PersonOnTurn())
        {
            panel.SetPicture(PanelLookup.AskPicture());
            _assistantDue = true;
        }
        else if (ctrl.SideOneOwnCard is { } own)
        {
            panel.SetPicture(PanelLookup.CardTexture(own) ?? PanelLookup.CharacterPicture(PictureFolder, ctrl.SideOneCardNumber));
        }
        panel.Present(CurrentTexts.ResponseTitle(ctrl.Turn), question, CurrentTexts.ResponseResponse().Replace("{0}", answer),
            answer == CurrentTexts.YesOrNo("true"));
    }

    /// <summary>The answer's close: the side that asked crosses out, or the computer's turn ends.</summary>
    private void CloseAnswer()
    {
        Answer?.Hide();
        if (Controller is not { } ctrl) return;
        if (ctrl.Remote is not null && _opponentAnswerShown)
        {
            // A remote opponent crosses out in its own time; its discards and the turn come from the server.
            _opponentAnswerShown = false;
            return;
        }
        if (ctrl.Turn == 2 && Game.Prefs.GetInt("PLAYERS") == 1)
        {
            LowerComputerDiscards();
            ctrl.PassTurn();
            return;
        }
        _crossingOut = true;
        ToggleGrid();
    }

    /// <summary>The asking panels as hidden roots, for the screen's own hiding of everything.</summary>
    private IEnumerable<GameObject?> AskingRoots() =>
        new[] { Categories?.Root, ConfirmQuestion?.Root }.Concat(Questions.Select(q => (GameObject?)q.Root));
}
