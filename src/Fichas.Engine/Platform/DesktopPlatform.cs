using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Fichas.Engine.Platform;

/// <summary>The real machine: its language, its network interfaces and its link opener.</summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly Log _log;

    public DesktopPlatform(Log log, bool development, bool offline)
    {
        _log = log;
        IsDevelopment = development;
        Offline = offline;
    }

    public bool IsDevelopment { get; }
    public bool Offline { get; }

    /// <summary>Set by the window host: minimising and quitting go through it.</summary>
    public Action? MinimizeHandler { get; set; }
    public Action? QuitHandler { get; set; }

    public string DeviceLanguage => LanguageFromEnvironment(Environment.GetEnvironmentVariable) ?? CultureLanguage();

    /// <summary>
    /// The language the POSIX variables choose, or null when none is set: the locale is LC_ALL, else
    /// LC_MESSAGES, else LANG, the first that is not empty; "C" or "POSIX" means English and no more is asked.
    /// Only for another locale does GNU's LANGUAGE list win, as gettext does it.
    /// </summary>
    internal static string? LanguageFromEnvironment(Func<string, string?> variable)
    {
        string? locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(v => !string.IsNullOrWhiteSpace(v));
        if (locale is null) return null;
        if (IsPosixLocale(locale)) return "en";
        foreach (var candidate in (variable("LANGUAGE") ?? "").Split(':').Append(locale))
        {
            var code = candidate.Split('.')[0].Split('@')[0].Split('_')[0].Split('-')[0].Trim().ToLowerInvariant();
            if (code.Length is 2 or 3 && !IsPosixLocale(code)) return code;
        }
        return null;
    }

    private static bool IsPosixLocale(string locale) =>
        locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal) || locale.StartsWith("C@", StringComparison.Ordinal);

    // The runtime's culture is invariant in some containers; that is no language at all.
    private static string CultureLanguage()
    {
        var culture = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        if (culture == "iv") throw new InvalidOperationException("The system reports no language.");
        return culture;
    }

    public bool IsNetworkReachable
    {
        get
        {
            if (Offline) return false;
            try { return NetworkInterface.GetIsNetworkAvailable(); }
            catch (NetworkInformationException) { return false; }
        }
    }

    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out _))
        {
            _log.Info($"Not a link, not opened: {url}");
            return false;
        }
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            // The link is one argument, never part of a command line.
            psi.ArgumentList.Add(url);
            using var p = Process.Start(psi);
            if (p is null) throw new InvalidOperationException("no process");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Info($"Could not open link {url}: {e.Message}");
            return false;
        }
    }

    public void Minimize() => MinimizeHandler?.Invoke();

    public void Quit() => QuitHandler?.Invoke();
}
