using Engine;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Controllers;

/// <summary>The view-config lookups over the start-up configuration batch, which holds every entry's view config.</summary>
public static class ConfigurationsViewExtensions
{
    /// <exception cref="KeyNotFoundException">No synergy has that id.</exception>
    public static SynergyViewConfig GetSynergyViewConfig(this Configurations configurations, string synergyId)
    {
        ArgumentNullException.ThrowIfNull(configurations);
        var entry = configurations.GetSynergyEntry(synergyId)
            ?? throw new KeyNotFoundException($"The synergies catalogue has no entry '{synergyId}'");
        return configurations.GetLoadedConfig<SynergyViewConfig>(entry.SynergyViewConfig);
    }

    /// <summary>The colour of the synergy's view config, the synergy found by its specification's Guid.</summary>
    /// <exception cref="ArgumentNullException">No synergy entry has the specification's Guid.</exception>
    public static Color GetSynergyColor(this Configurations configurations, SynergySpecification synergySpecification)
    {
        ArgumentNullException.ThrowIfNull(configurations);
        return configurations.GetSynergyViewConfig(configurations.GetSynergyId(synergySpecification)).Color;
    }
}
