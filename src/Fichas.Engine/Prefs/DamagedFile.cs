using System.Globalization;

namespace Fichas.Engine.Prefs;

/// <summary>Renames an unusable database, with its WAL companions, so nothing the player had is lost.</summary>
internal static class DamagedFile
{
    // SQLite finds a WAL by appending these to the database name, so they keep that relation after the move.
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>Moves <paramref name="path"/> to "&lt;path&gt;.damaged-&lt;UTC stamp&gt;" (plus a counter if taken) and returns the new name.</summary>
    public static string MoveAside(string path, DateTime utcNow)
    {
        string stem = path + ".damaged-" + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = stem;
        for (int n = 2; IsTaken(target); n++) target = stem + "-" + n.ToString(CultureInfo.InvariantCulture);

        File.Move(path, target);
        foreach (var suffix in Companions)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        return target;
    }

    /// <summary>Moves one file (a log without its database) to "&lt;file&gt;.damaged-&lt;UTC stamp&gt;" and returns the new name.</summary>
    public static string MoveAsideAlone(string file, DateTime utcNow)
    {
        string stem = file + ".damaged-" + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = stem;
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++) target = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(file, target);
        return target;
    }

    private static bool IsTaken(string name) => File.Exists(name) || Directory.Exists(name) || Companions.Any(s => File.Exists(name + s));
}
