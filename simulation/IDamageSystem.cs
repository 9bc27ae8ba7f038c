using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation;

/// <summary>The one pipeline every hit of a battle passes through.</summary>
public interface IDamageSystem
{
    /// <summary>Applies the hit now, or schedules it when <paramref name="damageDelay"/> is above 0; the hit-modifier list may be none.</summary>
    void ApplyDamage(Damage damage, List<ModifierSpecificationBase>? damageHitModifiers, Fix damageDelay);
}
