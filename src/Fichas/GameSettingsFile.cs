using Fichas.Engine.Platform;
using Fichas.Game.Services;

namespace Fichas;

/// <summary>The settings file shipped beside the executable.</summary>
internal static class GameSettingsFile
{
    public const string FileName = "fichas.settings.json";

    public static GameSettings Load(Log log) => GameSettings.Load(Path.Combine(AppContext.BaseDirectory, FileName), log);
}
