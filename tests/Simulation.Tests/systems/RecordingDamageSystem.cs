using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>A damage pipeline that only records the hits it is given.</summary>
public sealed class RecordingDamageSystem : IDamageSystem
{
    public List<(Damage Damage, List<ModifierSpecificationBase>? Modifiers, Fix Delay)> Hits { get; } = [];

    public void ApplyDamage(Damage damage, List<ModifierSpecificationBase>? damageHitModifiers, Fix damageDelay) =>
        Hits.Add((damage, damageHitModifiers, damageDelay));
}
