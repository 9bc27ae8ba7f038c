namespace ScreenStack.Tests.Support;

/// <summary>Tests that set the process-wide heartbeat the timers tick on run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeartbeatCollection
{
    public const string Name = "Heartbeat";
}
