using Engine;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// How a champion of the content looks: its origin's colour and its class's weapon, read from the synergies that
/// count it (a champion counts for the synergy of its origin and of its class), its tier from its level.
/// </summary>
public static class ChampionLooks
{
    public static ChampionLook Of(ChampionSpecification champion, IReadOnlyDictionary<string, SynergySpecification> synergies, ArenaSide side, int level)
    {
        ArgumentNullException.ThrowIfNull(champion);
        ArgumentNullException.ThrowIfNull(synergies);
        Color origin = ArenaColors.Desert;
        var weapon = WeaponKind.Blade;
        foreach (var (id, synergy) in synergies)
        {
            if (!synergy.IsAffectByChampion(champion)) continue;
            switch (id)
            {
                case "Desert": origin = ArenaColors.Desert; break;
                case "Ember": origin = ArenaColors.Ember; break;
                case "Forest": origin = ArenaColors.Forest; break;
                case "Frost": origin = ArenaColors.Frost; break;
                case "Knights": weapon = WeaponKind.Shield; break;
                case "Rangers": weapon = WeaponKind.Bow; break;
                case "Mages": weapon = WeaponKind.Staff; break;
                case "Brutes": weapon = WeaponKind.Blade; break;
                default: break;
            }
        }
        return new ChampionLook(origin, side, weapon, Tier: Math.Clamp(1 + (level - 1) / 2, 1, 3));
    }
}
