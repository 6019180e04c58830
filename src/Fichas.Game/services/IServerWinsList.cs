using Fichas.Engine.Prefs;
using Fichas.Online.Protocol;

namespace Fichas.Game.Services;

/// <summary>The server's wins list as the leaderboards screen shows it; online play provides it.</summary>
public interface IServerWinsList
{
    ServerBoardState State { get; }

    /// <summary>The server's rows, best first (empty until they came).</summary>
    IReadOnlyList<LeaderboardEntry> Entries { get; }

    /// <summary>The row that is the player's own, or -1.</summary>
    int OwnIndex { get; }

    /// <summary>Takes the server's answers that came since the last frame; called on the game's thread.</summary>
    void TakeAnswers();
}

/// <summary>Opens the server's wins list, or gives null when no server is configured.</summary>
public interface IServerWinsSource
{
    IServerWinsList? OpenWinsList(IPreferenceStore prefs);
}
