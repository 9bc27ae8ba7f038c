namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>
/// A kind a champion belongs to: a class or an origin. Equal, and hashed, by <c>Guid</c> alone, so a
/// class and an origin of the same <c>Guid</c> are the same kind when synergies are counted.
/// </summary>
public abstract class SynergyBase : IConfigurableAsset, IEquatable<SynergyBase>
{
    public int Guid { get; init; }

    public bool Equals(SynergyBase? other) => other is not null && other.Guid == Guid;

    /// <summary>False for anything that is not a <see cref="SynergyBase"/>.</summary>
    public override bool Equals(object? obj) => obj is SynergyBase other && Equals(other);

    public override int GetHashCode() => Guid;
}
