using System.Numerics;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views;

/// <summary>The one drag in progress: what is dragged, where it began and how it is shown now.</summary>
public sealed class ChampionDragInfo
{
    public ChampionViewConfig? ViewConfig { get; set; }

    /// <summary>Carried for the board editor, which places the champion from it.</summary>
    public ChampionSpecification? Specification { get; set; }

    /// <summary>The figure shown while the drag is over the board; null until first needed.</summary>
    public ChampionWorldView? WorldView { get; set; }

    public ChampionCardUiView? UiView { get; set; }

    /// <summary>Local position of the card's draggable part when the drag began.</summary>
    public Vector3 PositionBeforeDrag { get; set; }

    /// <summary>Local scale of the card's draggable part when the drag began.</summary>
    public Vector3 ScaleBeforeDrag { get; set; }

    /// <summary>Where the drag began: <see cref="ChampionDragSource.World"/> for a champion lifted off the board. Never changes during the drag.</summary>
    public ChampionDragSource DragSource { get; set; }

    /// <summary>Where the champion is shown now; starts equal to <see cref="DragSource"/>.</summary>
    public ChampionDragSource State { get; set; }

    public string? ChampionId { get; set; }

    /// <summary>The cell the champion was lifted from; null for a drag from the bench.</summary>
    public ChampionBoardPosition? BoardPosition { get; set; }
}
