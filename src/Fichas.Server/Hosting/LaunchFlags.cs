using System.Globalization;

namespace Fichas.Server.Hosting;

/// <summary>
/// The flags a process that starts the server as its child passes: <c>--port N</c> (0 for a free one),
/// <c>--announce-listening</c> (print where it listens, <see cref="Online.Protocol.ListeningLine"/>),
/// <c>--parent-pid N</c> (stop when that process is gone) and <c>--until-stdin-closes</c> (stop when the
/// standard input reaches its end, as it does when the parent closes it or dies). Every other argument is
/// left to the configuration (<c>--Fichas:TurnSeconds=20</c>).
/// </summary>
public sealed record LaunchFlags(int? Port, bool AnnounceListening, int? ParentPid, bool UntilStdinCloses, string[] Rest)
{
    public bool WatchesParent => ParentPid is not null || UntilStdinCloses;

    /// <exception cref="ArgumentException">A flag without its number, or a number out of range.</exception>
    public static LaunchFlags Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        int? port = null, parent = null;
        bool announce = false, stdin = false;
        var rest = new List<string>();
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--port":
                    port = Number(args, ++i, "--port", 0, 65535);
                    break;
                case "--parent-pid":
                    parent = Number(args, ++i, "--parent-pid", 1, int.MaxValue);
                    break;
                case "--announce-listening":
                    announce = true;
                    break;
                case "--until-stdin-closes":
                    stdin = true;
                    break;
                default:
                    rest.Add(args[i]);
                    break;
            }
        }
        return new LaunchFlags(port, announce, parent, stdin, [.. rest]);
    }

    private static int Number(IReadOnlyList<string> args, int at, string flag, int min, int max)
    {
        if (at >= args.Count || !int.TryParse(args[at], NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < min || n > max)
            throw new ArgumentException($"{flag} takes a whole number from {min} to {max}");
        return n;
    }
}
