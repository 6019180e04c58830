/*
 * Keeps a fractional token balance that TryTake first tops up from the elapsed time and then
 * spends from, all under one lock.
 */
namespace Fichas.Server.Hub;

/// <summary>A rate limit: <c>burst</c> calls at once, refilled at <c>perSecond</c>.</summary>
public sealed class TokenBucket(int perSecond, int burst)
{
    private readonly Lock _gate = new();
    private double _tokens = burst;
    private long _last = Environment.TickCount64;

    public bool TryTake()
    {
        lock (_gate)
        {
            long now = Environment.TickCount64;
            // At perSecond 5, 200 ms gives back one token; the cap stops idle time from saving up
            // more than burst.
            _tokens = Math.Min(burst, _tokens + (now - _last) * perSecond / 1000.0);
            _last = now;
            if (_tokens < 1) return false;
            _tokens -= 1;
            return true;
        }
    }
}
