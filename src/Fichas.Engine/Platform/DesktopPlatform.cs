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

    public string DeviceLanguage
    {
        get
        {
            // LANGUAGE/LC_ALL/LANG win over the runtime culture, which is invariant in some containers.
            foreach (var name in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
            {
                var v = Environment.GetEnvironmentVariable(name);
                if (string.IsNullOrWhiteSpace(v) || v is "C" or "POSIX" || v.StartsWith("C.", StringComparison.Ordinal)) continue;
                var code = v.Split(':')[0].Split('.')[0].Split('_')[0].Split('-')[0].ToLowerInvariant();
                if (code.Length is 2 or 3) return code;
            }
            var culture = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
            if (culture == "iv") throw new InvalidOperationException("The system reports no language.");
            return culture;
        }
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
