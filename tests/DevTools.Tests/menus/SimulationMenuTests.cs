/*
 * Checks that the simulation menu's ShowStats switch is kept in the engine's preferences as an
 * integer, writing it and reading it back inside one engine step.
 */
using System.Runtime.CompilerServices;
using Engine.Headless;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

namespace DevTools.Tests.Menus;

public sealed class SimulationMenuTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Show_stats_writes_1_or_0_under_the_overlay_key(bool on, int stored)
    {
        // The switch is the stored preference alone; the battle front is only carried.
        var menu = new SimulationMenu((SimulationController)RuntimeHelpers.GetUninitializedObject(typeof(SimulationController)));
        // Starts as the opposite value, so the last check passes only if the getter was read.
        var shown = !on;
        engine.Do(() =>
        {
            menu.ShowStats = on;
            shown = menu.ShowStats;
        });

        // The default of -1 tells a missing key apart from a stored 0.
        Assert.Equal(stored, engine.Loop.Preferences.GetInt(SimulationDebugGui.SimulationDebugKey, -1));
        Assert.Equal(on, shown);
    }
}
