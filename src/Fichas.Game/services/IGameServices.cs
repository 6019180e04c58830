namespace Fichas.Game.Services;

/// <summary>The game-services account: who is signed in, leaderboard scores, achievement progress and their screens.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Signs in without asking the player anything; <paramref name="done"/> receives whether it worked.</summary>
    void Authenticate(Action<bool> done);

    /// <summary>Posts a score; <paramref name="done"/> later receives whether it was accepted.</summary>
    void SubmitScore(string leaderboardId, long score, Action<bool> done);

    /// <summary>Reports an achievement's progress (100 unlocks it); <paramref name="done"/> receives success.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> done);

    /// <summary>Opens the service's own screen that lists the achievements (nothing when signed out).</summary>
    void ShowAchievementsUI();

    /// <summary>Opens the service's own screen that lists the leaderboards (nothing when signed out).</summary>
    void ShowLeaderboardUI();
}
