using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Online.Client;
using Fichas.Online.Protocol;
using Fichas.Rules;

namespace Fichas.Game.Online;

// What the server sends, turned into the screen's steps.
public sealed partial class OnlineMatchDriver
{
    private void On(object e)
    {
        if (_mirror is null || Match is not { } match || Screen is not { } screen) return;
        // Once the result shows, the match is over: a connection or a host going away after it changes nothing
        // the player needs to know, and must not cover the result and its rewards.
        if (_over) return;
        switch (e)
        {
            case MatchStarted started:
                OnStarted(started, screen);
                break;
            case TurnStarted turn:
                OnTurn(turn, screen);
                break;
            case QuestionAnswered answered:
                OnAnswered(answered, screen);
                break;
            case DiscardsApplied discards when _mirror.Local(discards.Side) == Side.Two:
                _mirror.Crossed(Side.Two, discards.Cards);
                screen.LowerComputerDiscards();
                break;
            case MatchEnded ended:
                OnEnded(ended, screen);
                break;
            case OpponentStatus status:
                Status(status.Connected ? "" : OnlineTexts.Current.OpponentAway.Replace("{0}", status.SecondsToReturn.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
                break;
            case StatusEvent { Status: ConnectionStatus.Reconnecting }:
                Status(OnlineTexts.Current.Reconnecting);
                break;
            case StatusEvent { Status: ConnectionStatus.Online }:
                Status("");
                break;
            case ResumedEvent resumed:
                OnResumed(resumed.Snapshot, screen);
                break;
            case CountdownEvent countdown:
                ShowCountdown(countdown.Seconds);
                break;
            case ServerNotice { Resumable: true }:
                Status(OnlineTexts.Current.Reconnecting);
                break;
            case LostEvent lost:
                ShowLost(lost.Message);
                break;
        }
        _ = match;
    }

    private void OnStarted(MatchStarted started, MatchScreenUi screen)
    {
        Status("");
        var match = Match!;
        bool pickedHere = _mirror!.Model.HiddenCard(Side.One) >= 0;
        _mirror.Start(started);
        match.UseModel(_mirror.Model);
        // The server drew a card for a side that did not pick in time.
        if (!pickedHere) match.SideOneCardNumber = started.YourCharacter;
        PanelLookup.SetCardPicture(match.SideOneOwnCard, PanelLookup.TablePicture(screen.PictureFolder, started.YourCharacter));
        screen.ShowOnlineVersus(Opponent, _mirror.Local(started.Starter));
    }

    private void OnTurn(TurnStarted turn, MatchScreenUi screen)
    {
        HideCountdown();
        var match = Match!;
        var model = _mirror!.Model;
        var side = _mirror.Local(turn.Side);
        if (model.Phase != MatchPhase.Playing || model.Turn == side) return;
        // This side's turn ended by its crossing-out or by its time running out: what it had open closes.
        if (model.Turn == Side.One) screen.CloseOwnTurnPanels();
        match.PassTurn();
    }

    private void OnAnswered(QuestionAnswered answered, MatchScreenUi screen)
    {
        if (!QuestionCatalogue.TryParse(answered.QuestionKey, out var question)) return;
        var side = _mirror!.Local(answered.Side);
        // The reply to a question can arrive twice (the call's own reply and the broadcast): show it once.
        if (_mirror.Model.History.Count > 0 && _mirror.Model.AskedThisTurn && _mirror.Model.Turn == side) return;
        _mirror.Asked(side, question, answered.Answer);
        Match!.UseModel(_mirror.Model);
        if (side == Side.One) screen.ShowOwnAnswer(answered.QuestionKey, answered.Answer);
        else screen.ShowOpponentQuestion(answered.QuestionKey, answered.Answer);
    }

    private void OnEnded(MatchEnded ended, MatchScreenUi screen)
    {
        HideCountdown();
        Status("");
        _over = true;
        _tag?.GameObject.Parent?.SetActive(false);
        _mirror!.Ended(ended);
        Match!.UseModel(_mirror.Model);
        bool won = ended.Winner == ended.YourSide;
        int theirs = ended.YourSide == 1 ? ended.Side2Character : ended.Side1Character;
        if (OnlineTexts.EndReason(ended.Reason, won) is { Length: > 0 } why) Match.ShowMessage(why);
        string resultId = ended.ResultId;
        screen.ShowOnlineResult(won, t => OnlineProfile.TryMarkPaid(t.Profile, resultId), theirs);
        // Playing again means finding a new opponent the way this one was found, not replaying this match here.
        var play = _play;
        screen.OnlinePlayAgain = () =>
        {
            play.RequestAgain();
            screen.ReturnToMenu();
        };
        _play.Stop();
    }

    private void OnResumed(Fichas.Online.Protocol.RejoinState snapshot, MatchScreenUi screen)
    {
        Status("");
        if (snapshot.Result is not null || !snapshot.Started) return;
        var before = _mirror!.Model;
        _mirror.Adopt(snapshot);
        Match!.UseModel(_mirror.Model);
        screen.LowerComputerDiscards();
        if (before.Phase == MatchPhase.Playing && before.Turn != _mirror.Model.Turn)
        {
            if (before.Turn == Side.One) screen.CloseOwnTurnPanels();
            Match.RefreshTurn();
        }
    }

    /// <summary>The scene was opened on a match already under way (the game restarted): the table is set as the server holds it.</summary>
    private void ResumeOnScreen()
    {
        _resumePending = false;
        if (Match is not { } match || Screen is not { } screen || _session.Resume is not { } resume) return;
        screen.Choice?.Hide();
        match.SideOneCardNumber = resume.YourCharacter;
        PanelLookup.SetCardPicture(match.SideOneOwnCard, PanelLookup.TablePicture(screen.PictureFolder, resume.YourCharacter));
        screen.Opponent = Opponent;
        foreach (var h in _mirror!.Model.History)
        {
            match.QuestionLog.Add(Localization.CurrentTexts.AskerPrefix(h.Asker == Side.One ? 1 : 2) + Localization.CurrentTexts.QuestionText(h.Question.Key()));
            match.QuestionLog.Add(Localization.CurrentTexts.YesOrNo(h.Answer ? "true" : "false"));
        }
        screen.LowerPlayerDiscards();
        screen.LowerComputerDiscards();
        screen.Relabel();
        match.ResumePlay();
    }
}
