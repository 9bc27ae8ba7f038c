using System.Numerics;
using Engine.Ecs;
using Engine.UI;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Shows each champion's state on its figure and its overlay: walking, stun, attached artifacts, the overlay's
/// state, bars and screen place. Before a battle the player's champions ride on the arena's bottom tiles.
/// </summary>
public sealed class ChampionViewSystem : ViewSystemBase, IEcsRunSystem
{
    // Filled by the group's injection.
    private EcsFilter<MovementComponent, PathComponent, ChampionComponent> _championFilter = null!;

    public ChampionViewSystem(IInstanceProvider instanceProvider, ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
        viewProvider.AddViewFactory<ChampionComponent>(new ChampionViewFactory(instanceProvider, viewProvider, viewSystemData));
        viewProvider.AddViewFactory<ProjectileComponent>(new ProjectileViewFactory(instanceProvider, viewSystemData.Configurations, viewProvider));
    }

    public void Run()
    {
        var state = CurrentState();
        foreach (int i in _championFilter)
        {
            if (!_championFilter.GetEntity(i).IsValidAndAlive()) continue;
            var champion = _championFilter.Get3(i);
            var worldView = ViewProvider.GetComponentView<ChampionWorldView>(champion.ComponentId)!;
            var uiView = ViewProvider.GetComponentView<ChampionBattleUiView>(champion.ComponentId)!;
            ParentRoot(champion, state);
            uiView.SetState(UiStateOf(champion, CurrentState()));
            worldView.SetWalking(_championFilter.Get1(i).Enabled && !_championFilter.Get2(i).HasReachedDestination);
            var dead = champion.IsDead();
            worldView.SetAttachArtifactsVisiblity(!dead);
            worldView.SetStun(champion.Status.IsStunned);
            uiView.OnUpdate(champion, ReferenceEquals(champion.Team, ViewSystemData.PlayerTeam));
            Place(uiView, worldView);
        }
    }

    private SimulationState CurrentState() =>
        (ViewSystemData.GetSimulationState ?? throw new InvalidOperationException("The view systems have no simulation state"))();

    private void ParentRoot(ChampionComponent champion, SimulationState state)
    {
        var root = ViewProvider.GetEntityView(champion.EntityId)!;
        var board = ViewSystemData.BoardView;
        var onPlayerTile = state == SimulationState.PreBattle && board is not null && champion.Tile is { } tile && board.IsPlayerTile(tile.X, tile.Y);
        var parent = onPlayerTile ? board!.ArenaView?.BottomTilesTransform.SceneObject : null;
        if (!ReferenceEquals(root.Parent, parent)) root.SetParent(parent, keepWorldPlacement: true);
    }

    /// <exception cref="ArgumentOutOfRangeException">A state other than the three.</exception>
    private static ChampionUiViewState UiStateOf(ChampionComponent champion, SimulationState state) => state switch
    {
        SimulationState.PreBattle => ChampionUiViewState.Hub,
        SimulationState.Battle => champion.IsDead() ? ChampionUiViewState.BattleDead : ChampionUiViewState.BattleAlive,
        SimulationState.EndBattle => ChampionUiViewState.BattleEnded,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "Not a simulation state"),
    };

    private void Place(ChampionBattleUiView uiView, ChampionWorldView worldView)
    {
        var rect = uiView.GetComponent<RectTransform>();
        if (rect?.SceneObject.Parent?.GetComponent<RectTransform>() is not { } parent) return;
        var screen = ViewSystemData.WorldCamera.WorldToScreenPoint(worldView.RigPosition.Position);
        // The camera that maps the overlay's canvas, none for a canvas drawn over the screen: the canvas can name a
        // camera it does not draw through, and a point cast through that one lands at the screen's corner.
        if (RectTransformUtility.ScreenPointToLocalPoint(parent, new Vector2(screen.X, screen.Y), ViewSystemData.CanvasView.EventCamera, out var local))
            rect.AnchoredPosition = local;
    }
}
