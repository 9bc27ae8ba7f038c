using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>The latest placement or drag: which champion entity it created and where the champion came from.</summary>
public sealed class ChampionMoveOperation
{
    public ChampionMoveOperation(ChampionDragSource dragSource)
    {
        DragSource = dragSource;
        EntityId = -1;
    }

    /// <summary>The simulation entity the move created; -1 until known, or when it created none.</summary>
    public int EntityId { get; set; }

    public ChampionDragSource DragSource { get; set; }
}
