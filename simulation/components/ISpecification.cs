namespace Quenlark.Tessarine.Simulation.Components;

public interface ISpecification
{
    /// <summary>The actor's specification when it is a <typeparamref name="T"/>, otherwise none.</summary>
    T? GetSpecification<T>() where T : class;
}
