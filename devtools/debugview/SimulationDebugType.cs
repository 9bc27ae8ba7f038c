namespace Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

/// <summary>The open tab of the details panel.</summary>
public enum SimulationDebugType
{
    Status = 0,
    Log = 1,
    Fx = 2,
}
