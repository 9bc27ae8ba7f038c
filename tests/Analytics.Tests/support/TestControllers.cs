/*
 * Supplies the controllers, arguments and recording tracker with which the tests drive a screen
 * machine. The controllers are nearly empty because their types and class names are what the tests
 * check. The recorder's hook overrides all end in Record.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;

namespace Analytics.Tests.Support;

public class HomeController : StateBase<IStateUiView, IStateWorldView>
{
}

/// <summary>
/// Has no table row of its own, so a tracker lookup must reach HomeController.
/// </summary>
public sealed class SeasonalHomeController : HomeController
{
}

public sealed class SettingsController : StateBase<IStateUiView, IStateWorldView>
{
    public SettingsController() => ScreenType = ScreenType.Popup;
}

public sealed class StartupController : StateBase<IStateUiView, IStateWorldView>
{
}

public sealed class ContextArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context;

    public override string ToString() => nameof(ContextArgs);
}

/// <summary>A tracker that writes each hook it sees into <see cref="Journal"/>, and may throw from one.</summary>
public sealed class RecordingScreenTracker<TController>(IEventFactory eventFactory, List<string> journal)
    : ScreenTracker<TController, IStateUiView, IStateWorldView>(eventFactory)
    where TController : StateBase<IStateUiView, IStateWorldView>
{
    /// <summary>
    /// The caller's list itself, so several trackers can share one journal.
    /// </summary>
    public List<string> Journal { get; } = journal;

    /// <summary>
    /// Must equal a name passed to Record: "created", "front", "back" or "destroyed". Null matches
    /// none.
    /// </summary>
    public string? ThrowIn { get; set; }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        Record("created");
    }

    protected override void AfterBroughtToFront() => Record("front");

    protected override void AfterSentToBack() => Record("back");

    protected override void AfterDestroy() => Record("destroyed");

    private void Record(string hook)
    {
        // Added before the throw, so a failing hook still leaves its entry. The name comes from
        // TController, so a SeasonalHomeController is journaled as HomeController.
        Journal.Add($"{typeof(TController).Name}.{hook}");
        if (ThrowIn == hook) throw new InvalidOperationException($"tracker fault in {hook}");
    }
}
