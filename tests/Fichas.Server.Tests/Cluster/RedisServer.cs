/*
 * Runs a redis-server child process for tests and hands it out only once it answers a PING. A
 * caller takes a path from Find, passes it to StartAsync and owns the instance that comes back,
 * whose Dispose kills the process. The constructor is private, so an instance stands for a server
 * that has replied at least once.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Fichas.Server.Hosting;

namespace Fichas.Server.Tests.Cluster;

/// <summary>A real redis-server on a free loopback port, with nothing saved to disk; killed on dispose.</summary>
public sealed class RedisServer : IDisposable
{
    private readonly Process _process;

    private RedisServer(Process process, int port)
    {
        _process = process;
        Port = port;
    }

    public int Port { get; }

    public string ConnectionString => $"127.0.0.1:{Port}";

    /// <summary>
    /// The redis-server to use, or null. Missing is only acceptable on a developer's machine: where the full
    /// suite is required (FICHAS_REQUIRE_DISPLAY set, as CI does), the caller fails instead of skipping.
    /// </summary>
    public static string? Find()
    {
        // The two fixed directories are appended, so a copy found on PATH wins over them.
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/bin").Append("/usr/local/bin"))
        {
            string path = Path.Combine(dir, "redis-server");
            if (File.Exists(path)) return path;
        }
        return null;
    }

    public static async Task<RedisServer> StartAsync(string executable)
    {
        int port = OrleansSetup.FreePort();
        var start = new ProcessStartInfo(executable)
        {
            ArgumentList = { "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--bind", "127.0.0.1", "--save", "", "--appendonly", "no" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(start)!;
        // Redirected output has to be drained, or the child blocks once the pipe is full; the
        // lines themselves are dropped.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        // A refused connection is normal during startup and is retried after 100 ms. Once 20
        // seconds have passed or the process has exited, the exception filter stops matching and
        // the SocketException reaches the caller.
        while (true)
        {
            try
            {
                using var tcp = new TcpClient();
                await tcp.ConnectAsync("127.0.0.1", port);
                var stream = tcp.GetStream();
                await stream.WriteAsync("PING\r\n"u8.ToArray());
                var buffer = new byte[16];
                int n = await stream.ReadAsync(buffer);
                // An open port is not enough: only a +PONG reply ends the wait.
                if (System.Text.Encoding.ASCII.GetString(buffer, 0, n).StartsWith("+PONG", StringComparison.Ordinal)) break;
            }
            catch (SocketException) when (DateTime.UtcNow < deadline && !process.HasExited)
            {
            }
            await Task.Delay(100);
        }
        return new RedisServer(process, port);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(5000);
        _process.Dispose();
    }
}
