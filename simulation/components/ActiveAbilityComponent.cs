using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A champion's mana-fired ability.</summary>
public sealed class ActiveAbilityComponent : DataComponent
{
    public ActiveAbilitySpecification AbilitySpecification = null!;

    /// <summary>Seconds before the ability may fire again.</summary>
    public Fix Cooldown;

    public ChampionComponent Instigator = null!;

    /// <summary>Seconds the running ability has left; 0 when none runs.</summary>
    public Fix Lifetime;

    /// <summary>Mana is full and the cooldown has run out.</summary>
    public bool CanTriggerAbility() => Instigator.Mana >= Instigator.Status.MaxMana && Cooldown <= Fix.Zero;

    public override int GetVerificationHash() =>
        StartHash()
            .Add(Cooldown)
            .AddReference(Instigator)
            .Add(Lifetime)
            .Value;

    protected override void OnReset()
    {
        Cooldown = Fix.Zero;
        Instigator = null!;
        Lifetime = Fix.Zero;
        AbilitySpecification = null!;
    }
}
