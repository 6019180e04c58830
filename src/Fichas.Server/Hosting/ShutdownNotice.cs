using Fichas.Online.Protocol;
using Fichas.Server.Hub;

namespace Fichas.Server.Hosting;

/// <summary>
/// When the node is asked to stop, its own players hear it first: in a cluster their matches go on elsewhere,
/// on a single node they are told the match is lost instead of waiting on a silent connection.
/// </summary>
public sealed partial class ShutdownNotice(
    IHostApplicationLifetime lifetime,
    LocalConnections local,
    ClientNotifier notify,
    ServerSettings settings,
    ILogger<ShutdownNotice> log) : IHostedService
{
    public Task StartAsync(CancellationToken cancellationToken)
    {
        lifetime.ApplicationStopping.Register(Warn);
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    private void Warn()
    {
        var ids = local.Snapshot();
        LogStopping(ids.Count);
        if (ids.Count == 0) return;
        var notice = settings.UsesRedis
            ? new ServerNotice("The server is restarting. Reconnecting to another one…", Resumable: true)
            : new ServerNotice("The server is restarting. The match cannot go on.", Resumable: false);
        try
        {
            notify.Connections(ids).ServerGoingAway(notice).Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException e)
        {
            LogWarnFailed(e);
        }
    }

    [LoggerMessage(Level = LogLevel.Information, Message = "Stopping: telling {Count} connected players")]
    private partial void LogStopping(int count);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Could not tell every player about the stop")]
    private partial void LogWarnFailed(Exception e);
}
