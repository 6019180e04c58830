/*
 * Launches a server as a child process on a free loopback port and exposes what the bench measures
 * on it. StartAsync passes the configuration through environment variables and returns only once
 * the node answers its readiness address. After that, match counts and collector pauses come over
 * HTTP, while CPU time and memory are read from the operating system's view of the process.
 * Dispose ends the process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Fichas.LoadBench;

/// <summary>A server node process on loopback, with its CPU time and resident memory read from /proc.</summary>
public sealed class ServerNode : IDisposable
{
    /// <summary>
    /// One client serves all nodes; its timeout keeps a hung node from stalling a readiness or
    /// health request for more than ten seconds.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(10) };
    private readonly Process _process;

    private ServerNode(Process process, int port)
    {
        _process = process;
        Port = port;
    }

    public int Port { get; }

    public Uri Url => new($"http://127.0.0.1:{Port}/");

    public static async Task<ServerNode> StartAsync(string dll, string name, IReadOnlyDictionary<string, string> settings)
    {
        int port = FreePort();
        var start = new ProcessStartInfo("dotnet") { ArgumentList = { dll }, UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = Path.GetDirectoryName(dll)! };
        start.Environment["Fichas__Port"] = port.ToString(CultureInfo.InvariantCulture);
        start.Environment["Fichas__Listen"] = "127.0.0.1";
        start.Environment["Fichas__NodeName"] = name;
        start.Environment["Logging__LogLevel__Default"] = "Warning";
        // Applied after the fixed values above, so a setting of the same name wins. For example,
        // Cluster becomes Fichas__Cluster, while DOTNET_GCgen0size keeps its name.
        foreach (var (key, value) in settings)
        {
            // Runtime knobs (DOTNET_…) go as they are; everything else is a server setting.
            start.Environment[key.StartsWith("DOTNET_", StringComparison.Ordinal) ? key : "Fichas__" + key] = value;
        }
        var process = Process.Start(start)!;
        // Both redirected streams must be drained or the node could block on a full pipe; output
        // is dropped, errors are passed on with the node's name.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, e) => { if (e.Data is { Length: > 0 }) Console.Error.WriteLine($"[{name}] {e.Data}"); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var node = new ServerNode(process, port);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (DateTime.UtcNow < deadline)
        {
            // A node that died during startup fails at once instead of using up the full minute.
            if (process.HasExited) throw new InvalidOperationException($"node {name} exited");
            try
            {
                // A refused connection, a timed-out request and a non-success status all mean "not
                // ready yet" and lead to another try after 200 ms.
                if ((await Http.GetAsync(new Uri(node.Url, "ready"))).IsSuccessStatusCode) return node;
            }
            catch (HttpRequestException) { }
            catch (TaskCanceledException) { }
            await Task.Delay(200);
        }
        throw new TimeoutException($"node {name} never became ready");
    }

    public async Task<int> MatchesHeld() => (await Health()).Matches;

    /// <summary>Live matches on the node and the time its collector has paused it so far.</summary>
    public async Task<(int Matches, long GcPauseMs)> Health()
    {
        using var doc = JsonDocument.Parse(await Http.GetStringAsync(new Uri(Url, "health")));
        return (doc.RootElement.GetProperty("matches").GetInt32(), doc.RootElement.GetProperty("gcPauseMs").GetInt64());
    }

    /// <summary>User plus system CPU time the process has used.</summary>
    public TimeSpan CpuTime()
    {
        // Drops the cached process figures, so that the difference between two readings reflects
        // the time between them.
        _process.Refresh();
        return _process.TotalProcessorTime;
    }

    public long ResidentBytes()
    {
        _process.Refresh();
        return _process.WorkingSet64;
    }

    public void Dispose()
    {
        // Child processes of the node are killed too, and the wait for the exit is limited to ten
        // seconds.
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(10_000);
        _process.Dispose();
    }

    public static int FreePort()
    {
        // Port 0 lets the system pick an unused port. The listener is closed on return, which
        // frees the number for the process about to be started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
