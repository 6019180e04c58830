using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fichas.Online.Discovery;

/// <summary>A game hosting a match on the local network, as a discovery probe found it.</summary>
public sealed record DiscoveredHost(Uri Url, string Name);

/// <summary>
/// Finding a game that hosts a match on this network: a UDP probe is sent to the discovery port and each host
/// answers with its hub port and its player's name. The probe goes to the local network's broadcast address
/// by default (never routed beyond it), or to one address given by the caller.
/// </summary>
public static class LanDiscovery
{
    public const string Probe = "FICHAS?1";
    public const string ReplyPrefix = "FICHAS!1|";

    public static byte[] ProbeBytes => Encoding.ASCII.GetBytes(Probe);

    public static byte[] Reply(int httpPort, string name) =>
        Encoding.UTF8.GetBytes($"{ReplyPrefix}{httpPort}|{Names.NameFilter.Clean(name)}");

    /// <summary>Reads a host's reply; null for anything that is not one.</summary>
    public static DiscoveredHost? ParseReply(ReadOnlySpan<byte> datagram, IPAddress from)
    {
        if (datagram.Length > 256) return null;
        string text = Encoding.UTF8.GetString(datagram);
        if (!text.StartsWith(ReplyPrefix, StringComparison.Ordinal)) return null;
        var parts = text[ReplyPrefix.Length..].Split('|', 2);
        if (parts.Length != 2 || !int.TryParse(parts[0], out int port) || port is < 1 or > 65535) return null;
        string host = from.AddressFamily == AddressFamily.InterNetworkV6 ? $"[{from}]" : from.ToString();
        return new DiscoveredHost(new Uri($"http://{host}:{port}"), Names.NameFilter.Clean(parts[1]));
    }

    /// <summary>
    /// Sends a probe each second and gathers the answers that arrive within <paramref name="wait"/>.
    /// <paramref name="target"/> defaults to the limited broadcast address (this network only).
    /// </summary>
    public static async Task<IReadOnlyList<DiscoveredHost>> FindAsync(TimeSpan wait, IPAddress? target = null, int port = Protocol.HubRoutes.DiscoveryPort, CancellationToken cancellationToken = default)
    {
        using var udp = new UdpClient(AddressFamily.InterNetwork);
        udp.EnableBroadcast = target is null;
        var to = new IPEndPoint(target ?? IPAddress.Broadcast, port);
        var found = new Dictionary<Uri, DiscoveredHost>();
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        timeout.CancelAfter(wait);
        try
        {
            while (true)
            {
                await udp.SendAsync(ProbeBytes, to, timeout.Token);
                using var round = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token);
                round.CancelAfter(TimeSpan.FromSeconds(1));
                try
                {
                    while (true)
                    {
                        var got = await udp.ReceiveAsync(round.Token);
                        if (ParseReply(got.Buffer, got.RemoteEndPoint.Address) is { } host) found[host.Url] = host;
                    }
                }
                catch (OperationCanceledException) when (!timeout.IsCancellationRequested)
                {
                    // Next round: probe again, in case the first was lost.
                }
            }
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            // The wait is over: what arrived is the answer.
        }
        return [.. found.Values];
    }
}
