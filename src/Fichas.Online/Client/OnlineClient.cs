using Fichas.Online.Codes;
using Fichas.Online.Protocol;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Fichas.Online.Client;

/// <summary>
/// The game's one way to the online service. It signs in with the device token, keeps the match id, and after a
/// dropped connection reconnects by itself — to any configured server — and rejoins the match. Its events are
/// what the match screen shows; with <see cref="OnlineClientOptions.Post"/> they arrive on the game's thread.
/// </summary>
public sealed partial class OnlineClient : IAsyncDisposable
{
    private readonly OnlineClientOptions _options;
    private readonly Lock _gate = new();
    private readonly CancellationTokenSource _life = new();
    private HubConnection? _connection;
    private int _serverIndex;
    private ServerNotice? _goingAway;
    private Task? _reconnecting;
    private bool _disposed;

    public OnlineClient(OnlineClientOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Servers.Count == 0) throw new ArgumentException("at least one server is needed", nameof(options));
        _options = options;
        _countdown = new Timer(_ => TickCountdown(), null, Timeout.Infinite, Timeout.Infinite);
    }

    public ConnectionStatus Status { get; private set; }

    /// <summary>The public id the server knows this device by (a hash of the token).</summary>
    public string? PlayerId { get; private set; }

    /// <summary>The match being played or last played; keep it in the profile to rejoin after a restart.</summary>
    public string? MatchId { get; private set; }

    public int YourSide { get; private set; }

    /// <summary>The match the server says this player is still in when signing in (e.g. after the game restarted).</summary>
    public string? ActiveMatchOnServer { get; private set; }

    /// <summary>The server currently connected to.</summary>
    public Uri CurrentServer => _options.Servers[_serverIndex % _options.Servers.Count];

    /// <summary>Connects to the first server that answers and signs in.</summary>
    public async Task ConnectAsync(CancellationToken cancellationToken = default)
    {
        if (_connection is { State: HubConnectionState.Connected }) return;
        SetStatus(ConnectionStatus.Connecting);
        Exception? last = null;
        for (int i = 0; i < _options.Servers.Count; i++)
        {
            try
            {
                await OpenAsync(cancellationToken);
                SetStatus(ConnectionStatus.Online);
                return;
            }
            catch (Exception e) when (e is not OperationCanceledException and not OnlineException)
            {
                last = e;
                _serverIndex++;
            }
        }
        SetStatus(ConnectionStatus.Offline);
        throw new OnlineException(ErrorCode.Offline, last!);
    }

    public Task<FindMatchReply> FindMatchAsync(GameMode mode, int board) =>
        Invoke<FindMatchReply>(ServerMethods.FindMatch, new FindMatchRequest(mode, board));

    public Task CancelFindAsync() => Invoke(ServerMethods.CancelFind);

    public Task<RoomCreated> CreateRoomAsync(GameMode mode, int board, string? boardFile = null) =>
        Invoke<RoomCreated>(ServerMethods.CreateRoom, new CreateRoomRequest(mode, board, boardFile));

    public Task CloseRoomAsync() => Invoke(ServerMethods.CloseRoom);

    /// <summary>
    /// On a node this game hosts on the local network: opens its one room on the host's board. Refused for anyone
    /// but the player the node was started for.
    /// </summary>
    public Task OpenHostRoomAsync(GameMode mode, int board, string? boardFile = null) =>
        Invoke(ServerMethods.OpenHostRoom, new CreateRoomRequest(mode, board, boardFile));

    /// <summary>Joins the match a game hosts on the local network, by its address alone; the match id.</summary>
    public Task<string> JoinHostRoomAsync() => Invoke<string>(ServerMethods.JoinHostRoom);

    /// <summary>Joins a friend's room by the code as typed. A code that cannot be one is refused here already.</summary>
    public async Task<string> JoinRoomAsync(string typedCode)
    {
        string code = FriendCode.Normalize(typedCode) ?? throw new OnlineException(ErrorCode.WrongCode);
        return await Invoke<string>(ServerMethods.JoinRoom, code);
    }

    /// <summary>Picks this side's hidden character (card number 1 to 24).</summary>
    public Task ChooseCharacterAsync(int card) => Invoke(ServerMethods.ChooseCharacter, RequireMatch(), card);

    public Task<QuestionAnswered> AskAsync(string questionKey) =>
        Invoke<QuestionAnswered>(ServerMethods.Ask, RequireMatch(), questionKey);

    /// <summary>Crosses out cards (card numbers; none is fine) after the question and so ends this side's turn.</summary>
    public Task DiscardAsync(IReadOnlyCollection<int> cards) =>
        Invoke(ServerMethods.Discard, RequireMatch(), cards.ToArray());

    /// <summary>This side's one hint of the match, on its turn (after its reward video).</summary>
    public Task<HintGiven> HintAsync() => Invoke<HintGiven>(ServerMethods.Hint, RequireMatch());

    public Task SolveAsync(int card) => Invoke(ServerMethods.Solve, RequireMatch(), card);

    public Task ResignAsync() => Invoke(ServerMethods.Resign, RequireMatch());

    public Task<LeaderboardEntry[]> GetLeaderboardAsync() => Invoke<LeaderboardEntry[]>(ServerMethods.GetLeaderboard);

    /// <summary>Comes back to a match, e.g. one whose id the profile kept across a restart of the game.</summary>
    public async Task<RejoinState> RejoinAsync(string matchId)
    {
        var snapshot = await Invoke<RejoinState>(ServerMethods.Rejoin, matchId);
        Adopt(snapshot);
        return snapshot;
    }

    public async ValueTask DisposeAsync()
    {
        if (_disposed) return;
        _disposed = true;
        await _life.CancelAsync();
        await _countdown.DisposeAsync();
        var connection = _connection;
        _connection = null;
        if (connection is not null) await connection.DisposeAsync();
        if (_reconnecting is { } task)
        {
            try { await task; }
            catch (OperationCanceledException) { }
        }
        _life.Dispose();
        Status = ConnectionStatus.Offline;
    }

    private string RequireMatch() => MatchId ?? throw new OnlineException(ErrorCode.NotInMatch);

    private async Task OpenAsync(CancellationToken cancellationToken)
    {
        var server = CurrentServer;
        var hubUrl = new Uri(server, HubRoutes.Hub);
        var connection = new HubConnectionBuilder()
            .WithUrl(hubUrl, o =>
            {
                // WebSockets straight away: no negotiate round trip, and no need for sticky sessions behind a balancer.
                o.Transports = Microsoft.AspNetCore.Http.Connections.HttpTransportType.WebSockets;
                o.SkipNegotiation = true;
                _options.ConfigureTransport?.Invoke(server, o);
            })
            .Build();
        // The server pings every 10 s; a connection is only given up after three missed pings.
        connection.ServerTimeout = TimeSpan.FromSeconds(30);
        connection.KeepAliveInterval = TimeSpan.FromSeconds(10);
        Wire(connection);
        try
        {
            await connection.StartAsync(cancellationToken);
            var hello = await connection.InvokeAsync<HelloReply>(ServerMethods.Hello,
                new HelloRequest(_options.DeviceToken, _options.Name, _options.Level, _options.Flag, HubRoutes.ProtocolVersion), cancellationToken);
            PlayerId = hello.PlayerId;
            ActiveMatchOnServer = hello.ActiveMatchId;
        }
        catch (HubException e)
        {
            await connection.DisposeAsync();
            throw new OnlineException(OnlineErrors.FromWire(e.Message), e);
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
        _goingAway = null;
        connection.Closed += e => OnClosed(connection, e);
        _connection = connection;
    }

    private async Task Invoke(string method, params object?[] args) => await Invoke<object?>(method, args);

    private async Task<T> Invoke<T>(string method, params object?[] args)
    {
        var connection = _connection;
        if (connection is null || connection.State != HubConnectionState.Connected) throw new OnlineException(ErrorCode.Offline);
        try
        {
            return await connection.InvokeCoreAsync<T>(method, args, _life.Token);
        }
        catch (HubException e)
        {
            throw new OnlineException(OnlineErrors.FromWire(e.Message), e);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or System.Net.WebSockets.WebSocketException)
        {
            throw new OnlineException(ErrorCode.Offline, e);
        }
    }
}
