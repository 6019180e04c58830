/*
 * Brings the client back after its connection closes. OnClosed starts ReconnectAsync in the
 * background, which opens a connection and, if a match is known, rejoins it and hands the snapshot
 * to Adopt. Other failures move on to the next server after a pause, until the reconnect window
 * ends. GiveUp reports Offline first, then ConnectionLost.
 */
using Fichas.Online.Protocol;
using Microsoft.AspNetCore.SignalR.Client;

namespace Fichas.Online.Client;

// After a drop: go round the servers until one takes us back, then rejoin the match; give up after the window.
public sealed partial class OnlineClient
{
    private Task OnClosed(HubConnection closed, Exception? error)
    {
        // A connection that is no longer the current one, such as a half-open one dropped below,
        // must not start a second loop.
        if (_life.IsCancellationRequested || !ReferenceEquals(closed, _connection)) return Task.CompletedTask;
        _connection = null;
        if (_goingAway is { Resumable: false } notice)
        {
            GiveUp(notice.Message);
            return Task.CompletedTask;
        }
        lock (_gate) _reconnecting = Task.Run(ReconnectAsync);
        return Task.CompletedTask;
    }

    private async Task ReconnectAsync()
    {
        SetStatus(ConnectionStatus.Reconnecting);
        var deadline = DateTime.UtcNow + _options.ReconnectWindow;
        var pause = TimeSpan.FromMilliseconds(250);
        while (!_life.IsCancellationRequested && DateTime.UtcNow < deadline)
        {
            // The notice may be handled a moment after the close itself.
            if (_goingAway is { Resumable: false } notice)
            {
                GiveUp(notice.Message);
                return;
            }
            try
            {
                using var attempt = CancellationTokenSource.CreateLinkedTokenSource(_life.Token);
                attempt.CancelAfter(TimeSpan.FromSeconds(10));
                await OpenAsync(attempt.Token);
                // Adopting first means Resumed is raised before the status turns Online.
                if (MatchId is { } matchId) Adopt(await Invoke<RejoinState>(ServerMethods.Rejoin, matchId));
                SetStatus(ConnectionStatus.Online);
                return;
            }
            catch (OnlineException e) when (e.Code is ErrorCode.MatchNotFound or ErrorCode.NotInMatch or ErrorCode.VersionMismatch)
            {
                // These answers end the search at once instead of moving on to another server.
                GiveUp(e.Message);
                return;
            }
            catch (Exception) when (!_life.IsCancellationRequested)
            {
                // That server is down or still busy taking over the match: try the next one shortly.
                if (_connection is { } half)
                {
                    // Cleared before disposal so that OnClosed ignores this connection's close.
                    _connection = null;
                    await half.DisposeAsync();
                }
                _serverIndex++;
                // The empty continuation absorbs a cancelled delay, leaving the loop condition to
                // end the loop.
                await Task.Delay(pause, _life.Token).ContinueWith(_ => { }, TaskScheduler.Default);
                // Pauses run 250, 500, 1000, then 2000 ms from there on.
                pause = TimeSpan.FromMilliseconds(Math.Min(2000, pause.TotalMilliseconds * 2));
            }
        }
        if (!_life.IsCancellationRequested) GiveUp("The connection to the server was lost.");
    }

    private void GiveUp(string message)
    {
        StopCountdown();
        SetStatus(ConnectionStatus.Offline);
        Raise(() => ConnectionLost?.Invoke(message));
    }
}
