namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>Marks entity-factory operations that only the simulation's own rules call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InternalUseAttribute : Attribute
{
}
