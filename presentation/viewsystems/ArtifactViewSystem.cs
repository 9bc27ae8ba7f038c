/*
 * Plays the visuals for artifact events of the simulation. Run reads the two event filters, picks
 * out curse artifacts that fired and champion artifacts that were applied, and starts one
 * asynchronous routine for each without waiting for it. Both routines find the artifact's view
 * config through the catalogue, load it and hand it to a view. Guard wraps each routine, so a
 * failure reaches the log and not the run loop.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Ecs;
using Engine.Scene;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Shows a curse artifact's pop-up when it fires and a champion artifact's equip effect on the champion it is
/// applied to. Each showing loads the artifact's view config in a routine of its own; a failing routine is
/// logged and ends alone.
/// </summary>
public sealed class ArtifactViewSystem : ViewSystemBase, IEcsRunSystem
{
    // Filled by the group's injection.
    private EcsFilter<ArtifactActivatedEventComponent> _artifactActivatedFilter = null!;
    /// <summary>
    /// Instigator is the artifact and Target the champion that receives it.
    /// </summary>
    private EcsFilter<ArtifactAppliedEventComponent> _artifactAppliedFilter = null!;

    public ArtifactViewSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
    }

    /// <summary>
    /// Everything needed from an event is read here and passed on as arguments, because the
    /// routines may continue after this run has ended.
    /// </summary>
    public void Run()
    {
        foreach (int i in _artifactActivatedFilter)
        {
            var artifact = _artifactActivatedFilter.Get1(i).Instigator;
            if (artifact.ArtifactSpecification.ArtifactType is not CurseArtifactType) continue;
            // The player's curse appears half the board's height along Z, the other team's at the
            // origin. With a height of 8 that is (0, 0, 4); with no board view the height counts
            // as 0 and both share the origin.
            var position = ReferenceEquals(artifact.Team, ViewSystemData.PlayerTeam)
                ? new Vector3(0f, 0f, (ViewSystemData.BoardView?.Height ?? 0) * 0.5f)
                : Vector3.Zero;
            // The task is discarded, so Guard is the only place where its exception is noticed.
            _ = Guard(ShowActivatedAsync(artifact, position));
        }
        foreach (int i in _artifactAppliedFilter)
        {
            var applied = _artifactAppliedFilter.Get1(i);
            if (applied.Instigator.ArtifactSpecification.ArtifactType is not ChampionArtifactType) continue;
            var champion = ViewProvider.GetComponentView<ChampionWorldView>(applied.Target.ComponentId);
            // A target without a view has nothing to show the effect on, so the event is skipped
            // before a load is started.
            if (champion is null) continue;
            _ = Guard(ShowEquipAsync(applied.Instigator, champion));
        }
    }

    /// <summary>
    /// Loads the config first, because the key of the pop-up's template comes from it, then
    /// instantiates the pop-up under the battle canvas.
    /// </summary>
    private async Task ShowActivatedAsync(ArtifactComponent artifact, Vector3 worldPosition)
    {
        // The loader is disposed when the method ends, after the view has been given the config.
        using var loader = new AssetLoader(ViewConfigOf(artifact));
        var config = await loader.LoadAsync<ArtifactViewConfig>() ?? throw new InvalidDataException($"Artifact '{artifact.Id}' has no view config");
        var canvas = ViewSystemData.CanvasView;
        var instance = SceneObject.Instantiate(canvas.Engine.Assets.GetTemplate(config.ArtifactActivatedView.Key), canvas.SceneObject);
        var view = instance.GetComponent<ArtifactActivatedView>()
            ?? throw new InvalidOperationException($"The template '{config.ArtifactActivatedView.Key}' has no artifact activation view");
        view.ShowArtifactActivated(canvas.WorldCamera, config, Vector2.Zero, worldPosition);
    }

    /// <summary>
    /// Creates no object itself; the champion's view shows the effect on the canvas it is given.
    /// </summary>
    private async Task ShowEquipAsync(ArtifactComponent artifact, ChampionWorldView champion)
    {
        using var loader = new AssetLoader(ViewConfigOf(artifact));
        var config = await loader.LoadAsync<ArtifactViewConfig>() ?? throw new InvalidDataException($"Artifact '{artifact.Id}' has no view config");
        champion.ShowEquipArtifact(config, ViewSystemData.CanvasView);
    }

    /// <summary>
    /// Throws on a missing id or catalogue entry. Both callers are async methods, so the exception
    /// lands in their task and Guard logs it, while Run goes on with the next event.
    /// </summary>
    private AssetReference ViewConfigOf(ArtifactComponent artifact)
    {
        var id = artifact.Id ?? throw new InvalidOperationException("The artifact has no id");
        var entry = ViewSystemData.Catalogs.ArtifactsCatalog.GetEntry(id) ?? throw new KeyNotFoundException($"The artifacts catalogue has no entry '{id}'");
        return entry.ViewConfig;
    }

    /// <summary>
    /// Catches every exception type, so one artifact with bad data cannot stop the others from
    /// showing.
    /// </summary>
    private async Task Guard(Task routine)
    {
        try
        {
            await routine;
        }
        catch (Exception error)
        {
            ViewSystemData.CanvasView.Engine.Log.Exception(error);
        }
    }
}
