/*
 * Launches the built server as a child process and wraps it for the cluster tests. StartAsync
 * picks a free port, passes the settings through environment variables, and returns only once the
 * node answers on its ready address. Output is gathered in a log throughout, so tests can search
 * it and start-up failures can quote it. The object owns the process: Dispose kills it if it is
 * still running.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Fichas.Server.Hosting;

namespace Fichas.Server.Tests.Cluster;

/// <summary>A server node as its own process, started from the built output exactly as it ships.</summary>
public sealed class NodeProcess : IDisposable
{
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(5) };
    private readonly Process _process;
    private readonly StringBuilder _log = new();

    private NodeProcess(Process process, int port, string name)
    {
        _process = process;
        Port = port;
        Name = name;
        // These handlers run on background threads, so the log is locked here and in the Log
        // getter. They are attached before reading begins so that early lines are kept, and
        // draining both pipes stops the child from blocking on a full one.
        process.OutputDataReceived += (_, e) => { lock (_log) _log.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (_log) _log.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Port { get; }

    public string Name { get; }

    public Uri Url => new($"http://127.0.0.1:{Port}/");

    public bool Alive => !_process.HasExited;

    public string Log
    {
        get { lock (_log) return _log.ToString(); }
    }

    public static async Task<NodeProcess> StartAsync(string name, IReadOnlyDictionary<string, string> settings)
    {
        int port = OrleansSetup.FreePort();
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { ServerDll() },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(ServerDll())!,
        };
        // .NET configuration reads a double underscore in a variable name as a section separator,
        // so Fichas__Port becomes Fichas:Port.
        start.Environment["Fichas__Port"] = port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        start.Environment["Fichas__Listen"] = "127.0.0.1";
        start.Environment["Fichas__NodeName"] = name;
        start.Environment["DOTNET_gcServer"] = "0";
        // These come after the fixed values above, so a caller's setting with the same key wins.
        foreach (var (key, value) in settings) start.Environment["Fichas__" + key] = value;
        var node = new NodeProcess(Process.Start(start)!, port, name);
        await node.WaitReady();
        return node;
    }

    public async Task<int> MatchesHeld()
    {
        // The count comes live from the node's health reply, so this works only while the process
        // is up; a killed node makes it throw.
        using var doc = JsonDocument.Parse(await Http.GetStringAsync(new Uri(Url, "health")));
        return doc.RootElement.GetProperty("matches").GetInt32();
    }

    /// <summary>SIGKILL: no shutdown, no goodbye, exactly a crashed machine.</summary>
    public void Kill()
    {
        // Waiting up to ten seconds for the exit lets callers go on with the process already gone.
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit(10_000);
    }

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }

    private async Task WaitReady()
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (DateTime.UtcNow < deadline)
        {
            // A node that died during start-up fails at once with its log, without using up the
            // minute.
            if (_process.HasExited) throw new InvalidOperationException($"node {Name} exited:\n{Log}");
            try
            {
                // A refused connection or a request over the five-second timeout means the node is
                // not ready yet, so both are ignored and the request is repeated after a pause.
                var reply = await Http.GetAsync(new Uri(Url, "ready"));
                if (reply.IsSuccessStatusCode) return;
            }
            catch (HttpRequestException) { }
            catch (TaskCanceledException) { }
            await Task.Delay(200);
        }
        throw new TimeoutException($"node {Name} never became ready:\n{Log}");
    }

    /// <summary>The server's build output beside this test's own (same configuration).</summary>
    internal static string ServerDll()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // With a base directory ending in bin/Debug/net10.0/ the parent's name is Debug, so the
        // server's Debug build is chosen. It has to be read before the loop moves dir upwards.
        string configuration = dir.Parent!.Name; // .../bin/<Configuration>/net10.0/
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Fichas.slnx"))) dir = dir.Parent;
        // The climb stops at the folder holding Fichas.slnx; running past the top of the drive
        // leaves dir null.
        if (dir is null) throw new DirectoryNotFoundException("repository root not found");
        string dll = Path.Combine(dir.FullName, "src", "Fichas.Server", "bin", configuration, "net10.0", "Fichas.Server.dll");
        return File.Exists(dll) ? dll : throw new FileNotFoundException("build the server first", dll);
    }
}
