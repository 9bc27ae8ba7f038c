using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>Activates once the elapsed battle time exceeds the timer; its state lives in a timer component.</summary>
public class TimerTriggerSpecification : ModifierTriggerSpecification
{
    public Fix TimerInSeconds { get; set; }

    public bool ShouldRepeat { get; set; }
}
