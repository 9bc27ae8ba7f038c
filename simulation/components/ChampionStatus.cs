using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A champion's status values (not a component; owned by the champion for its whole life).</summary>
public sealed class ChampionStatus : IVerifiable
{
    public Fix MaxHealth;
    public Fix MaxMana;
    public Fix Attack;
    public Fix Defense;

    /// <summary>Attacks per second.</summary>
    public Fix AttackRatePerSecond;
    public bool IsStunned;
    public bool IsStealth;
    public Fix CriticalHitChancePercentage;
    public Fix DropEnemyDefensePercentage;

    /// <summary>World units per second.</summary>
    public Fix Speed;

    public void ResetTo(ChampionStatus other)
    {
        MaxHealth = other.MaxHealth;
        MaxMana = other.MaxMana;
        Attack = other.Attack;
        Defense = other.Defense;
        AttackRatePerSecond = other.AttackRatePerSecond;
        IsStunned = other.IsStunned;
        IsStealth = other.IsStealth;
        CriticalHitChancePercentage = other.CriticalHitChancePercentage;
        DropEnemyDefensePercentage = other.DropEnemyDefensePercentage;
        Speed = other.Speed;
    }

    public int GetVerificationHash() =>
        HashFold.Start(MaxHealth.Raw)
            .Add(MaxMana)
            .Add(Attack)
            .Add(Defense)
            .Add(AttackRatePerSecond)
            .Add(IsStunned)
            .Add(IsStealth)
            .Add(CriticalHitChancePercentage)
            .Add(DropEnemyDefensePercentage)
            .Add(Speed)
            .Value;
}
