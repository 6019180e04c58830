namespace Fichas.Game.Services;

/// <summary>Where the wins leaderboard's list comes from right now.</summary>
public enum ServerBoardState
{
    /// <summary>No server configured: the screen lists this computer's scores, as without online play.</summary>
    Local,
    Loading,
    Remote,
    /// <summary>The server could not be reached: this computer's scores are shown with a notice.</summary>
    Unreachable,
}
