using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The opponent inspection screen's rules: artifact tiers, synergy tiers and synergy slot texts of the player's
/// army and of the coming opponent's. Only reads what it was given.
/// </summary>
public sealed class OpponentStateModel
{
    private readonly ILogicConfiguration _logicConfiguration;
    private readonly HeroesCatalog _heroesCatalog;

    public OpponentStateModel(ILogicConfiguration logicConfiguration, ArmyData playerArmyData, TournamentPlayerData enemy, HeroesCatalog heroesCatalog)
    {
        ArgumentNullException.ThrowIfNull(logicConfiguration);
        ArgumentNullException.ThrowIfNull(playerArmyData);
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        if (enemy.Army is null) throw new ArgumentException("The opponent has no army", nameof(enemy));
        _logicConfiguration = logicConfiguration;
        PlayerArmyData = playerArmyData;
        Enemy = enemy;
        _heroesCatalog = heroesCatalog;
    }

    public ArmyData PlayerArmyData { get; }

    public TournamentPlayerData Enemy { get; }

    public int GetCurrentPlayerArtifactTier(string id) => GetArtifactTier(PlayerArmyData, id);

    public int GetOpponentArtifactTier(string id) => GetArtifactTier(Enemy.Army, id);

    public int GetCurrentPlayerSynergyTier(string id) => GetSynergyTier(PlayerArmyData, id);

    public int GetOpponentSynergyTier(string id) => GetSynergyTier(Enemy.Army, id);

    public string GetCurrentPlayerSynergySlotInfo(string id) => GetSynergySlotInfo(PlayerArmyData, id);

    public string GetOpponentSynergySlotInfo(string id) => GetSynergySlotInfo(Enemy.Army, id);

    public HeroCatalogEntry? GetHeroCatalogEntry(string? heroId) => _heroesCatalog.GetEntry(heroId);

    private int GetArtifactTier(ArmyData army, string id) => new ArtifactHandler(army.Artifacts, _logicConfiguration).GetArtifactTier(id);

    /// <summary>The tier index of the army's first entry of that synergy; 0 when the army has none, as for an active first tier.</summary>
    private static int GetSynergyTier(ArmyData army, string id) =>
        TryFindSynergy(army, id, out var synergy) ? synergy.Tier : 0;

    /// <summary>"[count,largest requirement]" of the army's first entry of that synergy; the requirement is 0 without tiers.</summary>
    /// <exception cref="KeyNotFoundException">The army has no synergy of that id.</exception>
    private static string GetSynergySlotInfo(ArmyData army, string id)
    {
        if (!TryFindSynergy(army, id, out var synergy)) throw new KeyNotFoundException($"The army has no synergy '{id}'");
        int requirement = 0;
        foreach (var tier in synergy.Synergy.Tiers) requirement = Math.Max(requirement, tier.Requirement);
        return $"[{synergy.Count},{requirement}]";
    }

    private static bool TryFindSynergy(ArmyData army, string id, out SynergyData synergy)
    {
        foreach (var entry in army.Synergies.List)
        {
            if (string.Equals(entry.Id, id, StringComparison.Ordinal))
            {
                synergy = entry;
                return true;
            }
        }
        synergy = default;
        return false;
    }
}
