using System.Runtime.InteropServices;

namespace Fichas.EndToEnd.Tests;

/// <summary>Termination requests, which let a process close down cleanly where a kill would not.</summary>
internal static partial class Posix
{
    private const int SigTerm = 15;

    /// <summary>Sends SIGTERM; false when the process is gone or cannot be signalled.</summary>
    public static bool Terminate(int pid) => kill(pid, SigTerm) == 0;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
