/*
 * Stores what the code under test last asked of the device, so that a test can read it back;
 * repeated or earlier calls leave no trace.
 */
using Quenlark.Tessarine.Logic.Models;

namespace Logic.Tests.Support;

/// <summary>Keeps the last garbage collection and screen sleep switches.</summary>
public sealed class RecordingBattleDevice : IBattleDevice
{
    /// <summary>
    /// Null until the first call, which tells "never switched" from "switched off".
    /// </summary>
    public bool? GarbageCollectionEnabled { get; private set; }

    public bool? ScreenSleepEnabled { get; private set; }

    public void SetGarbageCollectionEnabled(bool enabled) => GarbageCollectionEnabled = enabled;

    public void SetScreenSleepEnabled(bool enabled) => ScreenSleepEnabled = enabled;
}
