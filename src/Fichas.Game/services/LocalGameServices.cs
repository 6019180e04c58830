using Fichas.Engine.Core;

namespace Fichas.Game.Services;

/// <summary>
/// The game-services account of our own: a local account named after the player ("PLAYERNAME"), signed in
/// silently when the settings allow it. Achievements and leaderboard bests are kept in the profile
/// (<see cref="AccountRecords"/>) and listed on the account's own screens. Every completion callback comes
/// at the end of a frame, on the main thread. A report is written to the profile when it is made, so a
/// quit before the callback loses nothing.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private readonly GameServicesSettings _settings;
    private readonly FrameCallbacks _callbacks = new();
    private readonly AccountScreens _screens = new();

    public LocalGameServices(GameServicesSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _settings = settings;
    }

    public bool IsSignedIn { get; private set; }

    /// <summary>The account's name: the player's.</summary>
    public static string PlayerName => Runtime.Require().Prefs.GetString("PLAYERNAME");

    /// <summary>True while one of the account's screens is open over the active scene.</summary>
    public bool IsShowingScreen => _screens.IsOpen;

    public void Authenticate(Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        bool allowed = _settings.SilentSignIn;
        _callbacks.Post(() =>
        {
            if (allowed && !IsSignedIn)
            {
                IsSignedIn = true;
                Runtime.Require().Log.Info("Game services: signed in to the local account.");
            }
            done(IsSignedIn);
        });
    }

    public void SubmitScore(string leaderboardId, long score, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        _callbacks.Post(Answer(RecordScore(leaderboardId, score), done));
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        _callbacks.Post(Answer(RecordProgress(achievementId, progress), done));
    }

    public void ShowAchievementsUI()
    {
        if (IsSignedIn) _screens.Open(new AchievementsScreen());
    }

    public void ShowLeaderboardUI()
    {
        if (!IsSignedIn) return;
        var game = Runtime.Require();
        // With a game server the wins board lists every player's wins; without one it is this computer's alone.
        var list = game.Services.TryGet<IServerWinsSource>(out var source) ? source.OpenWinsList(game.Prefs) : null;
        _screens.Open(new LeaderboardsScreen(list));
    }

    private static Action Answer(bool ok, Action<bool> done) => () => done(ok);

    private bool RecordScore(string leaderboardId, long score)
    {
        if (!IsSignedIn) return false;
        if (NameOf(_settings.Leaderboards, leaderboardId) is not { } name) return Refuse($"unknown leaderboard '{leaderboardId}'");
        if (score is < 0 or > int.MaxValue) return Refuse($"score {score} for '{leaderboardId}' is out of range");
        // The account keeps the player's best; a lower score is accepted and changes nothing.
        if (AccountRecords.Best(name) is not { } best || score > best.Score) AccountRecords.SetBest(name, (int)score);
        return true;
    }

    private bool RecordProgress(string achievementId, double progress)
    {
        if (!IsSignedIn) return false;
        if (NameOf(_settings.Achievements, achievementId) is not { } name) return Refuse($"unknown achievement '{achievementId}'");
        if (double.IsNaN(progress) || progress < 0) return Refuse($"progress {progress} for '{achievementId}' is not a percentage");
        // These achievements have one step: progress below 100 is accepted and unlocks nothing.
        if (progress >= 100 && !AccountRecords.IsUnlocked(name, out _)) AccountRecords.Unlock(name);
        return true;
    }

    private static string? NameOf(IReadOnlyDictionary<string, string> ids, string id)
    {
        foreach (var (name, configured) in ids)
            if (string.Equals(configured, id, StringComparison.Ordinal)) return name;
        return null;
    }

    private static bool Refuse(string why)
    {
        Runtime.Require().Log.Info("Game services: refused, " + why + ".");
        return false;
    }
}
