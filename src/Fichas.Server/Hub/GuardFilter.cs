using Fichas.Online.Protocol;
using Microsoft.AspNetCore.SignalR;

namespace Fichas.Server.Hub;

/// <summary>
/// Runs around every hub call: enforces the rate limit, turns refusals into the wire form the client reads, and
/// cuts a connection that floods or keeps sending refused calls (its match is then forfeited, see the hub).
/// </summary>
public sealed partial class GuardFilter(ILogger<GuardFilter> log) : IHubFilter
{
    public async ValueTask<object?> InvokeMethodAsync(HubInvocationContext invocation, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        var context = invocation.Context;
        var caller = Caller.Of(context);
        if (!caller.Calls.TryTake())
        {
            Cut(context, caller, "flooding");
            throw new HubException(OnlineErrors.ToWire(ErrorCode.RateLimited));
        }
        try
        {
            return await next(invocation);
        }
        catch (OnlineException refused)
        {
            if (++caller.Refusals > Limits.MaxRefusals) Cut(context, caller, "too many refused calls");
            throw new HubException(OnlineErrors.ToWire(refused.Code));
        }
        catch (Exception e) when (e is not HubException and not OperationCanceledException)
        {
            // A node going away or a grain call timing out: the client may retry; details stay in the log.
            LogFailed(e, invocation.HubMethodName, caller.PlayerId);
            throw new HubException(OnlineErrors.ToWire(ErrorCode.Busy));
        }
    }

    private void Cut(HubCallerContext context, Caller caller, string why)
    {
        if (caller.Misconduct is not null) return;
        caller.Misconduct = why;
        LogCut(caller.PlayerId ?? "(not signed in)", context.ConnectionId, why);
        context.Abort();
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "Disconnecting player {PlayerId} (connection {ConnectionId}): {Why}")]
    private partial void LogCut(string playerId, string connectionId, string why);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Call {Method} of player {PlayerId} failed")]
    private partial void LogFailed(Exception e, string method, string? playerId);
}
