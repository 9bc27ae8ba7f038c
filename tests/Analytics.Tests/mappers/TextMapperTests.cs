/*
 * Checks the small mappers that translate enum values and type objects into the names used in
 * analytics. The tests also fix how each mapper treats a value it does not know, and the mappers
 * differ: backend statuses fall back to a placeholder name, reward types and checkpoints throw an
 * out-of-range error, and artifact and synergy types throw NotImplementedException. Changing a
 * name here changes what is reported, so the expected strings are written out in full.
 */
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Analytics.Mappers;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Simulation.Data;
using BattleRewardType = Quenlark.Tessarine.Analytics.Data.BattleRewardType;

namespace Analytics.Tests.Mappers;

public sealed class TextMapperTests
{
    /// <summary>
    /// Timeout and critical error share one reason. Statuses without a reason of their own,
    /// including the undefined value 42, give the placeholder instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(BackendInitializationStatus.NoConnection, "no-internet-connection")]
    [InlineData(BackendInitializationStatus.Timeout, "connection-error")]
    [InlineData(BackendInitializationStatus.CriticalError, "connection-error")]
    [InlineData(BackendInitializationStatus.Maintenance, "analytics-name-not-defined")]
    [InlineData(BackendInitializationStatus.RequiresVersionUpdate, "analytics-name-not-defined")]
    [InlineData(BackendInitializationStatus.Initialized, "analytics-name-not-defined")]
    [InlineData((BackendInitializationStatus)42, "analytics-name-not-defined")]
    public void Backend_statuses_map_to_the_popup_reasons(BackendInitializationStatus status, string expected) =>
        Assert.Equal(expected, BackendInitializationStatusMapper.ToAnalyticsString(status));

    /// <summary>
    /// Champion and hero rewards both become Duplicates, so the original kind cannot be recovered
    /// from the mapped value.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Artifact, BattleRewardType.Artifact)]
    [InlineData(RewardType.Champion, BattleRewardType.Duplicates)]
    [InlineData(RewardType.Hero, BattleRewardType.Duplicates)]
    [InlineData(RewardType.Currency, BattleRewardType.Currency)]
    public void Reward_types_map_to_the_analytics_kinds(RewardType type, BattleRewardType expected) =>
        Assert.Equal(expected, BattleRewardTypeMapper.ToBattleRewardType(type));

    [Fact]
    public void An_unknown_reward_type_is_out_of_range()
    {
        // The cast yields a value outside the enum's known members; the error must name the
        // parameter and carry that value.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => BattleRewardTypeMapper.ToBattleRewardType((RewardType)4));

        Assert.Equal("type", error.ParamName);
        Assert.Equal((RewardType)4, error.ActualValue);
    }

    [Theory]
    [InlineData(TutorialCheckpoint.HeroShown, "hero-shown")]
    [InlineData(TutorialCheckpoint.FirstRoundStart, "first-round-start")]
    [InlineData(TutorialCheckpoint.UpgradeUnitsInformation, "upgrade-units-information")]
    [InlineData(TutorialCheckpoint.TournamentChestReward, "tournament-chest-reward")]
    [InlineData(TutorialCheckpoint.EnterName, "enter-name")]
    public void Checkpoints_map_to_their_hyphenated_names(TutorialCheckpoint checkpoint, string expected) =>
        Assert.Equal(expected, TutorialCheckpointMapper.ToAnalyticsString(checkpoint));

    [Fact]
    public void The_checkpoints_run_from_1_to_37_each_with_its_own_name()
    {
        var values = Enum.GetValues<TutorialCheckpoint>();

        // Enum.GetValues returns the members sorted by value, so this comparison fails on a gap, a
        // repeated number or an added member. The distinct count then shows that no two
        // checkpoints share a name.
        Assert.Equal(Enumerable.Range(1, 37), values.Select(v => (int)v));
        Assert.Equal(37, values.Select(TutorialCheckpointMapper.ToAnalyticsString).Distinct().Count());
    }

    /// <summary>
    /// These are the nearest values on either side of the valid range 1 to 37; 0 is also what an
    /// unset checkpoint would hold.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(38)]
    public void A_value_outside_the_checkpoints_is_out_of_range(int value)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => TutorialCheckpointMapper.ToAnalyticsString((TutorialCheckpoint)value));

        Assert.Equal("checkpoint", error.ParamName);
    }

    /// <summary>
    /// MemberData needs a public static member. The cases are objects, which attribute arguments
    /// such as InlineData cannot hold.
    /// </summary>
    public static TheoryData<ArtifactType, string> ArtifactTypes => new()
    {
        { new UniversalArtifactType(), "universal" },
        { new ClassOriginArtifactType(), "class-origin" },
        { new HeroArtifactType(), "hero" },
        { new ChampionArtifactType(), "champion" },
        { new CurseArtifactType(), "curse" },
    };

    [Theory]
    [MemberData(nameof(ArtifactTypes))]
    public void Artifact_types_map_to_their_names(ArtifactType type, string expected) =>
        Assert.Equal(expected, ArtifactTypeMapper.ToAnalyticsName(type));

    [Fact]
    public void Kinds_without_a_name_are_not_implemented()
    {
        // The plain base type has no name of its own, so a new artifact kind also needs an entry
        // in the mapper. Null ends in the same exception, not in ArgumentNullException.
        Assert.Throws<NotImplementedException>(() => ArtifactTypeMapper.ToAnalyticsName(new ArtifactType()));
        Assert.Throws<NotImplementedException>(() => ArtifactTypeMapper.ToAnalyticsName(null));
        Assert.Throws<NotImplementedException>(() => SynergyTypeMapper.ToAnalyticsName(null));
    }

    [Fact]
    public void Synergies_map_to_class_or_origin()
    {
        Assert.Equal("class", SynergyTypeMapper.ToAnalyticsName(new ClassSpecification()));
        Assert.Equal("origin", SynergyTypeMapper.ToAnalyticsName(new OriginSpecification()));
    }
}
