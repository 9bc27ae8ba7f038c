/*
 * Builds the board's view for WorldViewSystem, which calls CreateView on the first run that finds
 * a board component without views and DestroyView when a sweep finds the view unmarked. The
 * entity's root must already exist, as the view is parented under it at its local origin.
 */
using Engine.Scene;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.Board;

namespace Quenlark.Tessarine.Controllers.ViewSystems.Factories;

/// <summary>The board's view from its board's view config; it becomes the view systems' <see cref="ViewSystemData.BoardView"/>.</summary>
public sealed class BoardViewFactory : IComponentFactory
{
    private readonly IInstanceProvider _instanceProvider;
    private readonly IViewProvider _viewProvider;
    private readonly ViewSystemData _viewSystemData;

    public BoardViewFactory(IInstanceProvider instanceProvider, IViewProvider viewProvider, ViewSystemData viewSystemData)
    {
        ArgumentNullException.ThrowIfNull(instanceProvider);
        ArgumentNullException.ThrowIfNull(viewProvider);
        ArgumentNullException.ThrowIfNull(viewSystemData);
        _instanceProvider = instanceProvider;
        _viewProvider = viewProvider;
        _viewSystemData = viewSystemData;
    }

    public void CreateView(DataComponent dataComponent, List<Component> createdComponents)
    {
        ArgumentNullException.ThrowIfNull(createdComponents);
        var board = FactoryViews.As<BoardComponent>(dataComponent);
        var entityView = FactoryViews.EntityView(_viewProvider, board);
        var config = _viewSystemData.Configurations.GetBoardViewConfig(board.Id);
        var view = FactoryViews.Instance<BoardWorldView>(_instanceProvider, config.BoardWorldViewTemplate, entityView);
        view.Init(board, _viewSystemData.WorldCamera);
        // GetTileWorldPosition and GetTileScreenPosition throw while this is null, so tile
        // positions can be asked for once this line has run.
        _viewSystemData.BoardView = view;
        // WorldViewSystem tags and later releases what it finds in this list; a view left out
        // would never reach DestroyView.
        createdComponents.Add(view);
    }

    public void DestroyView(Component view) => _instanceProvider.ReleaseInstance(view);
}
