namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>A family of specification configs whose <see cref="GetData"/> gives the family's base specification.</summary>
public abstract class SpecificationConfig<TSpecification> : SpecificationConfig, ISpecificationConfig<TSpecification>
    where TSpecification : class
{
    public abstract TSpecification GetData();

    internal sealed override object BuildReferenced() => GetData();
}
