using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>What the reward presentation asks about the champions and synergies a reward would affect.</summary>
public sealed partial class BattleRewardModel
{
    /// <exception cref="InvalidDataException">The synergies catalogue has no such entry.</exception>
    public SynergyCatalogEntry GetSynergyCatalogEntry(string synergyId) =>
        _catalogs.SynergiesCatalog.GetEntry(synergyId)
        ?? throw new InvalidDataException($"The synergies catalogue has no entry '{synergyId}'");

    public ChampionSpecification GetChampionSpecification(string characterId) => _configurations.GetChampionSpecification(characterId);

    public bool IsAffectedByArtifact(string championId, ArtifactSpecification artifactSpecification)
    {
        ArgumentNullException.ThrowIfNull(artifactSpecification);
        return artifactSpecification.ArtifactType.IsAffected(GetChampionSpecification(championId));
    }

    /// <summary>The synergy the two champions share; the default value when none.</summary>
    public SynergyData GetSynergy(string championId, string otherChampionId) =>
        _synergyProvider.GetSynergy(GetChampionSpecification(championId), GetChampionSpecification(otherChampionId));

    public bool IsAffectedByChampion(string championId, string otherChampionId) => !GetSynergy(championId, otherChampionId).IsNull;

    public SynergiesData GetSynergies(List<PlacedChampionData> playerChampions, ChampionSpecification championSpecification) =>
        _synergyProvider.GetSynergies(playerChampions, championSpecification);

    /// <summary>The army's synergies with <paramref name="withChampion"/> counted as well.</summary>
    public SynergiesData GetPotentialSynergies(ChampionSpecification withChampion) =>
        _synergyProvider.GetSynergies(CurrentPlayer.Army.Champions, withChampion);

    /// <summary>
    /// The synergies as they would stand with each new champion card of <paramref name="rewards"/>, in reward order:
    /// a synergy the new champion raises to a higher tier (or first activates) replaces its entry; one it does not
    /// raise keeps the army's present entry, added once.
    /// </summary>
    public SynergiesData GetAffectedSynergies(IEnumerable<Reward> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var result = new SynergiesData();
        var present = CurrentPlayer.Army.Synergies ?? new SynergiesData();
        foreach (var reward in rewards)
        {
            if (reward is not ChampionBattleReward { RewardData.IsNewCard: true } champion) continue;
            var specification = GetChampionSpecification(champion.ChampionCatalogEntry!.Id!);
            foreach (var potential in GetPotentialSynergies(specification).List)
            {
                bool hasCurrent = present.ContainsSynergy(potential.Synergy);
                if (!hasCurrent && !potential.IsActive) continue;
                var current = hasCurrent ? present.GetSynergyData(potential.Synergy) : default;
                if (!hasCurrent || potential.Tier > current.Tier)
                {
                    if (!potential.Synergy.IsAffectByChampion(specification)) continue;
                    result.RemoveSynergy(potential.Synergy);
                    result.List.Add(potential);
                }
                else if (!result.ContainsSynergy(current.Synergy))
                {
                    result.List.Add(current);
                }
            }
        }
        return result;
    }
}
