using System.Diagnostics;
using System.Reflection;

namespace Fichas.Engine.Tests.Prefs;

/// <summary>Runs the store probe (tests/Fichas.StoreProbe) as a process of its own.</summary>
internal static class StoreProbe
{
    public static string Path { get; } =
        typeof(StoreProbe).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "StoreProbe").Value!;

    private static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    /// <summary>
    /// The probe with <paramref name="args"/>. <paramref name="fileBlocks"/> caps the size of any file it
    /// writes (KiB, as a full disk would); <paramref name="unprivileged"/> runs it as "nobody" when the tests run
    /// as root, for whom permissions do not apply.
    /// </summary>
    public static ProcessStartInfo Start(string[] args, int? fileBlocks = null, bool unprivileged = false, string? barrier = null, (string Folder, int KiB)? disk = null)
    {
        var command = new List<string>();
        if (disk is { } d)
            // A disk of its own: a small tmpfs on the folder, seen only by the probe (its own mount namespace).
            command.AddRange(["unshare", "--mount", "bash", "-c", $"mount -t tmpfs -o size={d.KiB}k probe-disk \"{d.Folder}\" && exec \"$@\"", "probe"]);
        if (unprivileged && Environment.IsPrivilegedProcess)
            command.AddRange(["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"]);
        if (fileBlocks is { } blocks)
            // A write past the limit then fails with EFBIG, which SQLite reports like a full disk; the
            // signal that would kill the process is ignored, as across exec it stays ignored.
            command.AddRange(["bash", "-c", $"trap '' XFSZ; ulimit -f {blocks}; exec \"$@\"", "probe"]);
        command.Add(Dotnet);
        command.Add(Path);
        command.AddRange(args);

        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in command.Skip(1)) start.ArgumentList.Add(a);
        // The runtime maps its code through a file unless told not to; under a file size cap that fails.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        start.Environment["DOTNET_CLI_HOME"] = System.IO.Path.GetTempPath();
        if (barrier is not null) start.Environment["FICHAS_PROBE_BARRIER"] = barrier;
        return start;
    }

    /// <summary>Runs the probe to its end: exit code, standard output and standard error.</summary>
    public static async Task<(int Exit, string Output, string Errors)> Run(string[] args, int? fileBlocks = null, bool unprivileged = false, (string Folder, int KiB)? disk = null)
    {
        using var probe = Process.Start(Start(args, fileBlocks, unprivileged, disk: disk))!;
        var output = probe.StandardOutput.ReadToEndAsync();
        var errors = probe.StandardError.ReadToEndAsync();
        using var guard = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        guard.CancelAfter(TimeSpan.FromMinutes(2));
        await probe.WaitForExitAsync(guard.Token);
        return (probe.ExitCode, await output, await errors);
    }

    /// <summary>
    /// Runs the probe on a small disk of its own mounted on <paramref name="folder"/>; the test is skipped
    /// where no such disk can be made.
    /// </summary>
    public static async Task<(int Exit, string Output, string Errors)> RunOnOwnDisk(string[] args, string folder, int kib)
    {
        Assert.SkipUnless(CanHaveOwnDisk, "a disk of the probe's own needs root and unshare");
        var result = await Run(args, disk: (folder, kib));
        Assert.SkipWhen(result.Exit != 0 && (result.Errors.StartsWith("unshare:", StringComparison.Ordinal) || result.Errors.StartsWith("mount:", StringComparison.Ordinal)),
            "no disk of its own for the probe here: " + result.Errors);
        return result;
    }

    /// <summary>Whether the probe can have a small disk of its own (root, with the mount namespace tool).</summary>
    public static bool CanHaveOwnDisk => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists("/usr/bin/unshare");

    /// <summary>Whether the probe can be run without root's privileges (it can when the tests are not root).</summary>
    public static bool CanRunUnprivileged => !Environment.IsPrivilegedProcess || File.Exists("/usr/bin/setpriv");

    /// <summary>
    /// Runs the probes side by side: each starts and waits on a barrier file in <paramref name="folder"/>, then
    /// all go at once; their exit codes, outputs and errors, in order.
    /// </summary>
    public static async Task<(int Exit, string Output, string Errors)[]> RunTogether(string folder, string[][] runs)
    {
        string barrier = System.IO.Path.Combine(folder, "go-" + Guid.NewGuid().ToString("N"));
        var probes = runs.Select(args => Process.Start(Start(args, barrier: barrier))!).ToArray();
        try
        {
            var errors = probes.Select(p => p.StandardError.ReadToEndAsync()).ToArray();
            using var guard = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
            guard.CancelAfter(TimeSpan.FromMinutes(3));
            // Once every probe has started and waits on the barrier, they all go at once.
            foreach (var p in probes) Assert.Equal("waiting", await p.StandardOutput.ReadLineAsync(guard.Token));
            await File.WriteAllTextAsync(barrier, "go", guard.Token);
            var outputs = probes.Select(p => p.StandardOutput.ReadToEndAsync()).ToArray();
            foreach (var p in probes) await p.WaitForExitAsync(guard.Token);
            var result = new (int, string, string)[probes.Length];
            for (int i = 0; i < probes.Length; i++) result[i] = (probes[i].ExitCode, await outputs[i], await errors[i]);
            return result;
        }
        finally
        {
            foreach (var p in probes) p.Dispose();
        }
    }
}
