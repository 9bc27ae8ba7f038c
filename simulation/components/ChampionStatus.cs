using System.Runtime.CompilerServices;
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

    private HashedValues _hashed;
    private int _hash;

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

    /// <summary>
    /// The fold of the ten values, kept with the values it was folded from: the stats rarely change during a battle,
    /// and comparing ten values side by side is far cheaper than folding them one after the other every frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int GetVerificationHash() => _hashed.Matches(this) ? _hash : Refold();

    // Out of line, so the champion's hash inlines the comparison alone.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int Refold()
    {
        _hashed = new HashedValues(this);
        _hash = HashFold.Start(MaxHealth.Raw)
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
        return _hash;
    }

    /// <summary>The values the kept hash was folded from; the default matches nothing, so the first call folds.</summary>
    private readonly struct HashedValues(ChampionStatus status)
    {
        private readonly bool _set = true;
        private readonly int _maxHealth = status.MaxHealth.Raw;
        private readonly int _maxMana = status.MaxMana.Raw;
        private readonly int _attack = status.Attack.Raw;
        private readonly int _defense = status.Defense.Raw;
        private readonly int _attackRate = status.AttackRatePerSecond.Raw;
        private readonly bool _isStunned = status.IsStunned;
        private readonly bool _isStealth = status.IsStealth;
        private readonly int _critical = status.CriticalHitChancePercentage.Raw;
        private readonly int _dropDefense = status.DropEnemyDefensePercentage.Raw;
        private readonly int _speed = status.Speed.Raw;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Matches(ChampionStatus status) =>
            _set
            & ((_maxHealth ^ status.MaxHealth.Raw) | (_maxMana ^ status.MaxMana.Raw) | (_attack ^ status.Attack.Raw)
               | (_defense ^ status.Defense.Raw) | (_attackRate ^ status.AttackRatePerSecond.Raw)
               | (_critical ^ status.CriticalHitChancePercentage.Raw) | (_dropDefense ^ status.DropEnemyDefensePercentage.Raw)
               | (_speed ^ status.Speed.Raw)) == 0
            & _isStunned == status.IsStunned
            & _isStealth == status.IsStealth;
    }
}
