using System.Collections;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// A match against a person at another game: what the server decides is shown with the panels of the
// one-player game. The moves go out through the controller's remote opponent; these show what comes back.
public sealed partial class MatchScreenUi
{
    // Set while a result the server sent is shown: whether its reward is still due, asked inside the payment.
    private Func<ProfileTransaction, bool>? _onlineResultDue;

    /// <summary>What "play again" does after an online result; null replays the match here.</summary>
    public Action? OnlinePlayAgain { get; set; }

    // The answer panel shows the opponent's question: closing it only closes it.
    private bool _opponentAnswerShown;

    /// <summary>The versus screen with the opponent's own name and flag, then who starts as the server drew it.</summary>
    public void ShowOnlineVersus(Person opponent, Side starter) => StartSequence(OnlineVersus(opponent, starter));

    private IEnumerator OnlineVersus(Person opponent, Side starter)
    {
        Opponent = opponent;
        Choice?.Hide();
        if (Versus is not { } versus) yield break;
        OpenVersus(versus);
        versus.SetFirst(Game.Prefs.GetString("PLAYERNAME"), PanelLookup.CharacterPicture(PictureFolder, Controller?.SideOneCardNumber ?? 0), Controller is not null);
        versus.SetSecond(opponent.Name, Game.Resources.Load<Pixmap>("flags/" + opponent.Country), withFlag: true);
        Relabel();
        yield return Wait.Seconds(2);
        bool first = starter == Side.One;
        versus.ShowStarter(first ? CurrentTexts.CoinWin() : CurrentTexts.CoinLose());
        yield return Wait.Seconds(2);
        versus.Hide();
        versus.HideStarter();
        if (Controller is not { } ctrl) yield break;
        Game.Prefs.SetInt("WHOSTARTS", first ? 1 : 2);
        ctrl.ShowMessage(first ? CurrentTexts.CoinWin() : CurrentTexts.CoinLose());
        ctrl.StartPlay(starter);
    }

    /// <summary>The answer to this side's own question, as a question answered here is shown.</summary>
    public void ShowOwnAnswer(string questionKey, bool answer)
    {
        if (Controller is not { } ctrl) return;
        ctrl.LogQuestion(CurrentTexts.QuestionText(questionKey), answer ? "True" : "False");
        _lastQuestion = questionKey;
        _opponentAnswerShown = false;
        ConfirmQuestion?.Hide();
        TogglePlay();
        _assistantAnswer = answer;
        GameOptions.PlayClip(answer ? SoundCorrect : SoundIncorrect);
        ShowAnswer(CurrentTexts.QuestionText(questionKey), CurrentTexts.YesOrNo(answer ? "true" : "false"));
    }

    /// <summary>The opponent's question about this side's character, as the computer's question is shown.</summary>
    public void ShowOpponentQuestion(string questionKey, bool answer)
    {
        if (Controller is not { } ctrl) return;
        ctrl.LogQuestion(CurrentTexts.QuestionText(questionKey), answer ? "True" : "False");
        GameOptions.PlayClip(answer ? SoundCorrect : SoundIncorrect);
        _opponentAnswerShown = true;
        ShowAnswer(CurrentTexts.QuestionText(questionKey), CurrentTexts.YesOrNo(answer ? "true" : "false"));
    }

    /// <summary>
    /// The clue the server drew, shown as a clue drawn here is; it comes a moment after the video, so the offer
    /// under it is put away only now.
    /// </summary>
    public void ShowOnlineHint(HintAttribute attribute, Character standIn)
    {
        if (Controller is not { } ctrl) return;
        ctrl.ShowHint(attribute, standIn);
        if (Hint is { ClueShown: true } hint) hint.ShowOffer(false);
    }

    /// <summary>The turn was taken from this side (its time ran out): whatever it had open closes.</summary>
    public void CloseOwnTurnPanels()
    {
        bool wasOpen = Grid?.IsShown == true;
        _crossingOut = false;
        Solving = false;
        if (wasOpen) CopyGridToBoard();
        HideAllPanels();
        Play?.Show();
    }

    /// <summary>
    /// The result the server sent; <paramref name="due"/> says, inside the payment's transaction, whether it is still
    /// to be paid. <paramref name="opponentCard"/> is the opponent's hidden card, known only now.
    /// </summary>
    public void ShowOnlineResult(bool won, Func<ProfileTransaction, bool> due, int opponentCard)
    {
        if (Controller is { } ctrl && opponentCard > 0) ctrl.SideTwoCardNumber = opponentCard;
        if (opponentCard > 0) PanelLookup.SetCardPicture(Controller?.SideTwoOwnCard, PanelLookup.TablePicture(PictureFolder, opponentCard));
        Game.Prefs.SetInt("WHOSTARTS", won ? 1 : 2);
        _onlineResultDue = due;
        try
        {
            ShowGameResult(won);
        }
        finally
        {
            _onlineResultDue = null;
        }
    }

    // A result paid before (delivered again after a rejoin or a restart) pays nothing the second time.
    private bool ResultDue(ProfileTransaction t) => _onlineResultDue?.Invoke(t) ?? true;
}
