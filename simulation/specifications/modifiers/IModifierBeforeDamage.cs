namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>
/// A modifier kind that sees every hit on its receiver before defense is applied, with no cooldown or
/// condition test; the hit continues with the returned damage.
/// </summary>
public interface IModifierBeforeDamage
{
    Damage OnBeforeDamage(ref Damage damage, IDamageSystem damageSystem);
}
