namespace Fichas.Engine.Prefs;

/// <summary>Where Fichas keeps the player's profile and log.</summary>
public static class DataFolder
{
    internal enum HostOs { Linux, Windows, MacOS }

    /// <summary>
    /// The absolute path of the data folder, created if missing and possible; <paramref name="overrideDir"/>
    /// wins when given. A folder that cannot be made is not an error here: the store and the log say so.
    /// </summary>
    public static string Resolve(string? overrideDir)
    {
        string folder = string.IsNullOrWhiteSpace(overrideDir)
            ? Locate(CurrentOs(), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
                Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData))
            : overrideDir;
        folder = Path.GetFullPath(folder);
        try { Directory.CreateDirectory(folder); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return folder;
    }

    public static string ProfilePath(string folder) => Path.Join(folder, "profile.db");

    public static string LogPath(string folder) => Path.Join(folder, "fichas.log");

    /// <summary>Each system's own convention for per-user application data.</summary>
    internal static string Locate(HostOs os, string home, string? xdgDataHome, string? appData) => os switch
    {
        HostOs.Windows => Path.Join(NonEmpty(appData) ?? Path.Join(home, "AppData", "Roaming"), "Fichas"),
        HostOs.MacOS => Path.Join(home, "Library", "Application Support", "Fichas"),
        // The XDG rules say a relative value is to be ignored.
        _ => Path.Join(xdgDataHome is { Length: > 0 } x && Path.IsPathRooted(x) ? x : Path.Join(home, ".local", "share"), "fichas"),
    };

    private static HostOs CurrentOs() =>
        OperatingSystem.IsWindows() ? HostOs.Windows : OperatingSystem.IsMacOS() ? HostOs.MacOS : HostOs.Linux;

    private static string? NonEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;
}
