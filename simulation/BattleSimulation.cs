using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Systems;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation;

/// <summary>
/// One deterministic battle world, kept for the whole run: spawned into between battles, switched to
/// the battle state, ticked on a fixed step until the game mode ends the battle, and reset for the
/// next one. The caller follows every <see cref="Tick"/> with exactly one <see cref="EndFrame"/>.
/// </summary>
public sealed partial class BattleSimulation : IDisposable
{
    private readonly EcsSystems _mainGroup;
    private readonly EcsSystems _preBattleGroup;
    private readonly EcsSystems _battleGroup;
    private bool _started;
    private bool _disposed;

    /// <summary>
    /// Builds, in this order: the fixed step, the signals, the synergy provider, the shared system
    /// data, the state verifier (the first state-change subscriber), the entity factory, the tutorial
    /// system, then the three system groups, each injecting its filters after its last system.
    /// </summary>
    public BattleSimulation(BattleParams battleParams)
    {
        ArgumentNullException.ThrowIfNull(battleParams);
        if (battleParams.TicksPerSeconds <= 0)
            throw new ArgumentOutOfRangeException(nameof(battleParams), battleParams.TicksPerSeconds, "TicksPerSeconds must be positive");
        ArgumentNullException.ThrowIfNull(battleParams.BattleSpecification, "battleParams.BattleSpecification");
        ArgumentNullException.ThrowIfNull(battleParams.BoardDataId.Specification, "battleParams.BoardDataId.Specification");
        ArgumentNullException.ThrowIfNull(battleParams.AllSynergies, "battleParams.AllSynergies");

        BattleParams = battleParams;
        var fixedDeltaTime = Fix.Ratio(1, battleParams.TicksPerSeconds);
        Signals = new SimulationSignals();
        SynergyProvider = new SynergyProvider(battleParams.AllSynergies);
        SimulationSystemData = new SimulationSystemData(
            fixedDeltaTime, battleParams.RandomSeed, Signals, battleParams.BattleSpecification, SynergyProvider);
        StateVerifier = new SimulationStateVerifier(SimulationSystemData, Signals);
        EntityFactory = new EntityFactory(SimulationSystemData);
        TutorialSystem = new TutorialSystem(SimulationSystemData, Signals, EntityFactory);

        _mainGroup = CreateMainGroup();
        _preBattleGroup = CreatePreBattleGroup();
        _battleGroup = CreateBattleGroup();
    }

    public BattleParams BattleParams { get; }

    public SimulationSignals Signals { get; }

    public SynergyProvider SynergyProvider { get; }

    public SimulationSystemData SimulationSystemData { get; }

    public ISimulationStateVerifier StateVerifier { get; }

    public EntityFactory EntityFactory { get; }

    /// <summary>The tutorial's adjustments, for the driver; the first system of the main group.</summary>
    public TutorialSystem TutorialSystem { get; }

    /// <summary>
    /// Creates the board, binds it and the battle group's damage pipeline into the shared data, then
    /// initialises the main, pre-battle and battle groups in this order. Called once, after construction.
    /// </summary>
    public void StartSimulation()
    {
        var boardDataId = BattleParams.BoardDataId;
        var boardEntity = EntityFactory.CreateBoard(boardDataId.Specification, boardDataId.Id);
        BindDamageSystem();
        SimulationSystemData.BindGameBoard(boardEntity.Get<BoardComponent>());
        _started = true;
        _mainGroup.Init();
        _preBattleGroup.Init();
        _battleGroup.Init();
    }

    /// <summary>
    /// One fixed step: the main group (no run steps of its own), then the group of the current state:
    /// pre-battle, battle, or nothing once the battle has ended.
    /// </summary>
    public void Tick()
    {
        _mainGroup.Run();
        var state = SimulationSystemData.SimulationState;
        switch (state)
        {
            case SimulationState.PreBattle:
                _preBattleGroup.Run();
                break;
            case SimulationState.Battle:
                _battleGroup.Run();
                break;
            case SimulationState.EndBattle:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(SimulationSystemData.SimulationState), state, "Unknown simulation state");
        }
    }

    /// <summary>Records the frame hash while a battle is verified, then drops the frame's one-frame events.</summary>
    public void EndFrame()
    {
        StateVerifier.VerifyFrame();
        SimulationSystemData.EcsWorld.EndFrame();
    }

    /// <summary>Clears everything but the board and the teams, restores the teams' health and returns pooled lists.</summary>
    public void ResetBattle()
    {
        var clearBattleSystem = _mainGroup.GetSystemByType<ClearBattleSystem>();
        clearBattleSystem.DestroyEntities();
        clearBattleSystem.RestoreTeamsHealth();
        SimulationSystemData.ClearAfterBattle();
    }

    /// <summary>
    /// Resets the battle (when the simulation was started), then destroys the pre-battle, main and battle groups (each last system
    /// first, which drops their signal subscriptions) and the world. The groups and the world are
    /// released even when the reset fails; its error is still raised.
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        try
        {
            if (_started)
                ResetBattle();
        }
        finally
        {
            _preBattleGroup.Destroy();
            _mainGroup.Destroy();
            _battleGroup.Destroy();
            SimulationSystemData.EcsWorld.Destroy();
        }
    }
}
