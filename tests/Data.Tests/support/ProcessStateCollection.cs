namespace Data.Tests.Support;

/// <summary>Tests that set process-wide state (the shared localizer) run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessStateCollection
{
    public const string Name = "Process-wide state";
}
