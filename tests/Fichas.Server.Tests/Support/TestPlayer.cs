/*
 * Joins a real OnlineClient to a test: the constructor sends its events to Tape, and Connect, the
 * client's socket factory, wraps each new socket so that received messages land in Frames.
 * CutNetwork and RestoreNetwork steer Connect through NetworkDown, which lets a test drive the
 * client's own reconnecting. Tape and Frames live as long as the player, so they run on across
 * reconnects.
 */
using System.Net.WebSockets;
using Fichas.Online.Client;
using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Connections.Client;
using Microsoft.AspNetCore.TestHost;

namespace Fichas.Server.Tests.Support;

/// <summary>
/// A real <see cref="OnlineClient"/> wired into an in-process node over WebSockets, recording every frame it
/// receives and every event it raises; its "network" can be cut and restored.
/// </summary>
public sealed class TestPlayer : IAsyncDisposable
{
    /// <summary>
    /// Null for a player of real server processes. The transport is then left alone, so Frames
    /// stays empty and CutNetwork has no socket to abort.
    /// </summary>
    private readonly Func<TestServer>? _server;
    /// <summary>
    /// The newest socket; a reconnect replaces it, so CutNetwork hits the connection in use.
    /// </summary>
    private RecordingWebSocket? _socket;

    /// <summary>A player of an in-process node (recorded, cuttable).</summary>
    public TestPlayer(Func<TestServer> server, string name, string? token = null, IResultLedger? ledger = null, TimeSpan? reconnectWindow = null)
        : this([new Uri("http://localhost/")], server, name, token, ledger, reconnectWindow)
    {
    }

    /// <summary>A player of real server processes over real sockets, going round <paramref name="servers"/>.</summary>
    public TestPlayer(IReadOnlyList<Uri> servers, string name, string? token = null) : this(servers, null, name, token, null, TimeSpan.FromSeconds(60))
    {
    }

    private TestPlayer(IReadOnlyList<Uri> servers, Func<TestServer>? server, string name, string? token, IResultLedger? ledger, TimeSpan? reconnectWindow)
    {
        _server = server;
        Token = token ?? DeviceToken.New();
        Client = new OnlineClient(new OnlineClientOptions
        {
            Servers = servers,
            DeviceToken = Token,
            Name = name,
            Level = 7,
            Flag = "es",
            Ledger = ledger ?? new MemoryResultLedger(),
            ReconnectWindow = reconnectWindow ?? TimeSpan.FromSeconds(20),
            ConfigureTransport = server is null ? null : (_, o) =>
            {
                o.Transports = HttpTransportType.WebSockets;
                // SignalR allows this with WebSockets as the sole transport. It also spares the
                // HTTP negotiate request, which would go to a real localhost address and miss the
                // in-memory server.
                o.SkipNegotiation = true;
                o.WebSocketFactory = Connect;
            },
        });
        var c = Client;
        // Subscribed before any connection exists, so no early event is missed. Wrappers such as
        // OwnDiscards and OpponentDiscards give events types of their own, by which Tape.Next
        // tells them apart.
        c.Paired += Tape.Add;
        c.MatchStarted += Tape.Add;
        c.TurnStarted += Tape.Add;
        c.TurnCountdown += s => Tape.Add(new Countdown(s));
        c.AnswerReceived += q => Tape.Add(new OwnAnswer(q));
        c.OpponentAsked += q => Tape.Add(new OpponentQuestion(q));
        c.DiscardsConfirmed += d => Tape.Add(new OwnDiscards(d));
        c.OpponentDiscarded += d => Tape.Add(new OpponentDiscards(d));
        c.MatchEnded += (e, pay) => Tape.Add(new Result(e, pay));
        c.OpponentConnectionChanged += Tape.Add;
        c.ServerGoingAway += Tape.Add;
        c.Resumed += Tape.Add;
        c.ConnectionLost += m => Tape.Add(new Lost(m));
        c.StatusChanged += s => Tape.Add(s);
    }

    public string Token { get; }

    public OnlineClient Client { get; }

    public EventTape Tape { get; } = new();

    public FrameLog Frames { get; } = new();

    public bool NetworkDown { get; set; }

    public Task ConnectAsync() => Client.ConnectAsync(TestContext.Current.CancellationToken);

    /// <summary>Pulls the cable: the socket dies and new connections fail until <see cref="RestoreNetwork"/>.</summary>
    public void CutNetwork()
    {
        // The flag goes up before the abort, so a reconnect set off by the abort already finds the
        // network down.
        NetworkDown = true;
        _socket?.Abort();
    }

    /// <summary>
    /// The aborted socket stays dead; this just lets the client's next connection attempt through.
    /// </summary>
    public void RestoreNetwork() => NetworkDown = false;

    public ValueTask DisposeAsync() => Client.DisposeAsync();

    private async ValueTask<WebSocket> Connect(WebSocketConnectionContext context, CancellationToken cancellationToken)
    {
        // A socket error, as a failed connection would give, so the client takes its usual path
        // for a lost network.
        if (NetworkDown) throw new WebSocketException("network is down");
        var socket = await _server!().CreateWebSocketClient().ConnectAsync(context.Uri, cancellationToken);
        _socket = new RecordingWebSocket(socket, Frames);
        return _socket;
    }
}
