using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>The battle's mana constants (the game uses 9, 7, 70 and 10).</summary>
public sealed class BattleSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Divisor of the mana a champion gains from damage it takes.</summary>
    public Fix ManaOnReceiveDamage { get; init; }

    /// <summary>Divisor of the mana a champion gains from damage it deals.</summary>
    public Fix ManaOnDealDamage { get; init; }

    /// <summary>Cap of the mana gained from one hit taken.</summary>
    public Fix MaxManaGainOnReceiveDamage { get; init; }

    /// <summary>Cap of the mana gained from one hit dealt.</summary>
    public Fix MaxManaGainOnDealDamage { get; init; }
}
