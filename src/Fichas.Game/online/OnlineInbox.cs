using System.Collections.Concurrent;

namespace Fichas.Game.Online;

/// <summary>
/// What the network threads hand to the game: each item runs on the game's thread when the screen that
/// owns the session drains the inbox once a frame, so no game state is touched from another thread.
/// </summary>
public sealed class OnlineInbox
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action) => _queue.Enqueue(action);

    public int Drain()
    {
        int n = 0;
        while (_queue.TryDequeue(out var action))
        {
            action();
            n++;
        }
        return n;
    }
}
