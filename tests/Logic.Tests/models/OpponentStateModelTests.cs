/*
 * Compares the artifact and synergy tiers that the opponent screen shows for the current player
 * and the opponent. The constructor gives both sides the same artifact and synergy ids with
 * different counts and tiers, so a lookup on the wrong side yields a wrong number. Each test then
 * queries the shared model without changing it.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;

namespace Logic.Tests.Models;

public sealed class OpponentStateModelTests
{
    /// <summary>
    /// The requirements are unsorted on purpose of the slot text: the largest, 6, is neither first
    /// nor last, so taking the last tier would show 4.
    /// </summary>
    private static readonly SynergySpecification Knights = new() { Tiers = [Tier(2), Tier(6), Tier(4)] };
    private static readonly SynergySpecification Loners = new() { Tiers = [] };

    private readonly OpponentStateModel _model;

    public OpponentStateModelTests()
    {
        var configuration = new FakeLogicConfiguration().WithArtifact("art.ring", tierCounts: [1, 3, 5]);
        // The synergy id is listed twice, with tier 0 and count 3 before tier 2 and count 9, so a
        // result shows which entry was used.
        var player = new ArmyData
        {
            Artifacts = [new ArtifactData { Id = "art.ring", Count = 3 }],
            Synergies = new SynergiesData { List = [new SynergyData("syn.knights", Knights, 0, 3), new SynergyData("syn.knights", Knights, 2, 9)] },
        };
        var enemy = new TournamentPlayerData
        {
            Id = "opp-1",
            Army = new ArmyData
            {
                Artifacts = [new ArtifactData { Id = "art.ring", Count = 5 }],
                Synergies = new SynergiesData { List = [new SynergyData("syn.loners", Loners, -1, 1), new SynergyData("syn.knights", Knights, 1, 4)] },
            },
        };
        _model = new OpponentStateModel(configuration, player, enemy, new HeroesCatalog(new HeroCatalogEntry { Id = "hero.ana" }));
    }

    [Fact]
    public void Artifact_tiers_are_counted_on_each_sides_own_copies()
    {
        // With thresholds 1, 3 and 5, three copies reach two tiers and five copies reach three. An
        // artifact the side does not own gives 0.
        Assert.Equal(2, _model.GetCurrentPlayerArtifactTier("art.ring"));
        Assert.Equal(3, _model.GetOpponentArtifactTier("art.ring"));
        Assert.Equal(0, _model.GetOpponentArtifactTier("art.crown"));
    }

    [Fact]
    public void Synergy_tiers_come_from_the_first_entry_of_the_id_and_an_absent_synergy_gives_0()
    {
        Assert.Equal(0, _model.GetCurrentPlayerSynergyTier("syn.knights"));
        Assert.Equal(1, _model.GetOpponentSynergyTier("syn.knights"));
        // A stored tier of -1 is returned as it is, and so differs from the 0 of an absent
        // synergy.
        Assert.Equal(-1, _model.GetOpponentSynergyTier("syn.loners"));
        Assert.Equal(0, _model.GetCurrentPlayerSynergyTier("syn.loners"));
    }

    [Fact]
    public void A_slot_text_shows_the_count_and_the_largest_tier_requirement()
    {
        Assert.Equal("[3,6]", _model.GetCurrentPlayerSynergySlotInfo("syn.knights"));
        Assert.Equal("[4,6]", _model.GetOpponentSynergySlotInfo("syn.knights"));
        // A synergy without tiers shows 0 as its requirement. An absent synergy throws here,
        // although the tier lookup answers 0 for it.
        Assert.Equal("[1,0]", _model.GetOpponentSynergySlotInfo("syn.loners"));
        Assert.Throws<KeyNotFoundException>(() => _model.GetCurrentPlayerSynergySlotInfo("syn.loners"));
    }

    [Fact]
    public void Hero_entries_come_from_the_heroes_catalogue()
    {
        Assert.Equal("hero.ana", _model.GetHeroCatalogEntry("hero.ana")!.Id);
        Assert.Null(_model.GetHeroCatalogEntry("hero.gone"));
    }

    private static SynergyTier Tier(int requirement) => new() { Requirement = requirement };
}
