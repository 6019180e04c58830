using Fichas.Online.Protocol;
using Microsoft.AspNetCore.SignalR;

namespace Fichas.Server.Hub;

/// <summary>
/// How grains reach players: each connection joins its player's group on hello, and a group message goes
/// through the Redis backplane in a cluster, so it arrives whichever node the player is connected to.
/// </summary>
public sealed class ClientNotifier(IHubContext<GameHub, IGameClient> hub)
{
    public static string GroupOf(string playerId) => "p:" + playerId;

    public IGameClient Player(string playerId) => hub.Clients.Group(GroupOf(playerId));

    public IGameClient Connections(IReadOnlyList<string> connectionIds) => hub.Clients.Clients(connectionIds);
}
