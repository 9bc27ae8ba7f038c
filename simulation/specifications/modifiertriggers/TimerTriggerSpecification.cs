using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>
/// Activates once the elapsed battle time strictly exceeds the timer; its state (and the test) lives
/// in the logical modifier's timer component. At 60 ticks per second a 1-second timer fires on the
/// 61st battle tick, in general every floor(timer / step) + 1 ticks on raw values.
/// </summary>
public class TimerTriggerSpecification : ModifierTriggerSpecification
{
    /// <summary>Seconds.</summary>
    public Fix TimerInSeconds { get; init; }

    /// <summary>Starts again from 0 after each firing (the surplus is dropped).</summary>
    public bool ShouldRepeat { get; init; }
}
