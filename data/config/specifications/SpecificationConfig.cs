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
    [ThreadStatic]
    private static List<SpecificationConfig>? t_building;

    /// <summary>Where the config was read: its file's key and, for a config written inline, its path in the file.</summary>
    [JsonIgnore]
    public string? Source { get; internal set; }

    /// <summary>The config's name in error messages.</summary>
    internal string Describe() =>
        Source ?? string.Format(CultureInfo.InvariantCulture, "{0} #{1}", GetType().Name, InstanceId);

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
        var start = building.IndexOf(this);
        if (start >= 0)
        {
            var chain = building.Skip(start).Append(this).Select(config => "'" + config.Describe() + "'");
            throw new InvalidDataException("Specification configs reference each other in a cycle: " + string.Join(" -> ", chain));
        }
        building.Add(this);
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
