namespace Presentation.Tests.Support;

/// <summary>Tests that install the process-wide localizer run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LocalizerCollection
{
    public const string Name = "Presentation localizer";
}
