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

    /// <exception cref="KeyNotFoundException">No champion has that id.</exception>
    public static ChampionViewConfig GetChampionViewConfig(this Configurations configurations, string championId) =>
        Config<ChampionViewConfig>(configurations, (configurations ?? throw new ArgumentNullException(nameof(configurations))).GetChampionEntry(championId)?.ViewConfig, "champions", championId);

    /// <exception cref="KeyNotFoundException">No hero has that id.</exception>
    public static HeroViewConfig GetHeroViewConfig(this Configurations configurations, string heroId) =>
        Config<HeroViewConfig>(configurations, (configurations ?? throw new ArgumentNullException(nameof(configurations))).GetHeroEntry(heroId)?.ViewConfig, "heroes", heroId);

    /// <exception cref="KeyNotFoundException">No board has that id.</exception>
    public static BoardViewConfig GetBoardViewConfig(this Configurations configurations, string boardId) =>
        Config<BoardViewConfig>(configurations, (configurations ?? throw new ArgumentNullException(nameof(configurations))).GetBoard(boardId)?.ViewConfig, "boards", boardId);

    private static T Config<T>(Configurations configurations, Engine.Assets.AssetReference? reference, string catalogName, string id) where T : class =>
        configurations.GetLoadedConfig<T>(reference ?? throw new KeyNotFoundException($"The {catalogName} catalogue has no entry '{id}'"));
}
