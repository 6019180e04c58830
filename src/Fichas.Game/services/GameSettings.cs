using System.Text.Json;
using Fichas.Engine.Core;
using Fichas.Engine.Platform;

namespace Fichas.Game.Services;

/// <summary>
/// The settings that are not the player's, from the JSON file shipped beside the executable: ads, the
/// game-services account and the store's package ids. A missing or damaged file gives the defaults.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "fichas.settings.json";

    public static GameSettings Defaults { get; } = new();

    /// <summary>The running game's settings; the executable sets them once it has read the file. The defaults until then.</summary>
    public static GameSettings Current
    {
        get => Runtime.Current?.Services.TryGet<GameSettings>(out var set) == true ? set : Defaults;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Runtime.Require().Services.Set(value);
        }
    }

    public AdSettings Ads { get; set; } = new();
    public GameServicesSettings GameServices { get; set; } = new();
    public StoreSettings Store { get; set; } = new();
    public OnlineSettings Online { get; set; } = new();

    public static GameSettings Load(string path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (!File.Exists(path))
        {
            log.Info($"Settings file not found: {path}; using the defaults.");
            return Defaults;
        }
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllText(path), GameSettingsJson.Default.GameSettings);
            if (read is null) throw new JsonException("The file holds no settings.");
            return read.Checked(log);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Info($"Settings file unreadable: {path} ({e.Message}); using the defaults.");
            return Defaults;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, GameSettingsJson.Default.GameSettings);

    // A section written as null in the file falls back to its defaults.
    private GameSettings Checked(Log log) => new()
    {
        Ads = (Ads ?? new()).Checked(log),
        GameServices = (GameServices ?? new()).Checked(log),
        Store = (Store ?? new()).Checked(log),
        Online = (Online ?? new()).Checked(log),
    };
}
