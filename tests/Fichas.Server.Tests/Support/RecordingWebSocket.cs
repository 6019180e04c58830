/*
 * Wraps a client WebSocket and passes its calls through, copying the text of what is received into
 * a FrameLog on the way. The log is handed in from outside, so one log can span several sockets
 * when a player reconnects. FrameLog joins the chunks and cuts them at the record separator, under
 * a lock because frames may arrive while a test is reading.
 */
using System.Net.WebSockets;
using System.Text;

namespace Fichas.Server.Tests.Support;

/// <summary>
/// A client socket that keeps every frame the server sent, and that a test can cut like a pulled cable.
/// </summary>
public sealed class RecordingWebSocket(WebSocket inner, FrameLog log) : WebSocket
{
    public override WebSocketCloseStatus? CloseStatus => inner.CloseStatus;
    public override string? CloseStatusDescription => inner.CloseStatusDescription;
    public override WebSocketState State => inner.State;
    public override string? SubProtocol => inner.SubProtocol;

    public override void Abort() => inner.Abort();

    public override Task CloseAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
        inner.CloseAsync(closeStatus, statusDescription, cancellationToken);

    public override Task CloseOutputAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
        inner.CloseOutputAsync(closeStatus, statusDescription, cancellationToken);

    public override void Dispose() => inner.Dispose();

    public override async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
    {
        var result = await inner.ReceiveAsync(buffer, cancellationToken);
        // Just the first Count bytes belong to this receive; the rest of the buffer may hold older
        // data.
        log.Add(Encoding.UTF8.GetString(buffer.Array!, buffer.Offset, result.Count));
        return result;
    }

    /// <summary>
    /// A caller may use either receive overload, so both record. A zero-byte read adds an empty
    /// string, which changes nothing in the log.
    /// </summary>
    public override async ValueTask<ValueWebSocketReceiveResult> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellationToken)
    {
        var result = await inner.ReceiveAsync(buffer, cancellationToken);
        log.Add(Encoding.UTF8.GetString(buffer.Span[..result.Count]));
        return result;
    }

    public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
        inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

    public override ValueTask SendAsync(ReadOnlyMemory<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
        inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);
}

/// <summary>Everything one client received, split into SignalR messages (they end in the record separator).</summary>
public sealed class FrameLog
{
    private readonly StringBuilder _pending = new();
    private readonly List<string> _messages = [];
    private readonly Lock _gate = new();

    public void Add(string chunk)
    {
        lock (_gate)
        {
            _pending.Append(chunk);
            string all = _pending.ToString();
            int end;
            // A message can span chunks: after "{}", separator, "{" the list gains "{}" and the
            // lone "{" waits in _pending until a later chunk brings its separator.
            while ((end = all.IndexOf('\u001e', StringComparison.Ordinal)) >= 0)
            {
                _messages.Add(all[..end]);
                all = all[(end + 1)..];
            }
            _pending.Clear().Append(all);
        }
    }

    public IReadOnlyList<string> Messages
    {
        // The copy is made under the lock, so a test can walk the list while more frames arrive.
        get { lock (_gate) return [.. _messages]; }
    }
}
