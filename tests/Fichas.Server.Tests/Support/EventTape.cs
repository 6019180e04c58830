namespace Fichas.Server.Tests.Support;

/// <summary>
/// Every event one client raised, in order. <see cref="Next{T}"/> waits for the first event of a kind that no
/// earlier wait has taken, so a test reads a match's events as a script.
/// </summary>
public sealed class EventTape
{
    private readonly List<object> _events = [];
    private readonly HashSet<int> _taken = [];
    private readonly Lock _gate = new();
    private TaskCompletionSource _changed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public void Add(object e)
    {
        TaskCompletionSource changed;
        lock (_gate)
        {
            _events.Add(e);
            changed = _changed;
            _changed = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }
        changed.SetResult();
    }

    public IReadOnlyList<object> All
    {
        get { lock (_gate) return [.. _events]; }
    }

    public async Task<T> Next<T>(Func<T, bool>? match = null, TimeSpan? within = null)
    {
        var deadline = DateTime.UtcNow + (within ?? Patience);
        while (true)
        {
            Task changed;
            lock (_gate)
            {
                for (int i = 0; i < _events.Count; i++)
                {
                    if (_taken.Contains(i) || _events[i] is not T found || (match is not null && !match(found))) continue;
                    _taken.Add(i);
                    return found;
                }
                changed = _changed.Task;
            }
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero) throw new TimeoutException($"no {typeof(T).Name} came; events so far: {string.Join(", ", All.Select(e => e.GetType().Name))}");
            await Task.WhenAny(changed, Task.Delay(left));
        }
    }

    /// <summary>Whether an event of the kind arrived (taken or not), without waiting.</summary>
    public bool Has<T>(Func<T, bool>? match = null) => All.OfType<T>().Any(e => match is null || match(e));
}

public sealed record Countdown(int SecondsLeft);

public sealed record OwnAnswer(Online.Protocol.QuestionAnswered Answer);

public sealed record OpponentQuestion(Online.Protocol.QuestionAnswered Answer);

public sealed record OwnDiscards(Online.Protocol.DiscardsApplied Discards);

public sealed record OpponentDiscards(Online.Protocol.DiscardsApplied Discards);

public sealed record Result(Online.Protocol.MatchEnded Ended, bool Pay);

public sealed record Lost(string Message);
