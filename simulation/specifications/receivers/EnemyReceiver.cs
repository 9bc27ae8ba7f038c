namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>The instigator's target enemy; the receiver of every attack unless configured otherwise.</summary>
public sealed class EnemyReceiver : ReceiverSpecification
{
}
