namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Tests whose subject is frame timing: the other window tests would crowd the machine's cores and lengthen the
/// very frames being measured, so these run after them, one at a time.
/// </summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
