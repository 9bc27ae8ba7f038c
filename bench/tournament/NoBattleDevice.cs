using Quenlark.Tessarine.Logic.Models;

namespace Tessarine.Bench.Tournament;

/// <summary>A headless device: the garbage collection and screen sleep switches do nothing.</summary>
public sealed class NoBattleDevice : IBattleDevice
{
    public void SetGarbageCollectionEnabled(bool enabled)
    {
    }

    public void SetScreenSleepEnabled(bool enabled)
    {
    }
}
