namespace Logic.Tests.Support;

/// <summary>Tests that set the process-wide localizer run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LocalizerCollection
{
    public const string Name = "Process-wide localizer";
}
