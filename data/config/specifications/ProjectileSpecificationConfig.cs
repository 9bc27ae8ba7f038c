using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ProjectileSpecification"/>.</summary>
public sealed class ProjectileSpecificationConfig : SpecificationConfig<ProjectileSpecification>
{
    private ProjectileSpecification? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix Speed { get; init; }

    public List<ConfigReference<ModifierSpecificationBaseConfig>>? CollisionModifiers { get; init; }

    public bool IsSpecial { get; init; }

    public bool DestroyOnHit { get; init; }

    public bool FollowTarget { get; init; }

    public int RicochetAmount { get; init; }

    public override ProjectileSpecification GetData() => Build(ref _cachedData);
}
