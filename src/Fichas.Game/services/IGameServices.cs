namespace Fichas.Game.Services;

/// <summary>The game-services account: who is signed in, leaderboard scores and achievement progress.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Posts a score; <paramref name="done"/> later receives whether it was accepted.</summary>
    void SubmitScore(string leaderboardId, long score, Action<bool> done);

    /// <summary>Reports an achievement's progress (100 unlocks it); <paramref name="done"/> receives success.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> done);
}
