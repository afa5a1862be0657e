namespace Wavebreak.Engine.Tests;

/// <summary>
/// Tests that count what their thread allocates run alone, after the others: while other threads allocate
/// and collect, the runtime's count for a thread can come out up to a few kilobytes over.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationChecks
{
    public const string Name = "Allocation checks";
}
