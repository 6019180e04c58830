/*
 * Checks how the server is launched as a child of a game, at two levels. The parsers LaunchFlags
 * and ListeningLine are called directly with sample input, while the process tests run the built
 * server through the nested Child class. Child reads both output streams and completes a task with
 * the first line that parses as a listening address. A process test awaits Listening before it
 * kills the parent or closes the input, so that it stops a server that is already up.
 */
using System.Diagnostics;
using System.Text;
using Fichas.Online.Protocol;
using Fichas.Server.Hosting;
using Fichas.Server.Tests.Cluster;

namespace Fichas.Server.Tests.Hosting;

/// <summary>
/// The server as a game starts it for a match on its network: the flags it takes, the line that says where it
/// listens, and that it never outlives the process that started it.
/// </summary>
public sealed class ChildServerTests
{
    /// <summary>
    /// Each row holds the arguments, then the expected port, announce, parent and stdin values and
    /// the count of arguments left over. In the second row --parent-pid takes 4242 with it, so only
    /// --Fichas:TurnSeconds=20 remains and the count is 1. In the third, --Fichas:Port is a
    /// configuration key and not the --port flag, so the port stays null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--port", "0", "--announce-listening" }, 0, true, null, false, 0)]
    [InlineData(new[] { "--parent-pid", "4242", "--until-stdin-closes", "--Fichas:TurnSeconds=20" }, null, false, 4242, true, 1)]
    [InlineData(new[] { "--Fichas:Port=5090" }, null, false, null, false, 1)]
    public void Flags_are_taken_out_and_the_rest_is_left_to_the_configuration(string[] args, int? port, bool announce, int? parent, bool stdin, int rest)
    {
        var flags = LaunchFlags.Parse(args);
        Assert.Equal(port, flags.Port);
        Assert.Equal(announce, flags.AnnounceListening);
        Assert.Equal(parent, flags.ParentPid);
        Assert.Equal(stdin, flags.UntilStdinCloses);
        Assert.Equal(rest, flags.Rest.Length);
        Assert.DoesNotContain(flags.Rest, a => a is "--port" or "--parent-pid" or "--announce-listening" or "--until-stdin-closes");
    }

    /// <summary>
    /// The refused cases are a missing value, a port above 65535, a negative port, a process id of
    /// zero and one that is not a number.
    /// </summary>
    [Theory]
    [InlineData("--port")]
    [InlineData("--port", "70000")]
    [InlineData("--port", "-1")]
    [InlineData("--parent-pid", "0")]
    [InlineData("--parent-pid", "abc")]
    public void A_flag_without_a_sound_number_is_refused(params string[] args) =>
        Assert.Throws<ArgumentException>(() => LaunchFlags.Parse(args));

    /// <summary>
    /// The prefix, a well-formed address and the http scheme are all needed; a trailing space is
    /// tolerated. A null port means that Parse returned null.
    /// </summary>
    [Theory]
    [InlineData("fichas-listening http://0.0.0.0:41234", 41234)]
    [InlineData("fichas-listening http://127.0.0.1:5080 ", 5080)]
    [InlineData("Now listening on: http://0.0.0.0:41234", null)]
    [InlineData("fichas-listening nonsense", null)]
    [InlineData("fichas-listening ftp://0.0.0.0:21", null)]
    public void Only_the_handshake_line_gives_an_address(string line, int? port) =>
        Assert.Equal(port, ListeningLine.Parse(line)?.Port);

    [Fact]
    public async Task It_announces_where_it_listens_and_stops_when_its_parent_is_killed()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "the stand-in parent is a POSIX sleep");
        using var parent = Process.Start(new ProcessStartInfo("sleep", "600") { UseShellExecute = false })!;
        using var server = Child.Start("--parent-pid", parent.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var url = await server.Listening();
        using var http = new HttpClient();
        // The announced port is kept, but the host is replaced with loopback before the health
        // path is added.
        var health = await http.GetAsync(new Uri(new UriBuilder(url) { Host = "127.0.0.1" }.Uri, HubRoutes.Health), TestContext.Current.CancellationToken);
        Assert.True(health.IsSuccessStatusCode);

        // The sleep process did not start the server; the server knows it only by the id given in
        // --parent-pid, so its exit must be noticed through that id.
        parent.Kill();
        Assert.True(server.WaitForExit(TimeSpan.FromSeconds(20)), "the server outlived its parent:\n" + server.Output);
    }

    [Fact]
    public async Task Closing_its_standard_input_stops_it_cleanly()
    {
        using var server = Child.Start("--until-stdin-closes");
        await server.Listening();
        server.CloseInput();
        Assert.True(server.WaitForExit(TimeSpan.FromSeconds(20)), "the server went on after its input closed:\n" + server.Output);
        // Exit code 0 tells an orderly shutdown from a crash, which would also have ended the wait
        // above.
        Assert.Equal(0, server.ExitCode);
    }

    /// <summary>The built server started as a game starts it, on loopback.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process _process;
        private readonly StringBuilder _output = new();
        /// <summary>
        /// The result is set from an output callback; running continuations asynchronously keeps
        /// the test's code from running inside that callback and holding up further output.
        /// </summary>
        private readonly TaskCompletionSource<Uri> _listening = new(TaskCreationOptions.RunContinuationsAsynchronously);

        private Child(Process process)
        {
            _process = process;
            // The handlers are attached before reading begins, so no early line, the announcement
            // included, is missed.
            process.OutputDataReceived += (_, e) => Heard(e.Data);
            process.ErrorDataReceived += (_, e) => Heard(e.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public static Child Start(params string[] flags)
        {
            string dll = NodeProcess.ServerDll();
            var start = new ProcessStartInfo("dotnet")
            {
                UseShellExecute = false,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = Path.GetDirectoryName(dll)!,
            };
            // Port 0 lets the system pick a free port, which is why the address has to be read
            // back from the output.
            foreach (var a in (string[])[dll, "--port", "0", "--announce-listening", "--Fichas:Listen=127.0.0.1", .. flags]) start.ArgumentList.Add(a);
            start.Environment["DOTNET_gcServer"] = "0";
            return new Child(Process.Start(start)!);
        }

        public string Output { get { lock (_output) return _output.ToString(); } }

        public int ExitCode => _process.ExitCode;

        public async Task<Uri> Listening()
        {
            // Waiting on the exit as well makes a server that dies at startup fail at once with
            // its output, instead of after the 60-second limit.
            var said = await Task.WhenAny(_listening.Task, _process.WaitForExitAsync()).WaitAsync(TimeSpan.FromSeconds(60));
            Assert.True(said == _listening.Task, "the server exited before it listened:\n" + Output);
            return await _listening.Task;
        }

        public void CloseInput() => _process.StandardInput.Close();

        public bool WaitForExit(TimeSpan limit) => _process.WaitForExit(limit);

        private void Heard(string? line)
        {
            // A null line marks the end of a stream.
            if (line is null) return;
            // The two streams raise their events independently, so appends and reads of the
            // builder share this lock.
            lock (_output) _output.AppendLine(line);
            if (ListeningLine.Parse(line) is { } url) _listening.TrySetResult(url);
        }

        public void Dispose()
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
            _process.Dispose();
        }
    }
}
