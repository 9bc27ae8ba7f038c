using System.Globalization;
using System.Text.Json.Serialization;
using Engine.Assets;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>
/// Base of every specification config: a data asset whose fields build one simulation specification. The build
/// copies each field into the specification's property of the same name (see <see cref="SpecificationBuilder"/>);
/// the specification's <c>Guid</c> is this asset object's instance id, and it is built once and kept.
/// </summary>
public abstract class SpecificationConfig : DataAsset
{
    /// <summary>The configs being built on this thread, outermost first, each with the field it is building.</summary>
    [ThreadStatic]
    private static List<(SpecificationConfig Config, string? Field)>? t_building;

    /// <summary>Where the config was read: its file's key and, for a config written inline, its path in the file.</summary>
    [JsonIgnore]
    public string? Source { get; internal set; }

    /// <summary>The config's name in error messages.</summary>
    internal string Describe() =>
        Source ?? string.Format(CultureInfo.InvariantCulture, "{0} #{1}", GetType().Name, InstanceId);

    /// <summary>Records which field the innermost build on this thread is filling, for the cycle message.</summary>
    internal static void BuildingField(string field)
    {
        if (t_building is { Count: > 0 } building) building[^1] = (building[^1].Config, field);
    }

    /// <summary>The specification as its family's base type, for the configs that reference this one.</summary>
    internal abstract object BuildReferenced();

    /// <summary>
    /// Gives the cached specification, or builds a new <typeparamref name="TSpecification"/> from the fields and
    /// caches it once every reference has been built. A failed build caches nothing here; the referenced configs
    /// built before the failure keep theirs. A config reached again while it is being built is a reference cycle.
    /// </summary>
    /// <exception cref="InvalidDataException">A list holds an unset element, a keyed reference is not linked,
    /// a referenced config builds a kind the field does not take, or the references form a cycle.</exception>
    protected TSpecification Build<TSpecification>(ref TSpecification? cache)
        where TSpecification : class, IConfigurableAsset, new()
    {
        if (cache is not null) return cache;
        var building = t_building ??= [];
        var start = building.FindIndex(step => ReferenceEquals(step.Config, this));
        if (start >= 0)
        {
            var chain = building.Skip(start).Select(step => $"'{step.Config.Describe()}' field '{step.Field}'").Append($"'{Describe()}'");
            throw new InvalidDataException("Specification configs reference each other in a cycle: " + string.Join(" -> ", chain));
        }
        building.Add((this, null));
        try
        {
            var specification = new TSpecification { Guid = InstanceId };
            SpecificationBuilder.Fill(this, specification);
            cache = specification;
            return specification;
        }
        finally
        {
            building.RemoveAt(building.Count - 1);
        }
    }
}
