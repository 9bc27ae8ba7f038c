using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Logic.Replays;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// The stored replays, newest first (their names carry their local date and time), each a toggle that opens it in
/// the replay viewer, and a button that deletes them all.
/// </summary>
[DebugClass]
public sealed class ReplaysMenu : IDebugDynamicFields
{
    private readonly Navigator navigator;
    private readonly SimulationController simulationController;

    public ReplaysMenu(Navigator navigator, SimulationController simulationController)
    {
        this.navigator = navigator;
        this.simulationController = simulationController ?? throw new ArgumentNullException(nameof(simulationController));
    }

    [DebugMethod]
    public void DeleteAll() => ReplaySaver.DeleteAllReplays();

    /// <summary>Every replay file, by display name, descending.</summary>
    public static List<ReplayEntry> ListReplays() =>
        [.. ReplaySaver.GetAllReplayFilePaths()
            .Select(path => new ReplayEntry(path, Path.GetFileNameWithoutExtension(path)))
            .OrderByDescending(entry => entry.DisplayName, StringComparer.Ordinal)];

    public string[] GetDynamicFields() => [.. ListReplays().Select(entry => entry.DisplayName)];

    public Type GetType(string field) => typeof(bool);

    public object GetValue(string field) => false;

    /// <summary>Opens the replay in the viewer, which replaces the whole screen stack.</summary>
    /// <exception cref="ArgumentException">No replay file has that display name any more.</exception>
    public void SetValue(string field, object value)
    {
        var entry = ListReplays().Find(replay => replay.DisplayName == field)
            ?? throw new ArgumentException("Unable to find the replay with given display name", nameof(field));
        navigator.ScreenMachine.PresentState(
            navigator.ScreenStateFactory.CreateReplayViewerState(),
            new ReplayViewerStateArgs(navigator.Context) { SimulationController = simulationController, ReplayFilePath = entry.FilePath });
    }

    public float SliderMaximumValue(string field) => throw new NotImplementedException("The replays menu has toggles only");

    /// <summary>A replay file: its full path and its name without the extension.</summary>
    public sealed record ReplayEntry(string FilePath, string DisplayName);
}
