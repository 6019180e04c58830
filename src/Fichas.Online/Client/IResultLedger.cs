namespace Fichas.Online.Client;

/// <summary>
/// Remembers which results were paid. The game backs it with the profile, so a result delivered again (after a
/// rejoin, a restart of the game or of a server node) pays nothing twice.
/// </summary>
public interface IResultLedger
{
    /// <summary>True the first time a result id is seen (pay it), false ever after.</summary>
    bool TryRecord(string resultId);
}

/// <summary>A ledger for one run of the process (tests, tools); the game keeps its own in the profile.</summary>
public sealed class MemoryResultLedger : IResultLedger
{
    private readonly HashSet<string> _paid = [];
    private readonly Lock _gate = new();

    public bool TryRecord(string resultId)
    {
        lock (_gate) return _paid.Add(resultId);
    }
}
