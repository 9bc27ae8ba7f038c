namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The device settings a battle changes while it runs; the platform layer answers it.</summary>
public interface IBattleDevice
{
    /// <summary>Switches the runtime's automatic memory collection on or off.</summary>
    void SetGarbageCollectionEnabled(bool enabled);

    /// <summary>True lets the screen sleep by the system setting; false keeps it awake.</summary>
    void SetScreenSleepEnabled(bool enabled);
}
