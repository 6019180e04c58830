/*
 * Speaks the SignalR JSON protocol by hand over an in-process WebSocket. OpenAsync must come
 * first: it connects, sends the handshake and starts ReadLoop, which cuts the incoming text at the
 * record separator and queues whole messages in a channel. Call sends an invocation and reads that
 * channel until the completion with its own id turns up, while Send and SendText return without
 * waiting for an answer. When the socket ends, ReadLoop completes the channel and then Closed, so
 * a waiting Call fails instead of hanging.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Microsoft.AspNetCore.TestHost;

namespace Fichas.Server.Tests.Support;

/// <summary>
/// A hand-written SignalR JSON client on a bare WebSocket: it can send what no real client would (garbage,
/// floods, oversized frames, calls into other players' matches).
/// </summary>
public sealed class RawClient(TestServer server) : IAsyncDisposable
{
    private const char Separator = '\u001e';
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);
    private readonly Channel<string> _incoming = Channel.CreateUnbounded<string>();
    private readonly TaskCompletionSource _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private WebSocket _socket = null!;
    private int _nextId;

    public string Token { get; } = DeviceToken.New();

    public async Task OpenAsync()
    {
        _socket = await server.CreateWebSocketClient().ConnectAsync(new Uri("ws://localhost/hub"), TestContext.Current.CancellationToken);
        await SendText("{\"protocol\":\"json\",\"version\":1}" + Separator);
        // The loop is the channel's sole writer, so it must be running before the handshake reply
        // is awaited on the next line.
        _ = Task.Run(ReadLoop);
        var handshake = await _incoming.Reader.ReadAsync(TestContext.Current.CancellationToken);
        Assert.Equal("{}", handshake);
    }

    public async Task HelloAsync(string name = "Raw")
    {
        string reply = await Call(ServerMethods.Hello, new HelloRequest(Token, name, 1, "", HubRoutes.ProtocolVersion));
        // A completion carries "result" on success and "error" on refusal, so a refused hello
        // fails here.
        Assert.Contains("\"result\"", reply, StringComparison.Ordinal);
    }

    /// <summary>Invokes a hub method and returns the server's completion message as sent.</summary>
    public async Task<string> Call(string method, params object?[] args)
    {
        string id = (++_nextId).ToString(System.Globalization.CultureInfo.InvariantCulture);
        await Send(method, id, args);
        var cancel = TestContext.Current.CancellationToken;
        // Messages that do not match are read and dropped, including events that arrive meanwhile.
        // Calls must therefore run one at a time, or one could swallow the other's completion.
        while (await _incoming.Reader.WaitToReadAsync(cancel))
        {
            var message = await _incoming.Reader.ReadAsync(cancel);
            if (message.Contains($"\"invocationId\":\"{id}\"", StringComparison.Ordinal) && message.Contains("\"type\":3", StringComparison.Ordinal)) return message;
        }
        throw new IOException("the connection closed before the call completed");
    }

    /// <summary>Sends an invocation without waiting for its completion.</summary>
    public Task Send(string method, string? id, params object?[] args)
    {
        var invocation = new Dictionary<string, object?> { ["type"] = 1, ["target"] = method, ["arguments"] = args };
        // Without an invocationId the server treats the message as fire-and-forget and sends no
        // completion.
        if (id is not null) invocation["invocationId"] = id;
        return SendText(JsonSerializer.Serialize(invocation, Json) + Separator);
    }

    public async Task SendText(string text)
    {
        try
        {
            await _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, TestContext.Current.CancellationToken);
        }
        catch (Exception e) when (e is WebSocketException or IOException or ObjectDisposedException)
        {
            // The server may already have cut us: that is what some tests wait for.
        }
    }

    /// <summary>Completes when the server closed the connection.</summary>
    public Task Closed => _closed.Task;

    public async ValueTask DisposeAsync()
    {
        _socket?.Abort();
        _socket?.Dispose();
        await Task.CompletedTask;
    }

    private async Task ReadLoop()
    {
        var buffer = new byte[64 * 1024];
        var pending = new StringBuilder();
        try
        {
            while (true)
            {
                var got = await _socket.ReceiveAsync(buffer, CancellationToken.None);
                if (got.MessageType == WebSocketMessageType.Close) break;
                pending.Append(Encoding.UTF8.GetString(buffer, 0, got.Count));
                string all = pending.ToString();
                int end;
                // A receive may hold several messages or part of one: "a", separator, "b",
                // separator, "c" queues a and b and keeps c in pending for the next receive.
                while ((end = all.IndexOf(Separator, StringComparison.Ordinal)) >= 0)
                {
                    await _incoming.Writer.WriteAsync(all[..end]);
                    all = all[(end + 1)..];
                }
                pending.Clear().Append(all);
            }
        }
        catch (Exception e) when (e is WebSocketException or IOException or ObjectDisposedException or OperationCanceledException)
        {
        }
        // The channel completes before Closed, so a test woken by Closed finds it already ended;
        // messages queued earlier can still be read.
        _incoming.Writer.TryComplete();
        _closed.TrySetResult();
    }
}
