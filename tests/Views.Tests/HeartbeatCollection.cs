namespace Views.Tests;

/// <summary>The timers' heartbeat is one per process: tests that tick timers run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeartbeatCollection
{
    public const string Name = "Heartbeat";
}
