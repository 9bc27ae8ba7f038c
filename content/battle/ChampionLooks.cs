using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// How a champion of the content looks: its origin's colour and its class's weapon, read from the synergies that
/// count it (a champion counts for the synergy of its origin and of its class), its tier from its level.
/// </summary>
public static class ChampionLooks
{
    private static readonly Dictionary<string, string> s_classOfSynergy = new()
    {
        ["Knights"] = "Knight",
        ["Rangers"] = "Ranger",
        ["Mages"] = "Mage",
        ["Brutes"] = "Brute",
    };

    public static ChampionLook Of(ChampionSpecification champion, IReadOnlyDictionary<string, SynergySpecification> synergies, ArenaSide side, int level)
    {
        var (origin, championClass) = OriginAndClass(champion, synergies);
        return new ChampionLook(BattleFigures.OriginColors[origin], side, BattleFigures.ClassWeapons[championClass], Tier: Math.Clamp(1 + (level - 1) / 2, 1, 3));
    }

    /// <summary>The shipped figure of the champion, as its view configuration names it.</summary>
    public static string FigureKey(ChampionSpecification champion, IReadOnlyDictionary<string, SynergySpecification> synergies)
    {
        var (origin, championClass) = OriginAndClass(champion, synergies);
        return BattleFigures.ChampionKey(origin, championClass);
    }

    /// <summary>The names of the champion's origin and class; Desert and Brute where no synergy counts it.</summary>
    public static (string Origin, string Class) OriginAndClass(ChampionSpecification champion, IReadOnlyDictionary<string, SynergySpecification> synergies)
    {
        ArgumentNullException.ThrowIfNull(champion);
        ArgumentNullException.ThrowIfNull(synergies);
        var (origin, championClass) = ("Desert", "Brute");
        foreach (var (id, synergy) in synergies)
        {
            if (!synergy.IsAffectByChampion(champion)) continue;
            if (BattleFigures.OriginColors.ContainsKey(id)) origin = id;
            else if (s_classOfSynergy.TryGetValue(id, out var named)) championClass = named;
        }
        return (origin, championClass);
    }
}
