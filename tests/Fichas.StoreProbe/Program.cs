using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

// Writes K0..K99999 = i into the store named by the argument and reports each write once SetInt has
// returned, so a test can kill it mid-run and check that every reported write survived.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Fichas.StoreProbe <store path>");
    return 2;
}

using var log = new Log(toStandardError: true);
using var store = SqlitePreferenceStore.Open(args[0], log);
var output = Console.Out;
for (int i = 0; i < 100_000; i++)
{
    store.SetInt("K" + i, i);
    output.WriteLine("wrote " + i);
    output.Flush();
}
return 0;
