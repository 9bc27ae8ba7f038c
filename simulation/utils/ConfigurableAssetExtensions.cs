using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Utils;

public static class ConfigurableAssetExtensions
{
    /// <summary>Two specifications are the same rule when their <c>Guid</c>s are equal.</summary>
    public static bool IsEqual(this IConfigurableAsset a, IConfigurableAsset b) => a.Guid == b.Guid;
}
