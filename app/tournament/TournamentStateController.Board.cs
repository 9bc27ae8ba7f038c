/*
 * Keeps the player's army, the board and the synergy and artifact panels in step while champions
 * are dragged, placed and removed. The champion panel's events drive it: a formation change copies
 * the board into the army, updates the limit and the start button, and outside a drag recomputes
 * the synergies. Drag events recompute them too, with the dragged champion counted as a potential
 * one. Panel updates are asynchronous and nobody waits for them, so the drag state is compared
 * again before a result is stored in the army.
 */
using System.Numerics;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class TournamentStateController
{
    /// <summary>
    /// Each handler added here needs its twin in UnsubscribePanel, which OnDestroy calls with the
    /// same panel.
    /// </summary>
    private void SubscribePanel(ChampionPanelController panel)
    {
        panel.OnChampionSingleClicked += PresentChampionDetailsState;
        panel.OnBoardFormationChanged += OnPlayerFormationChanged;
        panel.OnStartDraggingChampion += OnDraggingChampionChanged;
        panel.OnEndDraggingChampion += OnDraggingChampionChanged;
        panel.OnChampionPlaced += OnChampionPlaced;
        panel.OnChampionRemoved += OnChampionRemoved;
    }

    private void UnsubscribePanel(ChampionPanelController panel)
    {
        panel.OnChampionSingleClicked -= PresentChampionDetailsState;
        panel.OnBoardFormationChanged -= OnPlayerFormationChanged;
        panel.OnStartDraggingChampion -= OnDraggingChampionChanged;
        panel.OnEndDraggingChampion -= OnDraggingChampionChanged;
        panel.OnChampionPlaced -= OnChampionPlaced;
        panel.OnChampionRemoved -= OnChampionRemoved;
    }

    private bool IsDragging => ChampionPanelController!.IsDraggingChampion;

    /// <summary>
    /// Read through the current player on each use, so no reference to an army is held across a
    /// change of player.
    /// </summary>
    private ArmyData Army => CurrentPlayer.Army;

    private void SpawnPlayerArmy()
    {
        var simulation = Simulation;
        simulation.ClearBoard();
        simulation.SpawnPlayerArmy(Army);
        ShowPlayerArtifacts(Army.Artifacts);
        // Called directly, so the limit, the synergies and the start button follow the spawned
        // board without waiting for a panel event.
        OnPlayerFormationChanged();
    }

    /// <summary>After every board change: the army as it stands, its limit, and the start button.</summary>
    private void OnPlayerFormationChanged()
    {
        var model = Model!;
        var view = UiView!;
        // The board is the source: the army's list is rebuilt from what stands on it, and the
        // count and synergies below rely on that.
        Army.Champions = model.GetPlacedChampionOrdered(Simulation.GetPlacedChampions());
        var placed = Army.Champions.Count;
        var limit = Army.Hero?.ArmyLimit ?? 0;
        view.ChampionPlaceLimitUiView.SetNewChampionLimitStatus(placed, limit);
        UpdateChampionUnderLimitVisibility();
        // Skipped during a drag; the drag's end runs the update through OnDraggingChampionChanged.
        if (!IsDragging) Run(UpdatePlayerSynergiesAsync());
        view.SetStartButtonEnabled(placed > 0);
    }

    private void OnDraggingChampionChanged()
    {
        Run(UpdatePlayerSynergiesAsync());
        UpdateChampionUnderLimitVisibility();
    }

    private void UpdateChampionUnderLimitVisibility()
    {
        var placed = Army.Champions.Count;
        var limit = Army.Hero?.ArmyLimit ?? 0;
        // With a limit of 5, 3 placed champions show the text, while 0 or 5 hide it. Without a
        // hero the limit is 0, which hides it as well.
        UiView!.ChampionPlaceLimitUiView.SetUnderChampionLimitTextVisible(placed > 0 && placed < limit && !IsDragging);
    }

    /// <summary>
    /// The panel's synergies for the army, with the dragged champion as a potential one. A drag that starts or ends
    /// while the panel updates makes this update start over rather than store a stale set.
    /// </summary>
    private async Task UpdatePlayerSynergiesAsync()
    {
        // Taken before the wait below, to be compared with the state after it.
        var dragging = IsDragging;
        var potential = dragging && ChampionPanelController!.DraggingChampionId is { } id
            ? Context!.Application!.Configurations!.GetChampionSpecification(id)
            : null;
        var synergies = Simulation.GetSynergies(Army.Champions, potential);
        var panel = synergyPanelController!;
        foreach (var old in Army.Synergies.List)
        {
            // Army.Synergies still holds the last stored set. If that was A and B and the new set
            // is B and C, A is removed here, and B and C go through the update.
            if (!synergies.List.Exists(s => s.Id == old.Id)) panel.RemoveSynergy(old.Id);
        }
        await panel.UpdateSynergiesAsync(synergies, includeInactiveSynergies: true);
        if (IsDragging != dragging)
        {
            OnDraggingChampionChanged();
            return;
        }
        // Set for every synergy in the new set, affected or not, so a mark from an earlier drag is
        // overwritten.
        foreach (var synergy in synergies.List)
            panel.SetPotentialSynergyState(synergy.Id, synergy.Synergy.IsAffectByChampion(potential));
        Army.Synergies = synergies;
    }

    private void OnChampionPlaced(string championId, Vector2 screenPosition, Vector2 boardPosition, ChampionPlacementMode placementMode, ChampionReplacementInfo replacementInfo)
    {
        if (replacementInfo.Mode != ChampionReplacementMode.Replace) Run(ShowSynergiesIncreased(championId, screenPosition));
    }

    private async Task ShowSynergiesIncreased(string championId, Vector2 screenPosition)
    {
        var entry = Context!.Application!.Catalogs!.ChampionsCatalog.GetEntry(championId)
            ?? throw new KeyNotFoundException($"Champion with id {championId} not found in the catalog");
        var specification = await entry.GetSpecificationAsync();
        var synergies = Simulation.GetSynergies(Army.Champions, specification);
        var panel = synergyPanelController!;
        // Waited for, so the activations below play on a panel that already has the new set.
        // Army.Synergies is left to UpdatePlayerSynergiesAsync.
        await panel.UpdateSynergiesAsync(synergies, includeInactiveSynergies: true);
        foreach (var synergy in synergies.List)
        {
            if (synergy.Synergy.IsAffectByChampion(specification)) panel.ShowSynergyActivation(synergy.Id, screenPosition);
        }
    }

    private void OnChampionRemoved(string championId, ChampionRemovalReason reason, ChampionPlacementMode placementMode)
    {
        if (reason != ChampionRemovalReason.ExceedingLimit) UiView!.SynergyPanelUiView.PlaySynergyRemovalTimeline();
    }

    private void ShowPlayerArtifacts(List<ArtifactData> artifacts) => Run(artifactPanelController!.UpdateAsync(artifacts));
}
