using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Simulation.Components.Triggers;

/// <summary>The running timer of a logical modifier whose start trigger is a timer.</summary>
public sealed class TimerTriggerComponent : DataComponent
{
    public TimerTriggerSpecification Specification = null!;

    /// <summary>Battle seconds counted so far.</summary>
    public Fix ElapsedTime;

    /// <summary>Strictly more time has elapsed than the timer.</summary>
    public bool EvaluateTrigger() => ElapsedTime > Specification.TimerInSeconds;

    public void Repeat() => ElapsedTime = Fix.Zero;

    public override int GetVerificationHash() => StartHash().Add(ElapsedTime).Value;

    protected override void OnReset() => Specification = null!;
}
