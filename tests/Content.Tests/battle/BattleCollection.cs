namespace Content.Tests.Battle;

/// <summary>Battles with views build their figures in one engine at a time, so these tests run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class BattleCollection
{
    public const string Name = "Battle views";
}
