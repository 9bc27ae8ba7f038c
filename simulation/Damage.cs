using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation;

/// <summary>One hit, copied by value through the damage pipeline. Only champions take damage.</summary>
public struct Damage
{
    public Damage(ModifierActorDataComponent instigator, ChampionComponent target, Fix amount)
    {
        Instigator = instigator;
        Target = target;
        Amount = amount;
    }

    /// <summary>The champion, hero, artifact or synergy that deals the hit.</summary>
    public ModifierActorDataComponent Instigator;

    public ChampionComponent Target;

    public Fix Amount;

    /// <summary>A share that a reflect modifier sent back to the attacker; reflect modifiers let it pass, so a hit bounces once.</summary>
    public bool IsReflected;
}
