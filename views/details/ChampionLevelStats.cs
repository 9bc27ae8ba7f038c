using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The battle numbers a champion shows at a level: health and damage rounded to the nearest whole number (halves
/// to even), damage per second rounded up. A level outside the multiplier table reads the nearest level it holds,
/// so a champion of level 0 shows level 1.
/// </summary>
public readonly record struct ChampionLevelStats(int Health, int Damage, int Dps)
{
    public static ChampionLevelStats Of(ChampionSpecification spec, int level)
    {
        ArgumentNullException.ThrowIfNull(spec);
        var levels = Math.Min(spec.LevelMultipliers.HealthMultiplier.Length, spec.LevelMultipliers.AttackMultiplier.Length);
        if (levels == 0) throw new ArgumentException($"The champion {spec.Guid} has no level multipliers.", nameof(spec));
        var shown = Math.Clamp(level, 1, levels);
        var rate = spec.AttackRatePerSecond.AsFloatUnsafe;
        var health = spec.GetLeveledHealth(shown).AsFloatUnsafe;
        var attack = spec.GetLeveledAttack(shown).AsFloatUnsafe;
        return new ChampionLevelStats(
            (int)MathF.Round(health, MidpointRounding.ToEven),
            (int)MathF.Round(attack, MidpointRounding.ToEven),
            (int)MathF.Ceiling(attack * rate));
    }
}
