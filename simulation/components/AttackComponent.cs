using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>An attack in progress or waiting: a champion's own, or a one-shot instant attack.</summary>
public sealed class AttackComponent : DataComponent
{
    private static readonly Fix Idle = -1;

    public AttackSpecification Specification = null!;

    public ModifierActorDataComponent Instigator = null!;

    /// <summary>Seconds until the running attack lands; -1 when idle.</summary>
    public Fix TimerInSeconds = Idle;

    /// <summary>The entity exists for one attack only.</summary>
    public bool OneTimeOnly;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .Add(TimerInSeconds)
            .Add(OneTimeOnly)
            .Value;

    protected override void OnReset()
    {
        Specification = null!;
        Instigator = null!;
        OneTimeOnly = false;
        TimerInSeconds = Idle;
    }
}
