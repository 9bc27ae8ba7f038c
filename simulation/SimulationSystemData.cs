using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Systems;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation;

/// <summary>The state every simulation system shares.</summary>
public sealed class SimulationSystemData : IVerifiable
{
    private readonly SimulationSignals _signals;
    private BoardComponent? _board;
    /// <summary>
    /// Room for this many entities at once up front: the reference battles, synergies and artifacts included, peak
    /// below a hundred, so a running battle never grows the world's arrays.
    /// </summary>
    private const int BattleEntityCapacity = 256;

    private IDamageSystem? _damageSystem;

    public SimulationSystemData(
        Fix fixedDeltaTime,
        int randomSeed,
        SimulationSignals signals,
        BattleSpecification battleSpecification,
        SynergyProvider synergyProvider)
    {
        ArgumentNullException.ThrowIfNull(signals);
        ArgumentNullException.ThrowIfNull(battleSpecification);
        ArgumentNullException.ThrowIfNull(synergyProvider);
        EcsWorld = new EcsWorld(BattleEntityCapacity);
        ComponentTypeOrder.Reserve(EcsWorld, BattleEntityCapacity);
        GameModeStatus = new GameModeStatus();
        _signals = signals;
        BattleSpecification = battleSpecification;
        FixedDeltaTime = fixedDeltaTime;
        SimulationState = SimulationState.PreBattle;
        Random = new RandomProvider(new SeededRandom(randomSeed));
        SynergyProvider = synergyProvider;
        ReceiverSolver = new ReceiverSolver(EcsWorld);
    }

    /// <summary>Destroyed with the battle simulation.</summary>
    public EcsWorld EcsWorld { get; }

    public GameModeStatus GameModeStatus { get; }

    public BattleSpecification BattleSpecification { get; }

    /// <summary>Seconds per tick: 1 / ticks per second (raw 1092 at 60).</summary>
    public Fix FixedDeltaTime { get; }

    public SimulationState SimulationState { get; private set; }

    /// <summary>The battle's one random source.</summary>
    public IRandomProvider Random { get; }

    public SynergyProvider SynergyProvider { get; }

    public ReceiverSolver ReceiverSolver { get; }

    /// <summary>The board, bound when the simulation starts.</summary>
    public BoardComponent Board => _board ?? throw new InvalidOperationException("The board is bound when the simulation starts");

    /// <summary>The damage pipeline of the battle group, bound when the simulation starts.</summary>
    public IDamageSystem DamageSystem => _damageSystem ?? throw new InvalidOperationException("The battle has no damage system bound");

    /// <summary>Stores a different state and then tells every state-change handler; the current state again does nothing.</summary>
    public void SetSimulationState(SimulationState newState)
    {
        if (newState == SimulationState)
            return;
        SimulationState = newState;
        _signals.DispatchSimulationStateChangedSignal(newState);
    }

    public void BindGameBoard(BoardComponent board)
    {
        ArgumentNullException.ThrowIfNull(board);
        _board = board;
    }

    public void BindDamageSystem(IDamageSystem damageSystem)
    {
        ArgumentNullException.ThrowIfNull(damageSystem);
        _damageSystem = damageSystem;
    }

    public void ClearAfterBattle() => ReceiverSolver.Clear();

    /// <summary>The frame hash of the whole world.</summary>
    public int GetVerificationHash() => FrameHash.Compute(EcsWorld);
}
