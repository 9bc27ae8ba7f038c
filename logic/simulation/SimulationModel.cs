using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;
using Quenlark.Tessarine.Simulation.Systems;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Logic.Simulation;

/// <summary>
/// The game's only driver of the run's battle simulation: creates it, turns engine frame time into fixed ticks,
/// spawns into it, answers board queries and writes the battle's hash file. Every change it makes to the world is
/// also kept in <see cref="RunHistory"/>, so that a replay can rebuild the world any battle of the run started from.
/// Main thread only.
/// </summary>
public sealed partial class SimulationModel
{
    /// <summary>The forward vector of every champion spawned for the player: zero, not (0, 1).</summary>
    public static readonly FixVec2 PlayerChampionForward = FixVec2.Zero;

    public static readonly FixVec2 EnemyChampionForward = new(Fix.Zero, -Fix.One);

    private readonly ILogicConfiguration _logicConfiguration;
    private readonly List<RunStep> _runHistory = [];
    private readonly List<TeamComponent> _teams = [];
    private BattleSimulation? _battleSimulation;

    /// <summary>Frame time in seconds not yet turned into ticks; never reset.</summary>
    private float _frameTimeAccumulator;

    /// <summary>Seconds per tick.</summary>
    private float _fixedDeltaTime;

    public SimulationModel(ILogicConfiguration logicConfiguration)
    {
        ArgumentNullException.ThrowIfNull(logicConfiguration);
        _logicConfiguration = logicConfiguration;
    }

    /// <summary>Raised synchronously inside <see cref="TickSimulation"/> after every tick, before the tick's frame ends.</summary>
    public event FrameEnded? OnFrameEnded;

    /// <summary>Decimal text of the last battle's session hash; null until the first battle ends.</summary>
    public string? VerificationSessionHashText { get; set; }

    /// <summary>The state verifier's session of the current battle; null outside a battle.</summary>
    public VerificationSession? VerificationSession => Simulation.StateVerifier.CurrentSession;

    /// <summary>
    /// The changes made to the world since <see cref="CreateSimulation"/> or <see cref="StartNewRun"/>, in order;
    /// consecutive ticks share one step. A battle's world is the product of its run's whole history, so the history is
    /// only as long as the run: a new run starts from a new world.
    /// </summary>
    public IReadOnlyList<RunStep> RunHistory => _runHistory;

    /// <summary>The teams in creation order: index i is team i of <see cref="RunHistory"/>.</summary>
    public IReadOnlyList<TeamComponent> Teams => _teams;

    /// <summary>
    /// A new simulation on board <paramref name="boardId"/> with the game's mana rules (7 per blow dealt, 9 per
    /// blow taken, at most 10 and 70) and every synergy. The tick is 1 / ticks per second in fixed point, read as a
    /// float: 1092 / 65536 s at 60. A simulation made before is disposed first.
    /// </summary>
    public void CreateSimulation(int ticksPerSecond, string boardId, int randomSeed)
    {
        ArgumentNullException.ThrowIfNull(boardId);
        var parameters = new BattleParams
        {
            TicksPerSeconds = ticksPerSecond,
            RandomSeed = randomSeed,
            BoardDataId = new BoardDataId(boardId, _logicConfiguration.GetBoardSpecification(boardId)),
            BattleSpecification = new BattleSpecification
            {
                ManaOnDealDamage = 7,
                ManaOnReceiveDamage = 9,
                MaxManaGainOnDealDamage = 10,
                MaxManaGainOnReceiveDamage = 70,
            },
            AllSynergies = _logicConfiguration.GetAllSynergies(),
        };
        _battleSimulation?.Dispose();
        _battleSimulation = new BattleSimulation(parameters);
        _fixedDeltaTime = _battleSimulation.SimulationSystemData.FixedDeltaTime.AsFloatUnsafe;
        _runHistory.Clear();
        _teams.Clear();
    }

    /// <summary>
    /// Adds the frame's delta to the accumulator and runs a tick for every whole step in it. Every tick is followed
    /// by one <see cref="OnFrameEnded"/> and then the simulation's end of frame; only the last tick of the call
    /// passes <paramref name="deltaTime"/>, the others 0. The remainder below one step carries over. Nothing before
    /// <see cref="CreateSimulation"/>.
    /// </summary>
    public void TickSimulation(float deltaTime)
    {
        if (_battleSimulation is null) return;
        _frameTimeAccumulator += deltaTime;
        if (!(_fixedDeltaTime <= _frameTimeAccumulator)) return;
        bool first = true;
        do
        {
            if (!first)
            {
                OnFrameEnded?.Invoke(0f);
                _battleSimulation.EndFrame();
            }
            first = false;
            _battleSimulation.Tick();
            RecordTick();
            _frameTimeAccumulator -= _fixedDeltaTime;
        }
        while (_fixedDeltaTime <= _frameTimeAccumulator);
        OnFrameEnded?.Invoke(deltaTime);
        _battleSimulation.EndFrame();
    }

