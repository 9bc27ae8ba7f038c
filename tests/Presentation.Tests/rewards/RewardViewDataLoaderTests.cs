/*
 * Checks how artifact and champion rewards are turned into the data their cards display, using
 * loaded game content for the expected icons, names and specifications. The first tests call
 * AddStatArgument directly to pin down how a tier picks a stat and how it is formatted. The others
 * build a reward with the helpers at the end, pass it to a new loader and run the load on the
 * content's engine, through Complete when it should succeed and Fail when its task should fault.
 * Expected values come from the same catalogs the loader reads.
 */
using Presentation.Tests.Support;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Presentation.Tests.Rewards;

[Collection(SerialCollections.SimulationCounters)]
public sealed class RewardViewDataLoaderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the localizer is in place before
    /// the content loads. Dispose undoes the two in reverse order.
    /// </summary>
    private readonly IDisposable _localizer = ArgumentsLocalizer.Install();
    private readonly GameContent _content = GameContent.Load();

    public void Dispose()
    {
        _content.Dispose();
        _localizer.Dispose();
    }

    /// <summary>
    /// Tiers count from one, so tier 2 of { 5, 10 } picks 10 and, being a percentage, gives "10%".
    /// A null or empty batch adds no argument at all, which is why the first two rows expect one
    /// entry. In the third row { 3, -4 } gives a plain -4 ahead of the 10%; in the last, tier 1 of
    /// { 15 } gives "15%" and the null second batch nothing.
    /// </summary>
    [Theory]
    [InlineData(null, false, new[] { 5, 10 }, true, 2, new[] { "<color=#75ED00>10%</color>" })]
    [InlineData(new int[0], false, new[] { 5, 10 }, true, 2, new[] { "<color=#75ED00>10%</color>" })]
    [InlineData(new[] { 3, -4 }, false, new[] { 5, 10 }, true, 2, new[] { "<color=#75ED00>-4</color>", "<color=#75ED00>10%</color>" })]
    [InlineData(new[] { 15 }, true, null, false, 1, new[] { "<color=#75ED00>15%</color>" })]
    public void Stat_batches_give_one_coloured_argument_each_first_batch_first(
        int[]? first, bool firstInPercent, int[]? second, bool secondInPercent, int tier, string[] expected)
    {
        var arguments = new List<object?>();

        RewardViewDataLoader.AddStatArgument(arguments, first, firstInPercent, tier);
        RewardViewDataLoader.AddStatArgument(arguments, second, secondInPercent, tier);

        Assert.Equal(expected, arguments);
    }

    /// <summary>
    /// For a batch of two the valid tiers are 1 and 2, so these rows sit just outside each end.
    /// Assert.Throws accepts the exact type only: an IndexOutOfRangeException from a plain array
    /// index would fail here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_tier_outside_the_batch_fails(int tier) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => RewardViewDataLoader.AddStatArgument([], [5, 10], false, tier));

    [Theory]
    [InlineData("DesertIdol", true, "Desert")]
    [InlineData("KnightsCrest", false, "Knights")]
    public void A_class_or_origin_artifact_shows_its_synergy_icon_and_its_stats_at_the_potential_tier(string artifactId, bool isOrigin, string synergyId)
    {
        // The two tiers differ so that the test can tell which one selects the stat; with equal
        // tiers, a loader using the current tier would pass too.
        var reward = ArtifactReward(artifactId, currentTier: 1, potentialTier: 2);
        var viewConfig = _content.View<ArtifactViewConfig>(_content.Catalogs.ArtifactsCatalog.GetEntry(artifactId)!.ViewConfig);
        // Index 1 is the potential tier of 2 less one. The value is read from the content, so
        // rebalancing the artifact does not break the test.
        var expectedStat = "<color=#75ED00>" + viewConfig.BoostStatsConfig!.FirstStatBatch![1] + "%</color>";

        var data = Assert.IsType<ArtifactRewardViewData>(_content.Engine.Complete(() => Loader().Load(reward)));

        var synergyIcon = _content.View<SynergyViewConfig>(_content.Catalogs.SynergiesCatalog.GetEntry(synergyId)!.SynergyViewConfig).Icon;
        // Checked first because Assert.Same would also pass if both icons were null.
        Assert.NotNull(synergyIcon);
        Assert.Same(synergyIcon, data.ArtifactIconViewData!.Icon);
        Assert.Equal(isOrigin, data.ArtifactIconViewData.IsOriginArtifact);
        // The expected text names the key and its argument, so a wrong key, a wrong tier or a
        // missing percent sign each fail.
        Assert.Equal($"artifacts.{artifactId}.reward[{expectedStat}]", data.ArtifactDescription);
        Assert.Equal(($"artifacts.{artifactId}.name", artifactId, 1, 2, reward.RewardGuid, "Artifact!"),
            (data.ArtifactName, data.ArtifactId, data.CurrentArtifactTier, data.PotentialArtifactTier, data.RewardGuid, data.LocalisedReward));
        Assert.Same(_content.Configurations.GetArtifactSpecificationConfig(artifactId).GetData(), data.SpecificationConfig);
    }

    [Fact]
    public void An_artifact_of_no_class_or_origin_has_no_icon()
    {
        // The icon's view data is still created, with a null Icon inside it, so a view must test
        // the icon and not the object around it.
        var data = Assert.IsType<ArtifactRewardViewData>(_content.Engine.Complete(() => Loader().Load(ArtifactReward("Hourglass", 0, 1))));

        Assert.Null(data.ArtifactIconViewData!.Icon);
        Assert.False(data.ArtifactIconViewData.IsOriginArtifact);
    }

    /// <summary>
    /// Tier 2 of the same artifact loads in the theory above, so 3 is the first tier past its
    /// stats. The exception arrives through the task here, unlike that of an unknown reward kind.
    /// </summary>
    [Fact]
    public void A_potential_tier_beyond_the_stats_faults_the_load() =>
        Assert.IsType<ArgumentOutOfRangeException>(_content.Engine.Fail(() => Loader().Load(ArtifactReward("DesertIdol", 2, 3))));

    /// <summary>
    /// GetChampionSynergies is left unset on this loader. The result must then be an empty list,
    /// since Assert.Empty fails on null.
    /// </summary>
    [Fact]
    public void A_champion_without_a_synergy_source_improves_nothing()
    {
        var reward = ChampionReward("DesertKnight");

        var data = Assert.IsType<ChampionRewardViewData>(_content.Engine.Complete(() => Loader().Load(reward)));

        Assert.Empty(data.ImprovedSynergies!);
        Assert.Same(reward.RewardData, data.CharacterRewardData);
        Assert.Equal(_content.View<ChampionViewConfig>(reward.ChampionCatalogEntry!.ViewConfig).ChampionNameKey, data.LocalizedCharacterName);
        Assert.Equal((reward.RewardGuid, "Champion!"), (data.RewardGuid, data.LocalisedReward));
    }

    [Fact]
    public void A_champion_lists_the_synergies_its_source_gives_in_order_with_their_view_configs()
    {
        var synergies = _content.Catalogs.SynergiesCatalog.GetAllEntries().Take(2).ToList();
        ChampionSpecification? asked = null;
        var loader = Loader();
        // Stands in as the source and keeps the specification it was asked about, so the test can
        // check both what the loader passes in and what it does with the answer.
        loader.GetChampionSynergies = specification =>
        {
            asked = specification;
            // The index gives each synergy its own pair of numbers, 0 and 1 for the first and 1
            // and 2 for the second. The order of this list is the order expected in the view data.
            return [.. synergies.Select((entry, i) => new SynergyCatalogData
            {
                CatalogEntry = entry,
                Data = new SynergyData(entry.Id!, _content.Configurations.GetSynergySpecification(entry.Id!), i, i + 1),
            })];
        };

        var data = Assert.IsType<ChampionRewardViewData>(_content.Engine.Complete(() => loader.Load(ChampionReward("DesertKnight"))));

        Assert.Same(_content.Configurations.GetChampionSpecification("DesertKnight"), asked);
        Assert.Equal(synergies.Select(entry => entry.Id), data.ImprovedSynergies!.Select(view => view.SynergyData.Id));
        Assert.Equal(synergies.Select(entry => _content.View<SynergyViewConfig>(entry.SynergyViewConfig)), data.ImprovedSynergies!.Select(view => view.ViewConfig));
    }

    [Fact]
    public void An_unknown_reward_kind_fails_before_loading()
    {
        // One loader serves both calls, as a call that throws at once leaves no task to wait for.
        var loader = Loader();

        // Thrown by the call itself, not through its task: nothing has started.
        Assert.Throws<NotImplementedException>(() => { _ = loader.Load(null); });
        Assert.Throws<NotImplementedException>(() => { _ = loader.Load(new OtherReward()); });
    }

    /// <summary>
    /// Each call makes a separate loader, so a synergy source set by one test stays out of the
    /// others.
    /// </summary>
    private RewardViewDataLoader Loader() => new(_content.Configurations, _content.Catalogs.SynergiesCatalog);

    /// <summary>
    /// The entry is looked up by id in the loaded catalog, so the id must exist there. RewardGuid
    /// is not set here, and the tests compare it with the reward's own value.
    /// </summary>
    private ArtifactBattleReward ArtifactReward(string id, int currentTier, int potentialTier) => new()
    {
        ArtifactCatalogEntry = _content.Catalogs.ArtifactsCatalog.GetEntry(id),
        CurrentTier = currentTier,
        PotentialTier = potentialTier,
        LocalizedRewardType = "Artifact!",
    };

    /// <summary>
    /// The same id goes into the catalog entry and the reward data, which keeps the two halves of
    /// the reward about one champion.
    /// </summary>
    private ChampionBattleReward ChampionReward(string id) => new()
    {
        ChampionCatalogEntry = _content.Catalogs.ChampionsCatalog.GetEntry(id),
        RewardData = new CharacterRewardData { CharacterId = id, CardAmount = 2, IsNewCard = true },
        LocalizedRewardType = "Champion!",
    };

    /// <summary>
    /// Derives straight from Reward, so it matches neither the artifact nor the champion case.
    /// </summary>
    private sealed class OtherReward : Reward;
}
