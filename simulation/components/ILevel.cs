/*
 * Lets callers read a level as Fix; ModifierActorDataComponent adds the setter.
 */
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components;

public interface ILevel
{
    Fix Level { get; }
}
