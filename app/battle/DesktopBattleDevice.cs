using System.Runtime;
using Quenlark.Tessarine.Logic.Models;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The desktop's battle settings. Switching collection "off" asks the runtime for sustained low latency, which keeps
/// blocking full collections away while the battle runs; a no-GC region is never used, since a battle may allocate
/// more than any region allows. Switching it on restores the mode that was in force before, once, however many times
/// it is asked. The screen has no sleep to hold back on the desktop.
/// </summary>
public sealed class DesktopBattleDevice : IBattleDevice
{
    private GCLatencyMode? _modeBeforeBattle;

    /// <summary>The run's one device: the battle screens share it so the mode is restored on any path out.</summary>
    public static DesktopBattleDevice Shared { get; } = new();

    /// <summary>True while a battle holds collection back.</summary>
    public bool IsCollectionHeldBack => _modeBeforeBattle is not null;

    public void SetGarbageCollectionEnabled(bool enabled)
    {
        if (enabled)
        {
            if (_modeBeforeBattle is not { } mode) return;
            GCSettings.LatencyMode = mode;
            _modeBeforeBattle = null;
            return;
        }
        if (_modeBeforeBattle is not null) return;
        _modeBeforeBattle = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    public void SetScreenSleepEnabled(bool enabled)
    {
    }
}
