namespace Fichas.Engine.Platform;

/// <summary>A platform whose answers a test sets.</summary>
public sealed class TestPlatform : IPlatform
{
    public string? Language { get; set; } = "en";
    public bool IsNetworkReachable { get; set; } = true;
    public bool IsDevelopment { get; set; }
    public List<string> OpenedUrls { get; } = new();
    public int MinimizeCount { get; private set; }
    public int QuitCount { get; private set; }

    public string DeviceLanguage => Language ?? throw new InvalidOperationException("No language.");

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Minimize() => MinimizeCount++;

    public void Quit() => QuitCount++;
}