    /// <summary>Exactly <paramref name="count"/> ticks, each followed by its end of frame and no event; for repeating a run's history.</summary>
    internal void RunTicks(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Simulation.Tick();
            RecordTick();
            Simulation.EndFrame();
        }
    }

    public BattleParams GetBattleParams() => Simulation.BattleParams;

    /// <summary>The simulation's signals, for listening; the pre-battle signal goes through <see cref="DispatchPreBattleStartTriggeredSignal"/>, which the history records.</summary>
    public SimulationSignals Signals => Simulation.Signals;

    public SimulationState GetState() => Simulation.SimulationSystemData.SimulationState;

    /// <summary>Stores the state; the simulation signals only a change.</summary>
    public void SetSimulationState(SimulationState state)
    {
        Simulation.SimulationSystemData.SetSimulationState(state);
        Record(new RunStep { Kind = RunStepKind.SetState, State = state });
    }

    /// <summary>
    /// A new world for a new run of battles (a tournament): the simulation is made again with the same board, tick rate
    /// and seed, its teams are made again with their ids, in their order, and it is started; the history starts over
    /// with them. The battles of a run can be fought again from its history alone, however long the session before it.
    /// Teams and view groups of the old world are gone: read <see cref="Teams"/> again and make new view groups.
    /// </summary>
    /// <exception cref="InvalidOperationException">No simulation was created, or it was not started.</exception>
    public IReadOnlyList<TeamComponent> StartNewRun()
    {
        var parameters = Simulation.BattleParams;
        if (!_runHistory.Exists(step => step.Kind == RunStepKind.StartSimulation))
            throw new InvalidOperationException("The simulation has not been started");
        var teamIds = _teams.ConvertAll(team => team.TeamId!);
        CreateSimulation(parameters.TicksPerSeconds, parameters.BoardDataId.Id, parameters.RandomSeed);
        foreach (var teamId in teamIds) CreateTeam(teamId);
        StartSimulation();
        return Teams;
    }

    /// <summary>
    /// Dispatches the pre-battle signal, which fires the modifiers triggered by the pre-battle start (hero passives,
    /// artifacts). It changes the world, so it is dispatched here, into the history, and never on the simulation itself.
    /// </summary>
    public void DispatchPreBattleStartTriggeredSignal()
    {
        Simulation.Signals.DispatchPreBattleStartTriggeredSignal();
        Record(new RunStep { Kind = RunStepKind.PreBattleSignal });
    }

    /// <summary>Creates the board and initialises the system groups; once, after the two teams.</summary>
    public void StartSimulation()
    {
        Simulation.StartSimulation();
        Record(new RunStep { Kind = RunStepKind.StartSimulation });
    }

    /// <summary>
    /// Back to PreBattle, then every battle entity destroyed; the board and the teams stay, their health restored.
    /// One-frame events raised since the last tick (a state change, the pre-battle signal, while a battle's intro
    /// holds the ticks) are dropped first: no tick will end their frame now, and the reset accepts no strays.
    /// </summary>
    public void ResetBattle()
    {
        DropEventsOfUnfinishedFrame();
        Simulation.SimulationSystemData.SetSimulationState(SimulationState.PreBattle);
        Simulation.ResetBattle();
        Record(new RunStep { Kind = RunStepKind.ResetBattle });
    }

    public void DestroySimulation()
    {
        DropEventsOfUnfinishedFrame();
        Simulation.Dispose();
    }

    public TeamComponent CreateTeam(string teamId)
    {
        var team = Simulation.EntityFactory.CreateTeam(teamId);
        _teams.Add(team);
        Record(new RunStep { Kind = RunStepKind.CreateTeam, Id = teamId });
        return team;
    }

    /// <summary>A new empty system group on the simulation's world, for the battle controller's view systems, which only read the world.</summary>
    public EcsSystems CreateSystemGroup() => new(Simulation.SimulationSystemData.EcsWorld);

    private BattleSimulation Simulation =>
        _battleSimulation ?? throw new InvalidOperationException("The simulation has not been created");

    private void Record(RunStep step) => _runHistory.Add(step);

    private void DropEventsOfUnfinishedFrame()
    {
        var world = Simulation.SimulationSystemData.EcsWorld;
        if (world.IsAlive()) world.EndFrame();
    }

    /// <summary>Counts the tick into the last step when that is a tick step; allocates only when ticks follow another step.</summary>
    private void RecordTick()
    {
        if (_runHistory.Count > 0 && _runHistory[^1] is { Kind: RunStepKind.Ticks } ticks)
            ticks.Count++;
        else
            _runHistory.Add(new RunStep { Kind = RunStepKind.Ticks, Count = 1 });
    }

    private int TeamIndex(TeamComponent team)
    {
        ArgumentNullException.ThrowIfNull(team);
        int index = _teams.FindIndex(candidate => ReferenceEquals(candidate, team));
        return index >= 0 ? index : throw new ArgumentException("The team was not created by this model", nameof(team));
    }
}
