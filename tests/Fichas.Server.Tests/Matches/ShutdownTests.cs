/*
 * Stops a lone node in mid-match and checks that both clients are told the match cannot be
 * resumed. Each must then go offline with the same message the notice carried, which shows that it
 * gave up instead of trying to reconnect.
 */
using Fichas.Online.Client;
using Fichas.Online.Protocol;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Matches;

public sealed class ShutdownTests
{
    [Fact]
    public async Task A_single_node_stopping_tells_its_players_and_they_do_not_wait_on_a_dead_match()
    {
        await using var node = await TestNode.StartAsync();
        var table = await Table.Pair(await node.ConnectedPlayer("A"), await node.ConnectedPlayer("B"));
        await table.Start();

        await node.StopAsync();
        foreach (var player in (TestPlayer[])[table.One, table.Two])
        {
            var notice = await player.Tape.Next<ServerNotice>();
            Assert.False(notice.Resumable);
            var lost = await player.Tape.Next<Lost>();
            Assert.Equal(notice.Message, lost.Message);
            Assert.Equal(ConnectionStatus.Offline, player.Client.Status);
        }
    }
}
