namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A specification built from a configuration asset; two are the same rule when their <c>Guid</c>s are equal.</summary>
public interface IConfigurableAsset
{
    /// <summary>The configuration asset's instance identifier.</summary>
    int Guid { get; init; }
}
