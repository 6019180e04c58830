/*
 * Binds a UDP socket while the host starts, then waits for the application to be up before it
 * answers each valid probe with one prebuilt reply. StartAsync leaves the socket in _udp for
 * ExecuteAsync to read and Dispose to close; after a failed bind the field stays null and the loop
 * never runs. The wait matters because HttpPort reads the server's bound addresses, which hold the
 * real port once the server listens.
 */
using System.Net;
using System.Net.Sockets;
using Fichas.Online.Discovery;
using Fichas.Server.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Fichas.Server.Discovery;

/// <summary>
/// Answers discovery probes from the local network with this node's hub port. Probes from beyond the local
/// network (a routable source address) are ignored, and only the exact probe gets an answer.
/// </summary>
public sealed partial class DiscoveryResponder(
    ServerSettings settings,
    IServer server,
    IHostApplicationLifetime lifetime,
    ILogger<DiscoveryResponder> log) : BackgroundService
{
    private UdpClient? _udp;

    /// <summary>Binds before the node reports started, so a probe sent right after start is not lost.</summary>
    public override Task StartAsync(CancellationToken cancellationToken)
    {
        try
        {
            var udp = new UdpClient();
            udp.Client.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            udp.Client.Bind(new IPEndPoint(IPAddress.Any, settings.DiscoveryPort));
            _udp = udp;
        }
        catch (SocketException e)
        {
            // A taken port is logged and startup goes on, so the node runs without discovery.
            LogNoPort(e, settings.DiscoveryPort);
        }
        return base.StartAsync(cancellationToken);
    }

    public override void Dispose()
    {
        _udp?.Dispose();
        base.Dispose();
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        if (_udp is not { } udp) return;
        using var started = CancellationTokenSource.CreateLinkedTokenSource(stoppingToken, lifetime.ApplicationStarted);
        // The delay can only end by cancellation. When the application has started, the filter
        // swallows the exception and the method goes on; when the host is stopping, the exception
        // leaves the method.
        try { await Task.Delay(Timeout.Infinite, started.Token); }
        catch (OperationCanceledException) when (!stoppingToken.IsCancellationRequested) { }
        if (stoppingToken.IsCancellationRequested) return;

        int httpPort = HttpPort();
        LogListening(settings.DiscoveryPort, httpPort);
        byte[] reply = LanDiscovery.Reply(httpPort, settings.HostName);
        while (!stoppingToken.IsCancellationRequested)
        {
            UdpReceiveResult got;
            // A socket error on one receive skips that round only, while a stop ends the loop.
            try { got = await udp.ReceiveAsync(stoppingToken); }
            catch (OperationCanceledException) { break; }
            catch (SocketException) { continue; }
            if (!got.Buffer.AsSpan().SequenceEqual(LanDiscovery.ProbeBytes) || !IsLocal(got.RemoteEndPoint.Address)) continue;
            try { await udp.SendAsync(reply, got.RemoteEndPoint, stoppingToken); }
            catch (SocketException) { }
        }
    }

    /// <summary>Loopback, link-local and the private ranges: the only places a local-network game can be.</summary>
    public static bool IsLocal(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address)) return true;
        if (address.AddressFamily == AddressFamily.InterNetworkV6) return address.IsIPv6LinkLocal || address.IsIPv6UniqueLocal;
        var b = address.GetAddressBytes();
        return b[0] == 10 || (b[0] == 172 && b[1] is >= 16 and <= 31) || (b[0] == 192 && b[1] == 168) || (b[0] == 169 && b[1] == 254);
    }

    private int HttpPort()
    {
        var address = server.Features.Get<IServerAddressesFeature>()?.Addresses.FirstOrDefault();
        return address is null ? settings.Port : new Uri(address.Replace("://+", "://localhost", StringComparison.Ordinal).Replace("://*", "://localhost", StringComparison.Ordinal)).Port;
    }

    [LoggerMessage(Level = LogLevel.Information, Message = "Answering discovery probes on UDP {Port} with hub port {HttpPort}")]
    private partial void LogListening(int port, int httpPort);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Discovery is off: UDP port {Port} is taken")]
    private partial void LogNoPort(Exception e, int port);
}
