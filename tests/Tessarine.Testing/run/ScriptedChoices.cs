using Tessarine.Testing.Content;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;

namespace Tessarine.Testing.Run;

/// <summary>
/// A simple player's choices: the board set from the champion panel's strongest cards as far as the army limit allows, the rarest
/// reward (then the one that raises a synergy or an artifact tier), and every affordable upgrade of the hero and the
/// fielded champions, the lowest champion first.
/// </summary>
/// <param name="content">The shipped content the run plays on.</param>
/// <param name="championPrices">The champion upgrade prices.</param>
/// <param name="heroPrices">The hero upgrade prices.</param>
/// <param name="synergies">The synergies as the battle controller answers them.</param>
/// <param name="tutorialLastCardFirst">Whether the tutorial's board takes the panel's cards from the last: the tutorial
/// must be won whichever starting champion is fielded first.</param>
public sealed class ScriptedChoices(
    GameContent content, CharacterUpgradePriceList championPrices, CharacterUpgradePriceList heroPrices, ISynergyProvider synergies,
    bool tutorialLastCardFirst)
{
    private CurrencyCatalogEntry SoftCurrency => content.Catalogs.CurrenciesCatalog.GetEntry(ScriptedRun.SoftCurrencyId)!;

    /// <summary>
    /// The board set again from the champion panel: the army the screen spawned is taken off, then the panel's cards,
    /// strongest first (level plus two per rarity step; the panel's order, latest obtained first, among equals; in
    /// the tutorial maybe the other way round), go on the free tile nearest their preferred position until the army
    /// limit is reached. The army then holds what stands on the player's half, and its synergies.
    /// </summary>
    public void FillBoard(PlayerUserData player, SimulationModel simulation, TeamComponent mine)
    {
        foreach (var placed in player.Army.Champions) simulation.DestroyChampionAtTile(placed.X, placed.Y);
        player.Army.Champions.Clear();
        var panel = new ChampionPanelModel(player, content.Catalogs.ChampionsCatalog, synergies, championPrices, SoftCurrency);
        var cards = panel.PanelChampions;
        if (tutorialLastCardFirst && !player.TutorialDone) cards.Reverse();
        foreach (var card in cards.OrderByDescending(card => card.Level + 2 * (int)card.CatalogEntry!.Rarity))
        {
            if (panel.ArmyLimitReached) break;
            var id = card.CatalogEntry!.Id!;
            var tiles = simulation.GetAllTiles();
            if (panel.IsChampionAlreadyPlacedOnBoard(id, tiles)) continue;
            var tile = content.Engine.Complete(() => panel.GetAvailableTileForChampion(id, tiles));
            if (tile is not { } free) break;
            simulation.CreatePlayerChampion(free.BoardPositionX, free.BoardPositionY, id, mine, card.Level);
            player.Army.Champions.Add(new PlacedChampionData { Id = id, Level = card.Level, X = free.BoardPositionX, Y = free.BoardPositionY });
        }
        if (player.Army.Champions.Count == 0) throw new InvalidOperationException("No champion could be placed");
        if (panel.GetChampionExceedingArmyLimit().Count > 0) throw new InvalidOperationException("The army exceeds its limit");
        player.Army.Synergies = synergies.GetSynergies(player.Army.Champions, null);
    }

    /// <summary>The rarest offered reward; of equally rare ones the first that raises a synergy or an artifact tier, else the first.</summary>
    public Reward ChooseReward(BattleRewardModel model) =>
        model.Rewards
            .Select((reward, index) => (Reward: reward, Index: index))
            .OrderByDescending(offer => RarityOf(offer.Reward))
            .ThenByDescending(offer => Raises(model, offer.Reward))
            .ThenBy(offer => offer.Index)
            .First().Reward;

    /// <summary>The hero details screen, then the fielded champions' details screens, lowest level first, until nothing is affordable.</summary>
    public void BuyAffordableUpgrades(PlayerUserData player)
    {
        var catalogs = content.Catalogs;
        var heroEntry = catalogs.HeroesCatalog.GetEntry(player.Army.Hero!.Id!)!;
        var heroDetails = new HeroDetailsStateModel(player, heroPrices, catalogs.HeroesCatalog, content.Configurations);
        while (heroDetails.TryUpgradeHero(heroEntry, SoftCurrency))
            heroDetails.SetHeroMaxHealth();

        while (true)
        {
            var next = player.Army.Champions
                .OrderBy(placed => placed.Level)
                .Select(placed => new ChampionDetailsStateModel(
                    player, championPrices, isChampionAlreadyPlaced: true, SoftCurrency, catalogs.ChampionsCatalog.GetEntry(placed.Id!)!))
                .FirstOrDefault(details => details.CanUpgradeChampion());
            if (next is null || !next.TryUpgradeChampion()) return;
        }
    }

    private static Rarity RarityOf(Reward reward) => reward switch
    {
        ChampionBattleReward champion => champion.ChampionCatalogEntry!.Rarity,
        ArtifactBattleReward artifact => artifact.ArtifactCatalogEntry!.Rarity,
        _ => throw new InvalidOperationException($"A reward of kind {reward.GetType().Name} cannot be chosen"),
    };

    private bool Raises(BattleRewardModel model, Reward reward)
    {
        switch (reward)
        {
            case ChampionBattleReward champion:
                var present = model.CurrentPlayer.Army.Synergies ?? new SynergiesData();
                var specification = model.GetChampionSpecification(champion.ChampionCatalogEntry!.Id!);
                return model.GetPotentialSynergies(specification).List.Exists(potential =>
                    potential.IsActive && potential.Tier > (present.ContainsSynergy(potential.Synergy) ? present.GetSynergyData(potential.Synergy).Tier : -1));
            case ArtifactBattleReward artifact:
                var owned = model.CurrentPlayer.GetArtifactCount(artifact.ArtifactCatalogEntry!.Id!);
                var tiers = content.Configurations.GetArtifactSpecificationConfig(artifact.ArtifactCatalogEntry.Id!).GetData();
                return artifact.PotentialTier > tiers.GetArtifactTier(owned);
            default:
                return false;
        }
    }
}
