/*
 * Compares the current values of a battle's actors with a reference and reports those that differ,
 * so a test can see what a modifier changed among the fields listed here. The constructor has to
 * run before the modifier acts, because it stores the starting health and mana. Now can then be
 * called repeatedly: it reads the live actors into a new dictionary and leaves the stored start
 * untouched.
 */
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>
/// The values a modifier kind may change on the actors of a battle, read as raws (true as 1) and
/// keyed "id.Field": every working-status field that differs from the base status, and each
/// champion's health and mana when they differ from what they were when this record was made.
/// </summary>
public sealed class ValueChanges
{
    private readonly TestBattle _battle;
    /// <summary>
    /// Health and mana are compared with this record instead of a base status. A champion spawned
    /// after construction has no entry, and Now would throw KeyNotFoundException for it.
    /// </summary>
    private readonly Dictionary<ChampionComponent, (long Health, long Mana)> _start = [];

    public ValueChanges(TestBattle battle)
    {
        _battle = battle;
        foreach (var champion in battle.Champions)
            _start[champion] = (champion.Health.Raw, champion.Mana.Raw);
    }

    public SortedDictionary<string, long> Now()
    {
        // Ordinal comparison keeps the key order independent of the machine's culture.
        var changes = new SortedDictionary<string, long>(StringComparer.Ordinal);
        foreach (var champion in _battle.Champions)
        {
            var id = champion.Id!;
            var status = champion.Status;
            var baseStatus = champion.BaseStatus;
            Note(changes, id, "MaxHealth", status.MaxHealth.Raw, baseStatus.MaxHealth.Raw);
            Note(changes, id, "MaxMana", status.MaxMana.Raw, baseStatus.MaxMana.Raw);
            Note(changes, id, "Attack", status.Attack.Raw, baseStatus.Attack.Raw);
            Note(changes, id, "Defense", status.Defense.Raw, baseStatus.Defense.Raw);
            Note(changes, id, "AttackRatePerSecond", status.AttackRatePerSecond.Raw, baseStatus.AttackRatePerSecond.Raw);
            Note(changes, id, "IsStunned", status.IsStunned ? 1 : 0, baseStatus.IsStunned ? 1 : 0);
            Note(changes, id, "IsStealth", status.IsStealth ? 1 : 0, baseStatus.IsStealth ? 1 : 0);
            Note(changes, id, "CriticalHitChancePercentage", status.CriticalHitChancePercentage.Raw, baseStatus.CriticalHitChancePercentage.Raw);
            Note(changes, id, "DropEnemyDefensePercentage", status.DropEnemyDefensePercentage.Raw, baseStatus.DropEnemyDefensePercentage.Raw);
            Note(changes, id, "Speed", status.Speed.Raw, baseStatus.Speed.Raw);
            Note(changes, id, "Health", champion.Health.Raw, _start[champion].Health);
            Note(changes, id, "Mana", champion.Mana.Raw, _start[champion].Mana);
        }
        // Heroes need no start record, since each field read here has a base value.
        foreach (var hero in _battle.Heroes)
        {
            var id = hero.Id!;
            Note(changes, id, "Attack", hero.ModifiedStatus.Attack.Raw, hero.BaseStatus.Attack.Raw);
            Note(changes, id, "MaxHealth", hero.ModifiedStatus.MaxHealth.Raw, hero.BaseStatus.MaxHealth.Raw);
            Note(changes, id, "Level", hero.ModifiedStatus.Level.Raw, hero.BaseStatus.Level.Raw);
        }
        return changes;
    }

    /// <summary>
    /// Stores the current value, not the difference: a raw of 65536 that rises to 131072 is noted
    /// as 131072, and one back at its start leaves no entry.
    /// </summary>
    private static void Note(SortedDictionary<string, long> changes, string id, string field, long value, long start)
    {
        if (value != start)
            changes[id + "." + field] = value;
    }
}
