using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>
/// The unit of every effect: what a live modifier does to its receiver and for how long. A kind acts
/// through the hook interfaces it implements (<see cref="IModifierCreated"/>, <see cref="IModifierUpdate"/>,
/// <see cref="IModifierBeforeAttack"/>, <see cref="IModifierAfterAttack"/>, <see cref="IModiferDestroyed"/>,
/// <see cref="IModifierBeforeDamage"/>); the systems test for each and call only what is there.
/// </summary>
public abstract class ModifierSpecificationBase : IConfigurableAsset
{
    public int Guid { get; init; }

    public ModifierLifetime Lifetime { get; init; }

    /// <summary>Seconds between runs of the update, before-attack and after-attack hooks (one cooldown serves all three).</summary>
    public Fix Cooldown { get; init; } = Fix.Zero;

    /// <summary>Seconds an over-time modifier lives; 0 for the other lifetimes.</summary>
    public Fix Duration { get; init; }

    /// <summary>Whether the kind can act on this receiver: a champion unless a kind says otherwise. The battle systems do not ask it.</summary>
    public virtual bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent receiver) => receiver is ChampionComponent;
}
