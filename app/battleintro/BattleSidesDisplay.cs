using Engine.Loop;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The artifact lists of both sides on the versus and result screens: a side with none has its list hidden.</summary>
internal static class BattleSidesDisplay
{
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

    private static Task ShowAsync(Context context, ArtifactsBattlePanelUiView list, TournamentPlayerData side)
    {
        if (list.IsDestroyed) return Task.CompletedTask;
        var artifacts = side.Army?.Artifacts ?? [];
        list.SetActive(artifacts.Count > 0);
        var application = context.Application!;
        return new ArtifactPanelController(list, application.Catalogs!.ArtifactsCatalog, application.Configurations!).UpdateAsync(artifacts);
    }
}
