using Fichas.Engine.Prefs;
using Fichas.Online.Client;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>How the leaderboards screen asks the server for its wins list.</summary>
public static class ServerWinsFetch
{
    /// <summary>
    /// The fetch for the configured servers, or null with none. A session already online is asked over its own
    /// connection; otherwise a short-lived connection signs in, reads the list and closes.
    /// </summary>
    public static Func<Task<LeaderboardEntry[]>>? For(OnlinePlay? play, IPreferenceStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (play is not { HasServer: true }) return null;
        var servers = play.Servers;
        var session = play.Session;
        // Long enough for a server across the world, short enough that the fallback shows before the player gives up.
        var patience = TimeSpan.FromSeconds(play.Settings.LeaderboardWaitSeconds);
        var options = new OnlineClientOptions
        {
            Servers = servers,
            DeviceToken = OnlineProfile.Token(prefs),
            Name = OnlineProfile.Name(prefs),
            Level = OnlineProfile.Level(prefs),
            Flag = OnlineProfile.Flag(prefs),
        };
        return async () =>
        {
            using var timeout = new CancellationTokenSource(patience);
            if (session is { HostedHere: false, Client.Status: ConnectionStatus.Online })
                return await session.Client.GetLeaderboardAsync().WaitAsync(timeout.Token);
            await using var client = new OnlineClient(options);
            await client.ConnectAsync(timeout.Token);
            return await client.GetLeaderboardAsync().WaitAsync(timeout.Token);
        };
    }
}
