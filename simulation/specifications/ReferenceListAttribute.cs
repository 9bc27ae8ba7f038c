namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>Marks a list of references to other specification assets, for the tools that edit them; the simulation does not read it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ReferenceListAttribute : Attribute
{
}
