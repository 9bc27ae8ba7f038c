using Engine.Diagnostics;
using Engine.Loop;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Routines started without being awaited: a failure goes to the engine's log and ends that routine only.</summary>
public static class Routine
{
    public static void Start(Task routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Observe(routine, EngineLoop.Current.Log);
    }

    private static async void Observe(Task routine, EngineLog log)
    {
        try
        {
            await routine;
        }
        catch (Exception error)
        {
            log.Exception(error);
        }
    }
}
