using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Controllers.Data;

/// <summary>The view configs of catalogue entries, looked up by id in the run's configurations.</summary>
public static class ViewConfigurations
{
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
