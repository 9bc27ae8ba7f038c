using Engine.Ecs;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Writes the arena's two tile-side offsets into the simulated board (the tiles' positions, so the battle depends
/// on them) and lets the board view show every tile's state. The offsets go through the arena's deterministic
/// anchor conversion, so they are the same whatever the window or the frame rate.
/// </summary>
public sealed class BoardViewSystem : ViewSystemBase, IEcsRunSystem
{
    // Filled by the group's injection.
    private EcsFilter<BoardComponent> _boardFilter = null!;

    public BoardViewSystem(IInstanceProvider instanceProvider, ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
        viewProvider.AddViewFactory<BoardComponent>(new BoardViewFactory(instanceProvider, viewProvider, viewSystemData));
    }

    public void Run()
    {
        foreach (int i in _boardFilter)
        {
            var board = _boardFilter.Get1(i);
            var boardView = ViewProvider.GetComponentView<BoardWorldView>(board.ComponentId);
            if (boardView is null) continue;
            if (boardView.ArenaView is { } arena)
            {
                board.SetTilesOffset(SimulationAnchors.ToSimulation(arena.BottomTilesOffset), TileSide.Bottom);
                board.SetTilesOffset(SimulationAnchors.ToSimulation(arena.UpperTilesOffset), TileSide.Top);
            }
            boardView.UpdateState(board);
        }
    }
}
