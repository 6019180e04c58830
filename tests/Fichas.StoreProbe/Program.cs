using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game.Profile;
using Fichas.StoreProbe;

// A separate process on a profile, for tests that kill it, run two at once or starve it of disk:
//   <path>                    writes K0..K99999 = i, reporting each write once SetInt has returned
//   grant <path> [n]          pays 2 earned coins again and again (or n times) as the game does, reporting
//                             each payment, and after n payments whether the store still saves
//   add <path> <key> <n>      adds 1 to key n times as the game does
//   log <file> <n> [fill]     writes n lines to the log file, as a second game on the same folder would (with
//                             fill, after filling the file's disk)
//   open <folder> [fill]      opens the folder's profile as the game does, reads COINS, writes one key (or,
//                             with fill, writes until the store stops saving) and reports what it saw
//   reward <kind> <path>      takes one reward (chest, academy, roulette-<arrow>, match) on the real scene code,
//                             reporting each write and commit, and waiting for a line on standard input after it
//   refill <folder>           on a small disk of its own: fills it, pays coins until the store stops saving,
//                             frees the space, pays on until it saves again, then copies the profile to
//                             the folder's parent as profile-copy.db
//   race <kind> <path> <dir>  takes the reward as another probe does at the same moment: both meet in dir
//                             at the reward's "is it due" check
// A file named by FICHAS_PROBE_BARRIER, when set, is waited for first, so that several probes start together.
if (args.Length == 0)
{
    Console.Error.WriteLine("usage: Fichas.StoreProbe <store path> | grant <path> | add <path> <key> <n> | open <folder> [fill] | reward <kind> <path> | race <kind> <path> <dir>");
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
            int n = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 100_000;
            for (int i = 0; i < n; i++)
            {
                Core.AddEarnedCoins(2);
                Report("granted " + i.ToString(CultureInfo.InvariantCulture));
            }
            Report("done saving=" + store.IsSaving);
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
            if (args.Length > 3 && args[3] == "fill") FillDisk(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(args[1]))!, "ballast"));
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
    case "refill":
        {
            string folder = args[1];
            using (var store = ProfileStore.Open(DataFolder.ProfilePath(folder), log))
            {
                store.RetryEvery = TimeSpan.FromMilliseconds(200);
                Runtime.Current = new Runtime(store, new TestPlatform(), log: log);
                Core.AddEarnedCoins(2);
                string ballast = Path.Combine(folder, "ballast");
                FillDisk(ballast);
                int paid = 1;
                for (; store.IsSaving && paid < 10_000; paid++) Core.AddEarnedCoins(2);
                Report($"stopped saving={store.IsSaving} after {paid} coins={store.GetInt("COINS")}");
                File.Delete(ballast);
                var since = DateTime.UtcNow;
                while (!store.IsSaving && DateTime.UtcNow - since < TimeSpan.FromSeconds(30))
                {
                    Core.AddEarnedCoins(2);
                    Thread.Sleep(20);
                }
                Report($"resumed saving={store.IsSaving} coins={store.GetInt("COINS")} history={store.GetInt("HISTORY_COINS")}");
            }
            File.Copy(DataFolder.ProfilePath(folder), Path.Combine(Path.GetDirectoryName(Path.GetFullPath(folder))!, "profile-copy.db"));
            Report("copied");
            return 0;
        }
    case "reward":
    case "race":
        {
            bool race = args[0] == "race";
            string kind = args[1];
            using var store = ProfileStore.Open(args[2], log);
            var watched = new WatchedStore(store, Report)
            {
                PauseAtSteps = !race,
                MeetAt = race ? RewardRun.CheckedKey(kind) : null,
                MeetingFolder = race ? args[3] : null,
            };
            RewardRun.Take(kind, platform => new CheckedProfile(watched, platform, log), log, watched.Arm);
            Report("done saving=" + store.IsSaving);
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

// Writes a file until the disk it is on has no room left.
static void FillDisk(string ballast)
{
    try
    {
        using var fill = new FileStream(ballast, FileMode.Create);
        var block = new byte[4096];
        while (true) fill.Write(block);
    }
    catch (IOException) { }
}
