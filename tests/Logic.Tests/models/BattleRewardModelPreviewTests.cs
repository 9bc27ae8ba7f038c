/*
 * Checks which synergies BattleRewardModel.GetAffectedSynergies previews for a set of offered
 * rewards. The player's army holds the synergies active now, and FixedSynergies supplies those
 * that would be active with the offered champion. The model compares the two lists and uses the
 * champion's class and origin to decide which changes belong to it. No rewards are generated or
 * claimed here; the tests pass hand-made ones straight in.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;

namespace Logic.Tests.Models;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class BattleRewardModelPreviewTests
{
    /// <summary>
    /// The champion has class 100 and origin 200. A synergy counts as its own when its type has one
    /// of these two guids.
    /// </summary>
    private static readonly ChampionSpecification Knight = new()
    {
        ClassSpecification = new ClassSpecification { Guid = 100 },
        OriginSpecification = new OriginSpecification { Guid = 200 },
    };

    private static readonly SynergySpecification Knights = Synergy(1, typeGuid: 100);
    /// <summary>
    /// Type 300 matches neither the class nor the origin, so this synergy can appear only because
    /// the army already has it.
    /// </summary>
    private static readonly SynergySpecification Others = Synergy(2, typeGuid: 300);
    private static readonly SynergySpecification Origins = Synergy(3, typeGuid: 200);
    private static readonly SynergySpecification Inactive = Synergy(4, typeGuid: 100);

    [Fact]
    public void A_new_champion_shows_the_synergies_it_raises_and_keeps_the_others_present()
    {
        var player = Players.New(new HeroData { Id = "hero", Level = 1 });
        player.Army.Synergies = new SynergiesData { List = [Data(Knights, tier: 0), Data(Others, tier: 1)] };
        // Knights rises from tier 0 to 1, Others stays at 1, Origins appears at 0, and Inactive
        // sits at -1, below the first tier.
        var potential = new SynergiesData
        {
            List = [Data(Knights, tier: 1), Data(Others, tier: 1), Data(Origins, tier: 0), Data(Inactive, tier: -1)],
        };
        var model = Model(player, new FixedSynergies(potential));
        var k1 = new ChampionCatalogEntry { Id = "K1" };

        // K1 is offered twice, as an owned card and as a new one, with an artifact in between.
        // Each synergy must still come out once.
        var affected = model.GetAffectedSynergies(
        [
            new ChampionBattleReward { ChampionCatalogEntry = k1, RewardData = new CharacterRewardData { IsNewCard = false } },
            new ArtifactBattleReward(),
            new ChampionBattleReward { ChampionCatalogEntry = k1, RewardData = new CharacterRewardData { IsNewCard = true } },
        ]);

        // Knights and Origins are kept as raised by the champion, and Others as already present.
        // Inactive is dropped although its type matches the class.
        Assert.Equal([(1, 1), (2, 1), (3, 0)], affected.List.Select(synergy => (synergy.Synergy.Guid, synergy.Tier)));
    }

    [Fact]
    public void A_raised_synergy_of_another_kind_is_left_out()
    {
        var player = Players.New(new HeroData { Id = "hero", Level = 1 });
        // The army starts without synergies here, so Others would be new at tier 0, yet type 300
        // does not belong to the champion.
        var model = Model(player, new FixedSynergies(new SynergiesData { List = [Data(Others, tier: 0)] }));
        var reward = new ChampionBattleReward { ChampionCatalogEntry = new ChampionCatalogEntry { Id = "K1" }, RewardData = new CharacterRewardData { IsNewCard = true } };

        Assert.Empty(model.GetAffectedSynergies([reward]).List);
    }

    /// <summary>
    /// K1 is tied to its specification only through the configuration, which is where the catalogue
    /// id leads to a class and an origin.
    /// </summary>
    private static BattleRewardModel Model(PlayerUserData player, ISynergyProvider synergies) =>
        new(new BattleRewardModelParameters(
            player, new Catalogs(), Content.PriceList(), new BattleRewardList("[]"), true,
            new TournamentScreenConfiguration().WithChampion("K1", Knight), synergies));

    private static SynergySpecification Synergy(int guid, int typeGuid) =>
        new() { Guid = guid, Type = new ClassSpecification { Guid = typeGuid } };

    private static SynergyData Data(SynergySpecification synergy, int tier) => new("s" + synergy.Guid, synergy, tier, 2);

    /// <summary>
    /// Returns the same list whatever champions are passed, so the tests control the outcome of
    /// adding one. The entry lookup throws, which would expose a model that started to depend on
    /// it.
    /// </summary>
    private sealed class FixedSynergies(SynergiesData potential) : ISynergyProvider
    {
        public SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2) => default;

        public SynergiesData GetSynergies(List<PlacedChampionData> champions, ChampionSpecification? withPotentialChampion) => potential;

        public SynergyCatalogEntry GetSynergyEntry(string synergyId) => throw new NotSupportedException();
    }
}
