/*
 * Turns the chest catalogue into a list of toggles used as buttons. The ids from GetDynamicFields
 * name the toggles, and SetValue takes such a name back, looks the chest up and hands it to
 * ChestShortcut with the menu's navigator and simulation controller. Nothing is stored per toggle,
 * so the menu has no state to keep in step with the catalogue.
 */
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Simulation;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>One toggle per chest of the catalogue, always shown off, that opens the chest on the Chest screen.</summary>
[DebugClass]
public sealed class ChestsMenu : IDebugDynamicFields
{
    private readonly Navigator navigator;
    private readonly ChestsCatalog chestsCatalog;
    private readonly SimulationController simulationController;

    public ChestsMenu(Navigator navigator, ChestsCatalog chestsCatalog, SimulationController simulationController)
    {
        this.navigator = navigator;
        this.chestsCatalog = chestsCatalog ?? throw new ArgumentNullException(nameof(chestsCatalog));
        this.simulationController = simulationController ?? throw new ArgumentNullException(nameof(simulationController));
    }

    /// <summary>
    /// Read from the catalogue on each call; a null id becomes an empty string, so the array holds
    /// no nulls.
    /// </summary>
    public string[] GetDynamicFields() => [.. chestsCatalog.GetAllEntries().Select(chest => chest.Id ?? "")];

    public Type GetType(string field) => typeof(bool);

    public object GetValue(string field) => false;

    /// <exception cref="ArgumentException">The catalogue has no chest of that id.</exception>
    public void SetValue(string field, object value)
    {
        // The value is ignored: switching the toggle either way opens the chest.
        var chest = chestsCatalog.GetEntry(field) ?? throw new ArgumentException($"There is no chest '{field}'", nameof(field));
        ChestShortcut.Present(navigator, chest, simulationController);
    }

    public float SliderMaximumValue(string field) => throw new NotImplementedException("The chests menu has toggles only");
}
