namespace Fichas.LanHost;

/// <summary>
/// How to start the game's server: the program, the arguments it needs before the server's own, and its folder.
/// A shipped build carries the server in <c>server/</c> beside the game; a development build finds it in the
/// server project's build output, whose folder the build writes into the game's runtime configuration.
/// </summary>
internal sealed record ServerExecutable(string FileName, IReadOnlyList<string> LeadingArguments, string Folder)
{
    public const string Name = "Fichas.Server";
    public const string ShippedFolder = "server";
    public const string BuildFolderSetting = "Fichas.ServerBuildDirectory";

    private static string AppHost => OperatingSystem.IsWindows() ? Name + ".exe" : Name;

    /// <summary>Where a shipped build keeps it, for the message when it is missing.</summary>
    public static string ShippedPath(string gameFolder) => Path.Join(gameFolder, ShippedFolder, AppHost);

    /// <summary>The server for this game, or null when neither place holds one.</summary>
    /// <param name="gameFolder">The game's own folder.</param>
    /// <param name="buildFolder">A development build's server output, or null.</param>
    /// <param name="runningHost">The program running this game (the dotnet host in a development run).</param>
    public static ServerExecutable? Find(string gameFolder, string? buildFolder, string? runningHost)
    {
        string shipped = ShippedPath(gameFolder);
        if (File.Exists(shipped)) return new(shipped, [], Path.GetDirectoryName(shipped)!);
        if (string.IsNullOrEmpty(buildFolder) || !Directory.Exists(buildFolder)) return null;
        // A game run by the dotnet host runs the server's assembly the same way; otherwise the server's own
        // launcher finds the runtime as the game's did.
        string dll = Path.Join(buildFolder, Name + ".dll");
        bool byDotnetHost = runningHost is not null
            && Path.GetFileNameWithoutExtension(runningHost).Equals("dotnet", StringComparison.OrdinalIgnoreCase);
        if (byDotnetHost && File.Exists(dll)) return new(runningHost!, [dll], buildFolder);
        string appHost = Path.Join(buildFolder, AppHost);
        return File.Exists(appHost) ? new(appHost, [], buildFolder) : null;
    }

    /// <summary>The server for the running game.</summary>
    public static ServerExecutable? ForThisGame() =>
        Find(AppContext.BaseDirectory, AppContext.GetData(BuildFolderSetting) as string, Environment.ProcessPath);
}
