using System.Numerics;

namespace Fichas.Engine.Input;

/// <summary>
/// The mouse button's changes as they were seen between frames, handed to the game one a frame. A press and
/// release that both came before a frame read its input would otherwise leave the frame with the button up
/// and nothing pressed; queued, the press shows in one frame and the release in the next.
/// </summary>
public sealed class PointerQueue
{
    // A stuck queue (a frame that never comes) must not grow without end; old pairs go first.
    private const int MaxChanges = 16;

    private readonly Queue<(bool Down, Vector2 Position)> _changes = new();
    private bool _seenDown;

    /// <summary>Whether the button was down at the last look.</summary>
    public bool SeenDown => _seenDown;

    /// <summary>Records the button as seen now; a change from the last look is queued with where it happened.</summary>
    public void See(bool down, Vector2 position)
    {
        if (down == _seenDown) return;
        _seenDown = down;
        if (_changes.Count >= MaxChanges) { _changes.Dequeue(); _changes.Dequeue(); }
        _changes.Enqueue((down, position));
    }

    /// <summary>Whether changes wait for later frames.</summary>
    public bool Pending => _changes.Count > 0;

    /// <summary>
    /// Gives the frame the oldest change not yet handed on, or the button as it is now when none waits; the
    /// pointer stands where the change happened, so a press lands where it was made.
    /// </summary>
    public void Deliver(InputState input, Vector2 position)
    {
        if (_changes.TryDequeue(out var change))
        {
            input.SetPointer(0, change.Position, change.Down);
            input.MousePosition = change.Position;
        }
        else
        {
            input.SetPointer(0, position, _seenDown);
            input.MousePosition = position;
        }
    }
}
