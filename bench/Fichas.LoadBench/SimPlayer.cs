using System.Diagnostics;
using Fichas.Online.Client;
using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Fichas.Rules;

namespace Fichas.LoadBench;

/// <summary>
/// One simulated player on the real client library: it queues for a quick match, picks a card, and on each of
/// its turns thinks, asks, crosses out what the answer rules out, and after a few questions names a card.
/// When the match ends it queues again, until told to stop.
/// </summary>
public sealed class SimPlayer(Uri server, Latency latency, BenchPlan plan, int seed)
{
    private readonly Random _random = new(seed);
    private OnlineClient _client = null!;
    private MatchFound? _match;
    private int _asked;
    private CardSet _standing;
    private volatile bool _stopping;

    public bool InMatch { get; private set; }

    public async Task StartAsync()
    {
        _client = new OnlineClient(new OnlineClientOptions { Servers = [server], DeviceToken = DeviceToken.New(), Name = "Bench", Level = 5, Flag = "es" });
        // Handlers run in arrival order on the connection's thread: the new match is adopted before its first turn.
        _client.Paired += m => { Adopt(m); Run(Choose); };
        _client.TurnStarted += t => { latency.Pushed(); if (t.Side == _match?.YourSide && t.Phase == TurnPhase.Ask) Run(PlayTurn); };
        _client.MatchStarted += _ => latency.Pushed();
        _client.AnswerReceived += _ => latency.Pushed();
        _client.OpponentAsked += _ => latency.Pushed();
        _client.DiscardsConfirmed += _ => latency.Pushed();
        _client.OpponentDiscarded += _ => latency.Pushed();
        _client.MatchEnded += (_, pay) => { latency.Pushed(); InMatch = false; if (pay) Run(Queue); };
        _client.StatusChanged += s => { if (s == ConnectionStatus.Reconnecting && !_stopping) Count("reconnects"); };
        _client.Resumed += r => { if (r.Turn is { Side: var side, Phase: TurnPhase.Ask } && side == r.Match.YourSide) Run(PlayTurn); };
        await _client.ConnectAsync();
        await Queue();
    }

    public void Stop() => _stopping = true;

    public ValueTask DisposeAsync() => _client.DisposeAsync();

    private async Task Queue()
    {
        if (_stopping) return;
        latency.Untimed();
        await _client.FindMatchAsync(GameMode.Classic, 0);
    }

    private void Adopt(MatchFound match)
    {
        latency.Pushed();
        _match = match;
        _asked = 0;
        _standing = CardSet.FirstN(24);
        InMatch = true;
    }

    private async Task Choose()
    {
        latency.Untimed();
        await _client.ChooseCharacterAsync(_random.Next(1, 25));
    }

    private async Task PlayTurn()
    {
        await Task.Delay(plan.ThinkTime + TimeSpan.FromMilliseconds(_random.Next(0, 500)));
        if (_asked >= plan.QuestionsPerMatch)
        {
            int guess = _standing.NthMember(_random.Next(_standing.Count)) + 1;
            await Timed(() => _client.SolveAsync(guess));
            return;
        }
        var question = (Question)_random.Next(QuestionCatalogue.Count);
        var answer = await Timed(() => _client.AskAsync(question.Key()));
        _asked++;
        var board = CharacterBoards.Get(_match!.Board);
        var ruledOut = new List<int>();
        foreach (int index in _standing)
        {
            if (question.Matches(board.Characters[index]) != answer.Answer) ruledOut.Add(index + 1);
        }
        foreach (int card in ruledOut) _standing = _standing.Without(card - 1);
        if (_standing.IsEmpty) _standing = CardSet.FirstN(24);
        await Task.Delay(plan.ThinkTime / 3);
        await Timed(() => _client.DiscardAsync(ruledOut));
    }

    private async Task<T> Timed<T>(Func<Task<T>> call)
    {
        var watch = Stopwatch.StartNew();
        var result = await call();
        latency.Add(watch.Elapsed);
        return result;
    }

    private async Task Timed(Func<Task> call)
    {
        var watch = Stopwatch.StartNew();
        await call();
        latency.Add(watch.Elapsed);
    }

    private void Run(Func<Task> work) => _ = Task.Run(async () =>
    {
        try { await work(); }
        catch (OnlineException e) when (!_stopping) { Count(e.Code.ToString()); }
        catch (Exception e) when (e is not OutOfMemoryException && !_stopping) { Count(e.GetType().Name); }
        catch (Exception) when (_stopping) { }
    });

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> ProblemCounts = new();

    private static void Count(string what) => ProblemCounts.AddOrUpdate(what, 1, (_, n) => n + 1);

    /// <summary>Refused and failed calls by reason (a move racing the end of a match is refused, as it should be).</summary>
    public static string Problems => ProblemCounts.IsEmpty ? "none" : string.Join(", ", ProblemCounts.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key} {p.Value}"));
}
