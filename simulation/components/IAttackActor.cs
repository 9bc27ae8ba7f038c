using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>An actor that attacks: a champion or a hero.</summary>
public interface IAttackActor
{
    /// <summary>Where its attacks start, in world units.</summary>
    FixVec2 Position { get; }

    Fix AttackDamage { get; }
}
