namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>Marks a specification kept inside its owner's asset, for the tools that edit them; the simulation does not read it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SubAssetAttribute : Attribute
{
}
