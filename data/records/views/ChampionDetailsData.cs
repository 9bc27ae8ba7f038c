namespace Quenlark.Tessarine.Data;

/// <summary>The seven figures of the champion statistics block, fixed when the record is built.</summary>
public sealed class ChampionDetailsData(int health, int defense, int attackSpeed, int damage, int dps, int attackRange, int ability)
{
    public int Health { get; } = health;

    public int Defense { get; } = defense;

    public int AttackSpeed { get; } = attackSpeed;

    public int Damage { get; } = damage;

    public int Dps { get; } = dps;

    public int AttackRange { get; } = attackRange;

    public int Ability { get; } = ability;
}
