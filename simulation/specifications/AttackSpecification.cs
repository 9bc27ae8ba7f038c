using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A champion's or hero's attack.</summary>
public abstract class AttackSpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    /// <summary>Seconds from the start of an attack to its effect.</summary>
    public Fix Delay { get; set; }

    /// <summary>Created on every target the attack damages; may be absent.</summary>
    public List<ModifierSpecificationBase>? HitModifiers { get; set; }

    /// <summary>The attack's effect runs once per receiver found.</summary>
    public ReceiverSpecification Receiver { get; set; } = new EnemyReceiver();
}
