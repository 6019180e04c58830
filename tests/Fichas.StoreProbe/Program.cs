using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game.Profile;

// A separate process on a profile, for tests that kill it, run two at once or starve it of disk:
//   <path>                    writes K0..K99999 = i, reporting each write once SetInt has returned
//   grant <path>              pays 2 earned coins again and again as the game does, reporting each payment
//   add <path> <key> <n>      adds 1 to key n times as the game does
//   log <file> <n>            writes n lines to the log file, as a second game on the same folder would
//   open <folder> [fill]      opens the folder's profile as the game does, reads COINS, writes one key (or,
//                             with fill, writes until the store stops saving) and reports what it saw
// A file named by FICHAS_PROBE_BARRIER, when set, is waited for first, so that several probes start together.
if (args.Length == 0)
{
    Console.Error.WriteLine("usage: Fichas.StoreProbe <store path> | grant <path> | add <path> <key> <n> | open <folder> [fill]");
    return 2;
}

using var log = new Log(toStandardError: true);
var output = Console.Out;
void Report(string line)
{
    output.WriteLine(line);
    output.Flush();
}

if (Environment.GetEnvironmentVariable("FICHAS_PROBE_BARRIER") is { Length: > 0 } barrier)
{
    Report("waiting");
    while (!File.Exists(barrier)) Thread.Sleep(1);
}

switch (args[0])
{
    case "grant":
        {
            using var store = ProfileStore.Open(args[1], log);
            Runtime.Current = new Runtime(store, new TestPlatform(), log: log);
            for (int i = 0; i < 100_000; i++)
            {
                Core.AddEarnedCoins(2);
                Report("granted " + i.ToString(CultureInfo.InvariantCulture));
            }
            return 0;
        }
    case "add":
        {
            using var store = ProfileStore.Open(args[1], log);
            Runtime.Current = new Runtime(store, new TestPlatform(), log: log);
            int n = int.Parse(args[3], CultureInfo.InvariantCulture);
            for (int i = 0; i < n; i++) Core.AddValueToPlayerProfile(args[2], 1);
            Report("added " + n.ToString(CultureInfo.InvariantCulture) + " saving=" + store.IsSaving);
            return 0;
        }
    case "log":
        {
            using var file = new Log(args[1], toStandardError: false);
            int n = int.Parse(args[2], CultureInfo.InvariantCulture);
            for (int i = 0; i < n; i++) file.Info("line " + i.ToString(CultureInfo.InvariantCulture) + " of process " + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
            Report("logged " + n.ToString(CultureInfo.InvariantCulture));
            return 0;
        }
    case "open":
        {
            string folder = DataFolder.Resolve(args[1]);
            using var store = ProfileStore.Open(DataFolder.ProfilePath(folder), log);
            Report($"opened saving={store.IsSaving} coins={store.GetInt("COINS")}");
            bool fill = args.Length > 2 && args[2] == "fill";
            int writes = 0;
            do store.SetString("PROBE" + writes++.ToString(CultureInfo.InvariantCulture), new string('x', 4000));
            while (fill && store.IsSaving && writes < 100_000);
            Report($"wrote {writes} saving={store.IsSaving} coins={store.GetInt("COINS")} probe0={store.HasKey("PROBE0")}");
            return 0;
        }
    default:
        {
            using var store = SqlitePreferenceStore.Open(args[0], log);
            for (int i = 0; i < 100_000; i++)
            {
                store.SetInt("K" + i, i);
                Report("wrote " + i);
            }
            return 0;
        }
}
