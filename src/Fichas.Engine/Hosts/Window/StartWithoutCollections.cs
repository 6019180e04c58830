using System.Runtime;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Keeps the garbage collector still from the process start to the first frame. The start allocates some
/// tens of megabytes, much of it large pictures and buffers; with the collector's small opening budgets that
/// meant a handful of full, blocking collections on the way to the first frame. Whatever is allocated before
/// then is collected as usual afterwards.
/// </summary>
public static class StartWithoutCollections
{
    // Room for the start of the menu or a match; beyond it the runtime collects and the quiet ends early.
    private const long Budget = 32L << 20;

    /// <summary>Called first thing in Main.</summary>
    public static void Begin()
    {
        try
        {
            GC.TryStartNoGCRegion(Budget);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A runtime that cannot set so much aside starts as usual.
        }
    }

    /// <summary>Called once the first frame is shown; does nothing when the quiet has already ended.</summary>
    internal static void End()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
    }
}
