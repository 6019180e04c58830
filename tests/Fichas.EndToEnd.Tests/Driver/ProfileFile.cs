using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.EndToEnd.Tests;

/// <summary>A profile written into a data folder before the game starts on it.</summary>
public static class ProfileFile
{
    public static void Write(string dir, Action<SqlitePreferenceStore> fill)
    {
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dir, "profile.db"), log);
        fill(store);
    }
}
