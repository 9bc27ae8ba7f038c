using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Data;

public sealed class ProjectileSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>World units per second.</summary>
    public Fix Speed { get; init; }

    /// <summary>Created on each enemy champion whose tile the projectile enters; may be absent or empty.</summary>
    public List<ModifierSpecificationBase>? CollisionModifiers { get; init; }

    /// <summary>Read only by the presentation.</summary>
    public bool IsSpecial { get; init; }

    /// <summary>The projectile ends when it hits its target and does not ricochet.</summary>
    public bool DestroyOnHit { get; init; }

    /// <summary>Homes on its target; otherwise flies straight without one.</summary>
    public bool FollowTarget { get; init; }

    /// <summary>How many times it jumps to a further enemy.</summary>
    public int RicochetAmount { get; init; }
}
