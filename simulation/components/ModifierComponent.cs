using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A live modifier tying a specification to its receiver and instigator.</summary>
public sealed class ModifierComponent : DataComponent
{
    public ModifierActorDataComponent Instigator = null!;

    public ModifierActorDataComponent Receiver = null!;

    public ModifierSpecificationBase ModifierSpecification = null!;

    /// <summary>The creating logical modifier's conditions; may be none. Kept through a reset until the factory sets it again.</summary>
    public List<ConditionSpecification>? Conditions;

    /// <summary>Seconds left.</summary>
    public Fix RemainingLifetime;

    /// <summary>Seconds before a hook may run again.</summary>
    public Fix Cooldown;

    /// <summary>State a modifier kind keeps.</summary>
    public DataComponent? CustomData;

    /// <summary>False until the modifier system's first pass over it.</summary>
    public bool Initialized;

    /// <summary>The receiver is not dead.</summary>
    public bool IsValid() => !Receiver.IsDead();

    /// <summary>Asks the conditions in list order and stops at the first that fails, so later ones are not asked (nor draw).</summary>
    public bool MeetConditions(SimulationSystemData data)
    {
        if (Conditions is null)
            return true;
        for (int i = 0; i < Conditions.Count; i++)
        {
            if (!Conditions[i].IsValid(this, data))
                return false;
        }
        return true;
    }

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .AddReference(Receiver)
            .Add(RemainingLifetime)
            .Add(Cooldown)
            .AddOwn(CustomData)
            .Add(Initialized)
            .Value;

    protected override void OnReset()
    {
        ModifierSpecification = null!;
        Receiver = null!;
        Instigator = null!;
        CustomData = null;
        RemainingLifetime = Fix.Zero;
        Cooldown = Fix.Zero;
        Initialized = false;
    }
}
