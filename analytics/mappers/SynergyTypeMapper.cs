using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class SynergyTypeMapper
{
    /// <exception cref="NotImplementedException">A null synergy or a kind without an analytics name.</exception>
    public static string ToAnalyticsName(SynergyBase? synergyBase) => synergyBase switch
    {
        ClassSpecification => "class",
        OriginSpecification => "origin",
        _ => throw new NotImplementedException($"No analytics name for the synergy {synergyBase?.GetType().Name ?? "null"}"),
    };
}
