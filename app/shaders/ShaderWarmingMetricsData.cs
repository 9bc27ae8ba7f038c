namespace Quenlark.Tessarine.Controllers;

/// <summary>How many shader variants a warm-up covered and how long it took.</summary>
public readonly record struct ShaderWarmingMetricsData(int ShaderVariantsWarmingCount, float WarmingTimeInSeconds);
