/*
 * Converts an army into the nested PlayerInfo record. GetPlayerInfo builds the artifacts,
 * champions, hero and synergies in turn and leaves the hero to HeroStatisticsMapper. The
 * configuration is needed only for artifacts, to turn an owned count into a tier. The three list
 * methods can also be called alone: they check their own arguments and return a new list in source
 * order.
 */
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class PlayerInfoMapper
{
    /// <summary>An army as one record; empty lists stay empty arrays.</summary>
    public static PlayerInfo GetPlayerInfo(ArmyData army, ILogicConfiguration logicConfiguration)
    {
        ArgumentNullException.ThrowIfNull(army);
        ArgumentNullException.ThrowIfNull(logicConfiguration);
        var artifacts = GetArtifacts(army.Artifacts, logicConfiguration);
        var champions = GetChampions(army.Champions);
        // A missing hero is reported as a fault of the army argument, before the hero mapper could
        // throw for its own parameter.
        var hero = HeroStatisticsMapper.GetHeroStatistics(army.Hero ?? throw new ArgumentException("The army has no hero", nameof(army)));
        var synergies = GetSynergies(army.Synergies);
        return new PlayerInfo { Artifacts = artifacts, Champions = champions, HeroStatistics = hero, Synergies = synergies };
    }

    /// <summary>Each owned artifact with the tier its owned count reaches (0 when none).</summary>
    public static List<Artifact> GetArtifacts(IReadOnlyList<ArtifactData> artifacts, ILogicConfiguration logicConfiguration)
    {
        ArgumentNullException.ThrowIfNull(artifacts);
        ArgumentNullException.ThrowIfNull(logicConfiguration);
        var mapped = new List<Artifact>(artifacts.Count);
        foreach (var artifact in artifacts)
        {
            // Tiers depend on the artifact's own specification, so it is looked up by id for each
            // one; the id must be set, as the ! only silences the compiler.
            var specification = logicConfiguration.GetArtifactSpecificationConfig(artifact.Id!).GetData();
            mapped.Add(new Artifact { Id = artifact.Id, Tier = specification.GetArtifactTier(artifact.Count) });
        }
        return mapped;
    }

    public static List<PlacedChampion> GetChampions(IReadOnlyList<PlacedChampionData> champions)
    {
        ArgumentNullException.ThrowIfNull(champions);
        var mapped = new List<PlacedChampion>(champions.Count);
        foreach (var champion in champions)
            mapped.Add(new PlacedChampion { Id = champion.Id, Level = champion.Level, PositionX = champion.X, PositionY = champion.Y });
        return mapped;
    }

    public static List<Synergy> GetSynergies(SynergiesData synergies)
    {
        ArgumentNullException.ThrowIfNull(synergies);
        var mapped = new List<Synergy>(synergies.List.Count);
        // The synergy's tier is what the payload calls its level.
        foreach (var synergy in synergies.List) mapped.Add(new Synergy { Id = synergy.Id, Level = synergy.Tier });
        return mapped;
    }
}
