using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation;

/// <summary>
/// The only place where the battle world's entities are made. Every attachment draws the next
/// <c>ComponentId</c> and a pool slot, and the frame hash walks the pools slot by slot, so each
/// operation creates entities and attaches components in one fixed order, written in its steps.
/// </summary>
public sealed partial class EntityFactory
{
    private readonly SimulationSystemData _simulationSystemData;

    /// <summary>Starts <c>ComponentId</c>s at 0 again for the new battle world.</summary>
    public EntityFactory(SimulationSystemData simulationSystemData)
    {
        ArgumentNullException.ThrowIfNull(simulationSystemData);
        _simulationSystemData = simulationSystemData;
        DataComponent.InstanceId = 0;
    }

    public EcsEntity CreateEntity() => _simulationSystemData.EcsWorld.NewEntity();

    public T CreateEntityWithSingleComponent<T>() where T : DataComponent, new() => CreateEntity().AddOrGetComponent<T>();

    /// <summary>Transform at the origin, then the board built from the specification.</summary>
    public EcsEntity CreateBoard(BoardSpecification boardSpecification, string boardId)
    {
        var entity = CreateEntity();
        var transform = entity.AddOrGetComponent<TransformComponent>();
        transform.Position = FixVec2.Zero;
        transform.Forward = FixVec2.Zero;
        var board = entity.AddOrGetComponent<BoardComponent>();
        board.Id = boardId;
        board.Initialize(boardSpecification);
        return entity;
    }

    public TeamComponent CreateTeam(string teamId)
    {
        var team = CreateEntityWithSingleComponent<TeamComponent>();
        team.TeamId = teamId;
        return team;
    }
}
