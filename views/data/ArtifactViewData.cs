using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>One artifact of an artifact panel.</summary>
public record struct ArtifactViewData(string? Id, ArtifactViewConfig? ViewConfig, int Tier);
