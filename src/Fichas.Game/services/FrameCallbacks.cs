using Fichas.Engine.Core;

namespace Fichas.Game.Services;

/// <summary>
/// Completion callbacks delivered at the end of the running game's frame, on the main thread, as a remote
/// account's answers would arrive: never inside the call that asked.
/// </summary>
internal sealed class FrameCallbacks
{
    private readonly List<Action> _due = new();
    private Runtime? _game;

    public void Post(Action callback)
    {
        var game = Runtime.Require();
        if (_game != game)
        {
            // Answers meant for another game are dropped with it.
            if (_game is not null) _game.AfterFrame -= Deliver;
            _due.Clear();
            game.AfterFrame += Deliver;
            _game = game;
        }
        _due.Add(callback);
    }

    private void Deliver()
    {
        if (_due.Count == 0) return;
        // A callback may ask again; that answer comes with the next frame.
        var now = _due.ToArray();
        _due.Clear();
        foreach (var callback in now) callback();
    }
}
