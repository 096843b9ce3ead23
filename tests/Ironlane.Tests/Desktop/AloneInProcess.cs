namespace Ironlane.Tests.Desktop;

/// <summary>
/// Tests that read the whole process's processor time or allocations, and so run when no other test keeps its threads
/// busy.
/// </summary>
[CollectionDefinition(nameof(AloneInProcess), DisableParallelization = true)]
public sealed class AloneInProcess;
