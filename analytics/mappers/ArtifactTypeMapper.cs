/*
 * Turns an artifact type into its analytics name by matching on the runtime class. A type pattern
 * does not match null, so null ends in the throwing arm along with unlisted kinds.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class ArtifactTypeMapper
{
    /// <exception cref="NotImplementedException">A null type or a kind without an analytics name.</exception>
    public static string ToAnalyticsName(ArtifactType? artifactType) => artifactType switch
    {
        UniversalArtifactType => "universal",
        ClassOriginArtifactType => "class-origin",
        HeroArtifactType => "hero",
        ChampionArtifactType => "champion",
        CurseArtifactType => "curse",
        _ => throw new NotImplementedException($"No analytics name for the artifact type {artifactType?.GetType().Name ?? "null"}"),
    };
}
