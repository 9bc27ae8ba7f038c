using Engine.Ecs;
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A champion's defense blocked part of a hit.</summary>
public sealed class DamageBlockedEventComponent : DataComponent, IEcsOneFrame
{
    /// <summary>The blocked share of the hit.</summary>
    public Fix Amount;

    /// <summary>The champion that blocked.</summary>
    public ChampionComponent Champion = null!;

    public ModifierActorDataComponent Instigator = null!;

    public override int GetVerificationHash() =>
        StartHash()
            .Add(Amount)
            .AddReference(Champion)
            .AddReference(Instigator)
            .Value;

    protected override void OnReset()
    {
        Amount = Fix.Zero;
        Champion = null!;
        Instigator = null!;
    }
}
