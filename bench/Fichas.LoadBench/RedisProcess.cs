/*
 * Runs a redis-server child process for as long as the object lives. StartAsync hands out an
 * instance only once the port accepts a TCP connection, and Dispose kills the process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace Fichas.LoadBench;

/// <summary>A throwaway redis-server on a free loopback port, saving nothing.</summary>
public sealed class RedisProcess : IDisposable
{
    private readonly Process _process;

    private RedisProcess(Process process, int port)
    {
        _process = process;
        Port = port;
    }

    public int Port { get; }

    public static async Task<RedisProcess> StartAsync()
    {
        int port = ServerNode.FreePort();
        var start = new ProcessStartInfo("redis-server")
        {
            ArgumentList = { "--port", port.ToString(CultureInfo.InvariantCulture), "--bind", "127.0.0.1", "--save", "", "--appendonly", "no" },
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        var process = Process.Start(start)!;
        // Standard output is redirected, so it must be read even though it is discarded; a full
        // pipe would block the child.
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        // Up to 100 refused connections, each followed by a 100 ms pause, give the server roughly
        // ten seconds to start listening.
        for (int i = 0; i < 100; i++)
        {
            try
            {
                using var tcp = new TcpClient();
                await tcp.ConnectAsync("127.0.0.1", port);
                return new RedisProcess(process, port);
            }
            catch (SocketException) { await Task.Delay(100); }
        }
        throw new TimeoutException("redis-server did not start");
    }

    public TimeSpan CpuTime()
    {
        // Process caches its figures, so without a refresh a later reading could repeat an earlier
        // one.
        _process.Refresh();
        return _process.TotalProcessorTime;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit(5000);
        _process.Dispose();
    }
}
