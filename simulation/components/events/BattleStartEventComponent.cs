using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>The battle has started.</summary>
public sealed class BattleStartEventComponent : DataComponent, IEcsOneFrame
{
}
