using Fichas.Engine.Core;

namespace Fichas.Engine.Hosts.Window;

/// <summary>Plays the game from inside the window for a benchmark: it may set the pointer each frame.</summary>
public interface IWindowDriver
{
    /// <summary>Called after the input is read, before the game's frame; returns the name of the phase this frame is timed under, or null.</summary>
    string? BeforeFrame(Runtime game, double seconds);

    /// <summary>True once the driver has measured what it came for; the window then closes.</summary>
    bool Done { get; }

    /// <summary>Whether frames whose camera moved outside a named phase are timed as "flight".</summary>
    bool TimesCameraFlight => false;
}
