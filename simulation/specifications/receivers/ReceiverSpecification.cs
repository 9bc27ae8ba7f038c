namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>Who receives an effect.</summary>
public abstract class ReceiverSpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    /// <summary>Champions of any of these classes or origins are never receivers; may be absent.</summary>
    public List<SynergyBase>? Exclude { get; set; }
}
