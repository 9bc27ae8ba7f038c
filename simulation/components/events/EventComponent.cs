using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>Points at the event data of an event entity (the attack event).</summary>
public sealed class EventComponent : DataComponent, IEcsOneFrame
{
    public DataComponent EventData = null!;

    public override int GetVerificationHash() =>
        StartHash()
            .AddOwn(EventData)
            .Value;

    protected override void OnReset()
    {
        EventData = null!;
    }
}
