/*
 * Tests hosting a network game through a server run as a child process. ServerExecutable.Find is
 * checked against empty files laid out in a temporary folder, where only names and places matter.
 * ServerProcessLanHost takes a finder and a log callback, so the failure tests hand it a finder
 * that returns nothing or a program that exits at once. The last test starts the server from the
 * build output, asks it for its health, stops it and checks by process id that it is gone, so the
 * server project must have been built first.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Fichas.LanHost;

namespace Fichas.Tests.LanHost;

/// <summary>
/// Hosting on this network through the game's server as a child process: where the game looks for it, what
/// the player is told when it is missing or fails, and a real start and stop of the built server.
/// </summary>
public sealed partial class ServerProcessLanHostTests : IDisposable
{
    private static readonly string AppHost = OperatingSystem.IsWindows() ? "Fichas.Server.exe" : "Fichas.Server";
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every row works in an empty
    /// folder of its own, which Dispose removes.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("fichas-lanhost-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// A shipped server wins even when build output exists. Without one, a dotnet host runs the dll
    /// as its first argument, while the game's own executable needs the built program: with the dll
    /// alone it finds nothing. APPHOST stands for the platform's file name, filled in by Place.
    /// </summary>
    [Theory]
    // shipped server present, build output present, running host, expected program, expected first argument
    [InlineData(true, "dll apphost", "dotnet", "game/server/" + "APPHOST", null)]
    [InlineData(false, "dll apphost", "/usr/bin/dotnet", "/usr/bin/dotnet", "build/Fichas.Server.dll")]
    [InlineData(false, "dll apphost", "game/Fichas", "build/APPHOST", null)]
    [InlineData(false, "dll", "game/Fichas", null, null)]
    [InlineData(false, "", "dotnet", null, null)]
    public void TheShippedServerComesFirstThenTheBuildOutputRunTheWayTheGameRuns(bool shipped, string built, string host, string? program, string? firstArgument)
    {
        string game = Path.Join(_dir, "game"), build = Path.Join(_dir, "build");
        Directory.CreateDirectory(Path.Join(game, "server"));
        Directory.CreateDirectory(build);
        if (shipped) File.WriteAllText(Path.Join(game, "server", AppHost), "");
        if (built.Contains("dll", StringComparison.Ordinal)) File.WriteAllText(Path.Join(build, "Fichas.Server.dll"), "");
        if (built.Contains("apphost", StringComparison.Ordinal)) File.WriteAllText(Path.Join(build, AppHost), "");

        // The host is passed as a path and no file is created for it, so the choice rests on its
        // name.
        var found = ServerExecutable.Find(game, build, host.StartsWith('/') ? host : Path.Join(_dir, host));
        if (program is null)
        {
            Assert.Null(found);
            return;
        }
        Assert.NotNull(found);
        Assert.Equal(Place(program), found.FileName);
        Assert.Equal(firstArgument is null ? [] : [Place(firstArgument)], found.LeadingArguments);
    }

    /// <summary>
    /// The exception carries the path where the shipped server was expected, ending in the server
    /// folder and the program's name.
    /// </summary>
    [Fact]
    public async Task AMissingServerIsAFileNotFoundAndNothingRuns()
    {
        var host = new ServerProcessLanHost(() => null, _ => { });
        var e = await Assert.ThrowsAsync<FileNotFoundException>(() => host.StartAsync("Ana", 60, "", TestContext.Current.CancellationToken));
        Assert.EndsWith(Path.Join("server", AppHost), e.FileName, StringComparison.Ordinal);
        Assert.False(host.IsRunning);
    }

    [Fact]
    public async Task AServerThatExitsBeforeItListensFailsWithItsExitCode()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "the stand-in server is a POSIX program");
        // /bin/false ends at once with code 1, which the message must repeat.
        var host = new ServerProcessLanHost(() => new ServerExecutable("/bin/false", [], _dir), _ => { });
        var e = await Assert.ThrowsAsync<InvalidOperationException>(() => host.StartAsync("Ana", 60, "", TestContext.Current.CancellationToken));
        Assert.Contains("exited with code 1", e.Message, StringComparison.Ordinal);
        Assert.False(host.IsRunning);
    }

    [Fact]
    public async Task TheBuiltServerAnswersWhereItSaysAndStopsWithTheHost()
    {
        var lines = new List<string>();
        // Log lines can arrive on another thread while the test runs, so the list is locked both
        // here and where it is read.
        var host = new ServerProcessLanHost(() => ServerExecutable.Find(_dir, ServerBuildFolder(), Environment.ProcessPath), l => { lock (lines) lines.Add(l); });
        var url = await host.StartAsync("Ana", 20, "p-ana", TestContext.Current.CancellationToken);
        try
        {
            Assert.True(host.IsRunning);
            // A second start while the server runs gives the same address back.
            Assert.Equal(url, await host.StartAsync("Ana", 20, "p-ana", TestContext.Current.CancellationToken));
            using var http = new HttpClient();
            // The host is swapped for loopback and the port kept, so the request does not depend
            // on the address announced to the network.
            var health = await http.GetAsync(new Uri(new UriBuilder(url) { Host = "127.0.0.1" }.Uri, "/health"), TestContext.Current.CancellationToken);
            Assert.True(health.IsSuccessStatusCode);
        }
        finally
        {
            // Stopping in finally keeps a failed assertion from leaving the server process behind.
            await host.StopAsync();
        }
        Assert.False(host.IsRunning);
        string said;
        lock (lines) said = string.Join('\n', lines);
        // The process id comes from the server's logged line; if that line is missing, the empty
        // group makes int.Parse throw and the test fails.
        int pid = int.Parse(Hosting().Match(said).Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.True(Gone(pid), $"the server {pid} still runs after the host stopped:\n{said}");
    }

    private string Place(string path) => path.StartsWith('/') ? path : Path.Join(_dir, path.Replace("APPHOST", AppHost, StringComparison.Ordinal));

    /// <summary>
    /// GetProcessById throws ArgumentException when no process has the id, which counts as gone.
    /// </summary>
    private static bool Gone(int pid)
    {
        try
        {
            using var p = Process.GetProcessById(pid);
            return p.HasExited;
        }
        catch (ArgumentException) { return true; }
    }

    /// <summary>The server project's build output, of the configuration these tests were built in.</summary>
    private static string ServerBuildFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Read before the walk upwards changes dir: from bin/Debug/net10.0 the parent's name is
        // Debug. The loop then climbs to the folder holding Fichas.slnx.
        string configuration = dir.Parent!.Name;
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Fichas.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir.FullName, "src", "Fichas.Server", "bin", configuration, "net10.0");
    }

    [GeneratedRegex(@"Hosting: server (\d+) listens")]
    private static partial Regex Hosting();
}
