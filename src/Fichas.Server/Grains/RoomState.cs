namespace Fichas.Server.Grains;

[GenerateSerializer]
public sealed class RoomState
{
    [Id(0)] public PlayerTicket? Host { get; set; }
    [Id(1)] public int Mode { get; set; }
    [Id(2)] public DateTimeOffset ExpiresAt { get; set; }

    /// <summary>Set once a friend joined or the host closed the room: the code is spent.</summary>
    [Id(3)] public bool Spent { get; set; }
    [Id(4)] public bool Joined { get; set; }
}
