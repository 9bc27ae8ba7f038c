using Engine.Loop;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// Both sides on the versus and result screens: each hero's portrait on its spot, the artifact lists (a side with
/// none has its list hidden) and the active synergies.
/// </summary>
internal static class BattleSidesDisplay
{
    /// <summary>The player's hero first, then the enemy's, each by its body portrait and level; a failure is logged and ends the display only.</summary>
    public static async Task ShowHeroesAsync(
        Context context, EngineLoop engine, BattlePlayerInfoPanel playerPanel, TournamentPlayerData player,
        BattlePlayerInfoPanel enemyPanel, TournamentPlayerData enemy)
    {
        try
        {
            var catalog = context.Application!.Catalogs!.HeroesCatalog;
            await ShowHeroAsync(catalog, playerPanel, player);
            await ShowHeroAsync(catalog, enemyPanel, enemy);
        }
        catch (Exception exception)
        {
            engine.Log.Exception(exception);
        }
    }

    /// <summary>The player's list first, then the enemy's; a failure is logged and ends the display only.</summary>
    public static async Task ShowArtifactsAsync(
        Context context, EngineLoop engine, ArtifactsBattlePanelUiView playerList, TournamentPlayerData player,
        ArtifactsBattlePanelUiView enemyList, TournamentPlayerData enemy)
    {
        try
        {
            await ShowAsync(context, playerList, player);
            await ShowAsync(context, enemyList, enemy);
        }
        catch (Exception exception)
        {
            engine.Log.Exception(exception);
        }
    }

    /// <summary>The player's synergies first, then the enemy's, active ones only; kept by nothing but this routine.</summary>
    public static async Task<(SynergyPanelController Player, SynergyPanelController Enemy)?> ShowSynergiesAsync(
        Context context, EngineLoop engine, SynergyBattlePanelUiView playerList, TournamentPlayerData player,
        SynergyBattlePanelUiView enemyList, TournamentPlayerData enemy)
    {
        try
        {
            var catalog = context.Application!.Catalogs!.SynergiesCatalog;
            var playerSynergies = new SynergyPanelController(playerList, catalog);
            await playerSynergies.UpdateSynergiesAsync(player.Army?.Synergies ?? new SynergiesData(), includeInactiveSynergies: false);
            var enemySynergies = new SynergyPanelController(enemyList, catalog);
            await enemySynergies.UpdateSynergiesAsync(enemy.Army?.Synergies ?? new SynergiesData(), includeInactiveSynergies: false);
            return (playerSynergies, enemySynergies);
        }
        catch (Exception exception)
        {
            engine.Log.Exception(exception);
            return null;
        }
    }

    /// <exception cref="InvalidDataException">The side's hero is not in the catalogue or has no view configuration.</exception>
    private static async Task ShowHeroAsync(HeroesCatalog catalog, BattlePlayerInfoPanel panel, TournamentPlayerData side)
    {
        var hero = side.Army?.Hero ?? throw new InvalidDataException($"The side '{side.Id}' has no hero");
        var entry = catalog.GetEntry(hero.Id ?? "") ?? throw new InvalidDataException($"The hero '{hero.Id}' is not in the heroes catalogue");
        using var loader = new AssetLoader(entry.ViewConfig);
        var config = await loader.LoadAsync<HeroViewConfig>() ?? throw new InvalidDataException($"'{entry.ViewConfig.Key}' is not a hero view configuration");
        if (panel.IsDestroyed) return;
        panel.HeroPortrait.Initialize(new HeroViewData { HeroLevel = hero.Level, HeroIcon = config.HeroIconBodySquare });
    }

    private static Task ShowAsync(Context context, ArtifactsBattlePanelUiView list, TournamentPlayerData side)
    {
        if (list.IsDestroyed) return Task.CompletedTask;
        var artifacts = side.Army?.Artifacts ?? [];
        list.SetActive(artifacts.Count > 0);
        var application = context.Application!;
        return new ArtifactPanelController(list, application.Catalogs!.ArtifactsCatalog, application.Configurations!).UpdateAsync(artifacts);
    }
}
