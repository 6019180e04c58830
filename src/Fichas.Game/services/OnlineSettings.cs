using Fichas.Engine.Platform;

namespace Fichas.Game.Services;

/// <summary>
/// Online play from the settings file: the servers to try (none means "VS Online" plays the computer), how long a
/// quick match waits before the computer is offered, how long the wins list is waited for, and the turn limit of a match this game hosts itself.
/// </summary>
public sealed record OnlineSettings
{
    public IReadOnlyList<string> Servers { get; set; } = [];
    public float QuickMatchWaitSeconds { get; set; } = 20;
    public int TurnSeconds { get; set; } = 60;

    /// <summary>How long the leaderboards screen waits for the server's wins list before it shows this computer's.</summary>
    public float LeaderboardWaitSeconds { get; set; } = 8;

    /// <summary>The servers that are well-formed http or https addresses; anything else is left out with a log line.</summary>
    public static IReadOnlyList<Uri> Addresses(IEnumerable<string> servers, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var kept = new List<Uri>();
        foreach (var text in servers ?? [])
        {
            if (ServerAddress.TryParse(text) is { } uri) kept.Add(uri);
            else log.Info($"Setting online.servers has \"{text}\", which is not an http address; it is left out.");
        }
        return kept;
    }

    internal OnlineSettings Checked(Log log)
    {
        var d = new OnlineSettings();
        return new OnlineSettings
        {
            Servers = [.. Addresses(Servers ?? [], log).Select(u => u.ToString())],
            QuickMatchWaitSeconds = SettingsCheck.Range(log, "online.quickMatchWaitSeconds", QuickMatchWaitSeconds, 3, 600, d.QuickMatchWaitSeconds),
            TurnSeconds = (int)SettingsCheck.Range(log, "online.turnSeconds", TurnSeconds, 15, 600, d.TurnSeconds),
            LeaderboardWaitSeconds = SettingsCheck.Range(log, "online.leaderboardWaitSeconds", LeaderboardWaitSeconds, 2, 120, d.LeaderboardWaitSeconds),
        };
    }
}
