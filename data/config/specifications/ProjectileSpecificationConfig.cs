/*
 * Describes a projectile by its speed, flags, ricochet count and the modifiers tied to its
 * collisions, and builds these into one cached specification.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ProjectileSpecification"/>.</summary>
public sealed class ProjectileSpecificationConfig : SpecificationConfig<ProjectileSpecification>
{
    private ProjectileSpecification? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix Speed { get; set; }

    /// <summary>
    /// A modifier whose references lead back to this projectile fails the build as a reference
    /// cycle.
    /// </summary>
    public List<ConfigReference<ModifierSpecificationBaseConfig>>? CollisionModifiers { get; set; }

    public bool IsSpecial { get; set; }

    public bool DestroyOnHit { get; set; }

    public bool FollowTarget { get; set; }

    public int RicochetAmount { get; set; }

    public override ProjectileSpecification GetData() => Build(ref _cachedData);
}
