using Engine.Ecs;
using Quenlark.Tessarine.Logic.Simulation;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>The simulation's entity world, reached the way view systems reach it: through a system group of the model.</summary>
public sealed class BattleWorld : IEcsInitSystem
{
    // Filled by the group's injection.
    private EcsWorld _world = null!;

    private BattleWorld()
    {
    }

    public EcsWorld World => _world;

    public static BattleWorld Of(SimulationModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        var probe = new BattleWorld();
        model.CreateSystemGroup().Add(probe).Init();
        return probe;
    }

    public void Init()
    {
    }
}
