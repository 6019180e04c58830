namespace Fichas.Engine.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The two-letter ISO 639-1 code of the user's language ("es", "ca", "zh"); throws when it cannot be read.</summary>
    string DeviceLanguage { get; }

    bool IsNetworkReachable { get; }

    /// <summary>True in a development run: ads off, every reward granted at once.</summary>
    bool IsDevelopment { get; }

    /// <summary>Hands a link to the system's opener; false (and a log line) when it could not.</summary>
    bool OpenUrl(string url);

    void Minimize();

    void Quit();
}
