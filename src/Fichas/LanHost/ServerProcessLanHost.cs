using System.Diagnostics;
using System.Globalization;
using Fichas.Game.Online;

namespace Fichas.LanHost;

/// <summary>
/// The game's "host a match on this network" mode: the game's server as a child process on a free port,
/// answering discovery as the hosting player. The child is told this game's PID and holds a pipe from it, so
/// it stops when the game goes however the game goes; stopping here closes the pipe and kills what lingers.
/// </summary>
internal sealed class ServerProcessLanHost(Func<ServerExecutable?> find, Action<string> log) : ILanHost
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);
    private readonly SemaphoreSlim _gate = new(1, 1);
    private ServerProcess? _server;

    public bool IsRunning => _server is { HasExited: false };

    /// <exception cref="FileNotFoundException">The game's folder holds no server.</exception>
    /// <exception cref="InvalidOperationException">The server exited or said nothing before it listened.</exception>
    public async Task<Uri> StartAsync(string playerName, int turnSeconds, string hostPlayerId, CancellationToken cancellationToken = default)
    {
        await _gate.WaitAsync(cancellationToken);
        try
        {
            if (_server is { HasExited: false } running) return running.Url;
            if (_server is { } gone)
            {
                _server = null;
                gone.Dispose();
            }
            var exe = find() ?? throw new FileNotFoundException(
                "The game's server is missing", ServerExecutable.ShippedPath(AppContext.BaseDirectory));
            var server = ServerProcess.Start(StartInfo(exe, playerName, turnSeconds, hostPlayerId), log);
            try
            {
                await server.Listening.WaitAsync(StartLimit, cancellationToken);
            }
            catch
            {
                await server.StopAsync(StopLimit);
                server.Dispose();
                throw;
            }
            log($"Hosting: server {server.Id} listens at {server.Url}");
            _server = server;
            return server.Url;
        }
        finally
        {
            _gate.Release();
        }
    }

    public async Task StopAsync()
    {
        await _gate.WaitAsync();
        try
        {
            if (_server is not { } server) return;
            _server = null;
            await server.StopAsync(StopLimit);
            server.Dispose();
        }
        finally
        {
            _gate.Release();
        }
    }

    private static ProcessStartInfo StartInfo(ServerExecutable exe, string playerName, int turnSeconds, string hostPlayerId)
    {
        var start = new ProcessStartInfo(exe.FileName)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = exe.Folder,
        };
        foreach (var a in exe.LeadingArguments) start.ArgumentList.Add(a);
        foreach (var a in (string[])["--port", "0", "--announce-listening", "--until-stdin-closes",
                     "--parent-pid", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(a);
        // The node's settings are the game's, whatever the environment holds for a standalone server.
        foreach (string key in start.Environment.Keys.Where(k => k.StartsWith("Fichas__", StringComparison.OrdinalIgnoreCase)).ToList())
            start.Environment.Remove(key);
        start.Environment["Fichas__Cluster"] = "memory";
        start.Environment["Fichas__Discovery"] = "true";
        start.Environment["Fichas__HostName"] = playerName;
        start.Environment["Fichas__TurnSeconds"] = turnSeconds.ToString(CultureInfo.InvariantCulture);
        // The host's public id (never its device token): only the host may open the node's one room.
        start.Environment["Fichas__HostPlayerId"] = hostPlayerId;
        // One match on a player's machine: a workstation heap, and only the lines that matter.
        start.Environment["DOTNET_gcServer"] = "0";
        start.Environment["Logging__LogLevel__Default"] = "Warning";
        start.Environment["Logging__LogLevel__Microsoft.Hosting.Lifetime"] = "Warning";
        return start;
    }
}
