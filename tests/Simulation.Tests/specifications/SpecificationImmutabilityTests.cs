/*
 * Uses reflection to prove that public types in the simulation's data namespaces expose no
 * ordinary public property setter, so a newly added specification is covered without editing the
 * test.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications;

public sealed class SpecificationImmutabilityTests
{
    /// <summary>Rules data is read-only once built: a specification is made whole by its builder and never changed after.</summary>
    [Fact]
    public void No_specification_property_can_be_set_after_the_specification_is_built()
    {
        var specificationTypes = typeof(ChampionSpecification).Assembly.GetTypes()
            .Where(type => type.IsPublic && type.Namespace is { } name && name.StartsWith("Quenlark.Tessarine.Simulation.Data", StringComparison.Ordinal));

        // An init accessor also counts as a public setter; what tells it apart is the
        // IsExternalInit modifier on its return parameter. DeclaredOnly reports an inherited
        // property once, under its declaring type.
        var settable = specificationTypes
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(property => property.SetMethod is { IsPublic: true } setter
                && !setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)))
            .Select(property => property.DeclaringType!.Name + "." + property.Name);

        Assert.Empty(settable);
    }
}
