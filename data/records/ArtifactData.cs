namespace Quenlark.Tessarine.Data;

/// <summary>How many copies of one artifact an army holds.</summary>
public sealed class ArtifactData
{
    public string? Id { get; set; }

    public int Count { get; set; }
}
