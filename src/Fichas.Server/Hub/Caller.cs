using Microsoft.AspNetCore.SignalR;

namespace Fichas.Server.Hub;

/// <summary>What the hub keeps about one connection between calls.</summary>
public sealed class Caller
{
    private const string Key = "fichas.caller";

    public string? PlayerId { get; set; }
    public string Name { get; set; } = "";
    public int Level { get; set; }
    public string Flag { get; set; } = "";
    public Online.Protocol.GameMode? Queued { get; set; }
    public string? RoomCode { get; set; }

    /// <summary>Set when the connection is cut for misconduct: its match is forfeited instead of held open.</summary>
    public string? Misconduct { get; set; }

    public TokenBucket Calls { get; } = new(Online.Protocol.Limits.CallsPerSecond, Online.Protocol.Limits.CallBurst);
    public int Refusals { get; set; }

    public static Caller Of(HubCallerContext context)
    {
        if (context.Items.TryGetValue(Key, out var found) && found is Caller caller) return caller;
        var fresh = new Caller();
        context.Items[Key] = fresh;
        return fresh;
    }
}
