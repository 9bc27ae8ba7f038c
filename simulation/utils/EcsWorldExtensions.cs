using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>
/// The world's shared filters of the actor kinds. A filter only follows changes made after it was
/// first requested, so each of these is first requested when the system groups inject, before any
/// entity exists.
/// </summary>
public static class EcsWorldExtensions
{
    public static EcsFilter<ChampionComponent> GetAllChampions(this EcsWorld world) => world.GetFilter<EcsFilter<ChampionComponent>>();

    public static EcsFilter<HeroComponent> GetAllHeroes(this EcsWorld world) => world.GetFilter<EcsFilter<HeroComponent>>();

    public static EcsFilter<TeamComponent> GetAllTeams(this EcsWorld world) => world.GetFilter<EcsFilter<TeamComponent>>();

    public static EcsFilter<ModifierComponent> GetAllModifiers(this EcsWorld world) => world.GetFilter<EcsFilter<ModifierComponent>>();

    public static EcsFilter<LogicalModifierComponent> GetAllLogicalModifiers(this EcsWorld world) => world.GetFilter<EcsFilter<LogicalModifierComponent>>();

    /// <summary>
    /// A random living champion: starts at a drawn index from 0 to count - 2 (the last champion is
    /// reached only by wrapping) and walks forward with wrap-around to the first champion that is
    /// alive, whose membership of <paramref name="team"/> equals <paramref name="shouldBeTeamMember"/>
    /// (any team when absent) and that is not excluded. None after one full lap, and none without a
    /// draw when the world holds no champion at all.
    /// </summary>
    public static ChampionComponent? GetRandomChampion(
        this EcsWorld world,
        IRandomProvider random,
        TeamComponent? team,
        bool shouldBeTeamMember,
        IReadOnlyList<ChampionComponent>? exclude)
    {
        var champions = world.GetAllChampions();
        int count = champions.GetEntitiesCount();
        if (count == 0)
            return null;

        int start = random.GetValue(0, count - 1);
        int index = start;
        do
        {
            var champion = champions.Get1(index);
            if (!champion.IsDead()
                && (team is null || team.IsTeamMember(champion) == shouldBeTeamMember)
                && (exclude is null || !Contains(exclude, champion)))
                return champion;
            index = (index + 1) % count;
        }
        while (index != start);
        return null;
    }

    public static ChampionComponent? GetRandomEnemyChampion(
        this EcsWorld world, IRandomProvider random, TeamComponent? team, IReadOnlyList<ChampionComponent>? exclude) =>
        world.GetRandomChampion(random, team, shouldBeTeamMember: false, exclude);

    public static ChampionComponent? GetRandomAllyChampion(
        this EcsWorld world, IRandomProvider random, TeamComponent? team, IReadOnlyList<ChampionComponent>? exclude) =>
        world.GetRandomChampion(random, team, shouldBeTeamMember: true, exclude);

    private static bool Contains(IReadOnlyList<ChampionComponent> list, ChampionComponent champion)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], champion))
                return true;
        }
        return false;
    }
}
