/*
 * Checks how DesktopBattleDevice switches the garbage collector's latency mode for a battle and
 * puts it back. The mode belongs to the whole process, so the test remembers it first and restores
 * it in a finally block.
 */
using System.Runtime;
using Quenlark.Tessarine.Controllers.States;
using Tessarine.Testing;

namespace App.Tests.Battle;

[Collection(SerialCollections.NativeLayer)]
public sealed class DesktopBattleDeviceTests
{
    [Fact]
    public void A_battle_holds_sustained_low_latency_and_gives_back_the_mode_it_found_once()
    {
        var before = GCSettings.LatencyMode;
        var device = new DesktopBattleDevice();
        try
        {
            device.SetGarbageCollectionEnabled(false);
            // The repeated call must not record SustainedLowLatency as the mode to give back; the
            // restore below still expects the one found first.
            device.SetGarbageCollectionEnabled(false);
            Assert.Equal(GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);
            Assert.True(device.IsCollectionHeldBack);

            device.SetGarbageCollectionEnabled(true);
            Assert.Equal(before, GCSettings.LatencyMode);
            Assert.False(device.IsCollectionHeldBack);

            // A second restore must not put back a mode someone else has set since.
            GCSettings.LatencyMode = GCLatencyMode.Batch;
            device.SetGarbageCollectionEnabled(true);
            Assert.Equal(GCLatencyMode.Batch, GCSettings.LatencyMode);
        }
        finally
        {
            GCSettings.LatencyMode = before;
        }
    }
}
