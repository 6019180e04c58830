/*
 * Reads the bench's command line into a name-to-value map and finds the server assembly to launch,
 * by walking up from the running binary to the folder that holds the solution file.
 */
namespace Fichas.LoadBench;

public static class Args
{
    /// <summary>"--name value" pairs.</summary>
    public static Dictionary<string, string> Parse(string[] args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal)) throw new ArgumentException($"expected --name value, got {args[i]}");
            // The leading dashes are dropped, so "--hold 15" is stored as hold = 15; a repeated
            // name keeps its last value.
            options[args[i][2..]] = args[i + 1];
        }
        return options;
    }

    /// <summary>The server's Release build, unless a path is given.</summary>
    public static string ServerDll(string? given)
    {
        if (given is not null) return Path.GetFullPath(given);
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Fichas.slnx"))) dir = dir.Parent;
        // With no solution file in any parent folder, the path is tried relative to the current
        // directory.
        string dll = Path.Combine(dir?.FullName ?? ".", "src", "Fichas.Server", "bin", "Release", "net10.0", "Fichas.Server.dll");
        return File.Exists(dll) ? dll : throw new FileNotFoundException("build it first: dotnet build src/Fichas.Server -c Release", dll);
    }
}
