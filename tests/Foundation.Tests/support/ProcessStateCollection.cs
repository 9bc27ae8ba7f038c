namespace Foundation.Tests.Support;

/// <summary>Tests that change process-wide state (the log's settings and file, the localizer instance) run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessStateCollection
{
    public const string Name = "Process-wide foundation state";
}
