using System.Net;
using Fichas.Online.Discovery;
using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Fichas.Rules.Editing;
using Fichas.Server.Hosting;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Protocol;

/// <summary>The game's "host on this network" mode: a node inside the process on a free port, found by discovery.</summary>
public sealed class NetworkHostTests
{
    [Fact]
    public async Task An_embedded_host_is_found_by_a_probe_and_plays_its_home_made_board_over_real_sockets()
    {
        int discoveryPort = OrleansSetup.FreePort();
        string hostToken = DeviceToken.New();
        await using var node = await ServerHost.StartAsync(port: 0, playerName: "Hostess", discoveryPort: discoveryPort,
            hostPlayerId: DeviceToken.PlayerId(hostToken), cancellationToken: TestContext.Current.CancellationToken);
        Assert.NotEqual(0, node.Port);

        // Probed on loopback only: the test never sends to the real local network.
        var found = await LanDiscovery.FindAsync(TimeSpan.FromSeconds(3), IPAddress.Loopback, discoveryPort, TestContext.Current.CancellationToken);
        var entry = Assert.Single(found);
        Assert.Equal("Hostess", entry.Name);
        Assert.Equal(node.Port, entry.Url.Port);

        var design = CardRandomiser.Board("Hostess's board", new Random(21).Next);
        await using var host = new TestPlayer([new Uri($"http://127.0.0.1:{node.Port}")], "Hostess", hostToken);
        await using var guest = new TestPlayer([entry.Url], "Guest");
        await host.ConnectAsync();
        await guest.ConnectAsync();
        await host.Client.OpenHostRoomAsync(GameMode.Quick, 0, BoardFile.Write(design, indented: false));
        await guest.Client.JoinHostRoomAsync();
        var guestSees = await guest.Tape.Next<MatchFound>();
        Assert.Equal(design, BoardFile.Read(guestSees.BoardFile!).Board);
        Assert.Equal(GameMode.Quick, guestSees.Mode);
        await host.Tape.Next<MatchFound>();

        int card = Enumerable.Range(1, 24).First(c => !guestSees.PreDiscarded.Contains(c));
        await host.Client.ChooseCharacterAsync(card);
        await guest.Client.ChooseCharacterAsync(card);
        var start = await guest.Tape.Next<MatchStarted>();
        await (start.Starter == start.YourSide ? guest : host).Client.ResignAsync();
        var result = await (start.Starter == start.YourSide ? host : guest).Tape.Next<Result>();
        Assert.Equal(EndReason.Resigned, result.Ended.Reason);
    }

    [Fact]
    public async Task Only_an_exact_probe_gets_an_answer()
    {
        Assert.Null(LanDiscovery.ParseReply("FICHAS!1|notaport|x"u8, IPAddress.Loopback));
        Assert.Null(LanDiscovery.ParseReply("HELLO"u8, IPAddress.Loopback));
        Assert.Equal(5090, LanDiscovery.ParseReply("FICHAS!1|5090|Ana"u8, IPAddress.Loopback)!.Url.Port);
        Assert.True(Server.Discovery.DiscoveryResponder.IsLocal(IPAddress.Parse("192.168.1.20")));
        Assert.False(Server.Discovery.DiscoveryResponder.IsLocal(IPAddress.Parse("8.8.8.8")));

        int discoveryPort = OrleansSetup.FreePort();
        await using var host = await ServerHost.StartAsync(port: 0, playerName: "Quiet", discoveryPort: discoveryPort, cancellationToken: TestContext.Current.CancellationToken);
        using var udp = new System.Net.Sockets.UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        await udp.SendAsync("FICHAS?2"u8.ToArray(), new IPEndPoint(IPAddress.Loopback, discoveryPort), TestContext.Current.CancellationToken);
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await Assert.ThrowsAnyAsync<OperationCanceledException>(async () => await udp.ReceiveAsync(wait.Token));
    }
}
