namespace Logic.Tests.Matchmaking;

/// <summary>Tests that read or change the process-wide matchmaking switches run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MatchmakingSettingsCollection
{
    public const string Name = "Matchmaking settings";
}
