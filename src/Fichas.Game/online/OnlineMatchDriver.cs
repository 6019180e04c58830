using Fichas.Game.Localization;
using Fichas.Engine.Core;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Online.Protocol;
using Fichas.Rules;

namespace Fichas.Game.Online;

/// <summary>
/// The remote opponent of a match scene: sends this side's moves to the server and turns what the server
/// sends back into the match screen's own steps. The match model mirrors what the server confirmed.
/// The parts of the class live in the OnlineMatchDriver.*.cs files beside this one.
/// </summary>
public sealed partial class OnlineMatchDriver : Component, IRemoteOpponent
{
    private readonly OnlineSession _session;
    private readonly OnlinePlay _play;
    private MatchMirror? _mirror;
    private bool _listening;
    private bool _resumePending;

    public OnlineMatchDriver(OnlineSession session, OnlinePlay play)
    {
        _session = session;
        _play = play;
    }

    private ControlPartida? Match => GameObject.Get<ControlPartida>();

    private MatchScreenUi? Screen => Match?.Screen as MatchScreenUi;

    private MatchFound Found => _session.Match!;

    /// <summary>The opponent as the screen names them where the computer's nickname shows.</summary>
    public Person Opponent => new() { Name = Found.Opponent.Name, Country = Found.Opponent.Flag };

    public MatchState CreateModel(CharacterBoard board)
    {
        _mirror = new MatchMirror(board, Found);
        if (_session.Resume is { Started: true } resume && resume.Result is null)
        {
            _mirror.Adopt(resume);
            _resumePending = true;
        }
        return _mirror.Model;
    }

    public void ChooseCharacter(int cardNumber) =>
        _session.Call(() => _session.Client.ChooseCharacterAsync(cardNumber),
            () =>
            {
                // The reply can come after the match has started already (the opponent picked first).
                if (_mirror?.Model.Phase == MatchPhase.Choosing) Status(OnlineTexts.Current.WaitingForOpponent);
            }, Refused);

    public void Ask(Question question) =>
        _session.Call(() => _session.Client.AskAsync(question.Key()), _ => { }, Refused);

    public void EndTurn(IReadOnlyCollection<int> crossedCardNumbers) =>
        _session.Call(() => _session.Client.DiscardAsync(crossedCardNumbers), () => { }, Refused);

    public void Solve(int cardNumber) =>
        _session.Call(() => _session.Client.SolveAsync(cardNumber), () => { }, Refused);

    public void RequestHint() =>
        _session.Call(() => _session.Client.HintAsync(), ShowHint, Refused);

    private void ShowHint(HintGiven hint)
    {
        if (Match is not { Model: { } model } match || !Enum.TryParse<HintAttribute>(hint.Attribute, out var attribute) || !Enum.IsDefined(attribute)) return;
        // The panel reads the attribute off a character; any card with the value the server named shows it.
        var standIn = model.Board.Characters.FirstOrDefault(c => attribute.ValueOf(c) == hint.Value);
        if (standIn is null) return;
        if (Screen is { } screen) screen.ShowOnlineHint(attribute, standIn);
        else match.ShowHint(attribute, standIn);
    }

    public override void Start() => BuildOverlay();

    public override void Update()
    {
        // Listening starts once every component of the scene has run its first frame.
        if (!_listening)
        {
            _listening = true;
            _session.Listen(On);
        }
        _session.Pump();
        if (_resumePending && Screen?.Choice is { IsShown: true }) ResumeOnScreen();
        FollowOpponentHeader();
    }

    public override void OnDestroy()
    {
        _session.Listen(null);
        // Leaving a match for the menu gives it up; closing the game keeps it, to come back to after a restart.
        if (!Game.QuitRequested)
        {
            if (_session.InMatch) _ = _session.Client.ResignAsync().ContinueWith(_ => _play.Stop(), TaskScheduler.Default);
            else _play.Stop();
        }
        _play.RestoreSelection(Game.Prefs);
    }

    private void Refused(OnlineException e)
    {
        Game.Log.Info($"The server refused a move: {e.Code}");
        Match?.ShowMessage(OnlineTexts.Refusal(e.Code));
    }
}
