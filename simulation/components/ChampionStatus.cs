using System.Runtime.CompilerServices;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A champion's status values (not a component; owned by the champion for its whole life).</summary>
public sealed class ChampionStatus : IVerifiable
{
    private Fix _maxHealth;
    private Fix _maxMana;
    private Fix _attack;
    private Fix _defense;
    private Fix _attackRatePerSecond;
    private bool _isStunned;
    private bool _isStealth;
    private Fix _criticalHitChancePercentage;
    private Fix _dropEnemyDefensePercentage;
    private Fix _speed;

    // The fold of the ten values, valid until a value is set: the stats rarely change during a battle.
    private bool _folded;
    private int _hash;

    public Fix MaxHealth { get => _maxHealth; set { _maxHealth = value; _folded = false; } }

    public Fix MaxMana { get => _maxMana; set { _maxMana = value; _folded = false; } }

    public Fix Attack { get => _attack; set { _attack = value; _folded = false; } }

    public Fix Defense { get => _defense; set { _defense = value; _folded = false; } }

    /// <summary>Attacks per second.</summary>
    public Fix AttackRatePerSecond { get => _attackRatePerSecond; set { _attackRatePerSecond = value; _folded = false; } }

    public bool IsStunned { get => _isStunned; set { _isStunned = value; _folded = false; } }

    public bool IsStealth { get => _isStealth; set { _isStealth = value; _folded = false; } }

    public Fix CriticalHitChancePercentage { get => _criticalHitChancePercentage; set { _criticalHitChancePercentage = value; _folded = false; } }

    public Fix DropEnemyDefensePercentage { get => _dropEnemyDefensePercentage; set { _dropEnemyDefensePercentage = value; _folded = false; } }

    /// <summary>World units per second.</summary>
    public Fix Speed { get => _speed; set { _speed = value; _folded = false; } }

    /// <summary>Takes the other's values, and with them its fold when it has one: the working status is reset to the base one every tick.</summary>
    public void ResetTo(ChampionStatus other)
    {
        _maxHealth = other._maxHealth;
        _maxMana = other._maxMana;
        _attack = other._attack;
        _defense = other._defense;
        _attackRatePerSecond = other._attackRatePerSecond;
        _isStunned = other._isStunned;
        _isStealth = other._isStealth;
        _criticalHitChancePercentage = other._criticalHitChancePercentage;
        _dropEnemyDefensePercentage = other._dropEnemyDefensePercentage;
        _speed = other._speed;
        _folded = other._folded;
        _hash = other._hash;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int GetVerificationHash() => _folded ? _hash : Refold();

    // Out of line, so the champion's hash inlines the check alone.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int Refold()
    {
        _hash = HashFold.Start(_maxHealth.Raw)
            .Add(_maxMana)
            .Add(_attack)
            .Add(_defense)
            .Add(_attackRatePerSecond)
            .Add(_isStunned)
            .Add(_isStealth)
            .Add(_criticalHitChancePercentage)
            .Add(_dropEnemyDefensePercentage)
            .Add(_speed)
            .Value;
        _folded = true;
        return _hash;
    }
}
