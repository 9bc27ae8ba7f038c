/*
 * Entering Ticking joins a Timer to the heartbeat; other states mark it for removal.
 */
namespace Quenlark.Timers;

public enum TimerState
{
    Stopped = 0,
    Ticking = 1,
    Paused = 2,
}
