namespace Fichas.Game.Services;

/// <summary>No account: nobody is signed in, a sign-in fails and every report fails.</summary>
public sealed class SignedOutGameServices : IGameServices
{
    public bool IsSignedIn => false;

    public void Authenticate(Action<bool> done) => done(false);

    public void SubmitScore(string leaderboardId, long score, Action<bool> done) => done(false);

    public void ReportProgress(string achievementId, double progress, Action<bool> done) => done(false);

    public void ShowAchievementsUI()
    {
    }

    public void ShowLeaderboardUI()
    {
    }
}
