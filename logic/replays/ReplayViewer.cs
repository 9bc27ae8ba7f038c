using Quenlark.FixedPoint;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.ReplayStorage;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Logic.Replays;

/// <summary>One replay file read back into armies, and, for files that keep their run's history, the world the battle started from.</summary>
public sealed class ReplayViewer
{
    private readonly Replay _replay;

    /// <exception cref="ArgumentNullException">No path.</exception>
    /// <exception cref="FileNotFoundException">No file at the path.</exception>
    /// <exception cref="InvalidDataException">The file holds no replay (empty, not JSON, or JSON null): "Unable to find replay at " + the path.</exception>
    public ReplayViewer(string replayFilePath)
    {
        if (string.IsNullOrEmpty(replayFilePath)) throw new ArgumentNullException(nameof(replayFilePath));
        try
        {
            _replay = GetChosenReplay(replayFilePath);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException("Unable to find replay at " + replayFilePath, e);
        }
    }

    public int RandomSeed => (_replay.SimulationInfo ?? throw new InvalidDataException("The replay has no simulation settings")).RandomSeed;

    /// <summary>Whether the file keeps its run's history, so <see cref="RestoreBattleStart"/> can rebuild the battle's world.</summary>
    public bool HasRunHistory => _replay.RunHistory is not null;

    public static Replay GetChosenReplay(string replayFilePath) => new ReplayFileStore().Get(replayFilePath);

    /// <exception cref="NotImplementedException">A team other than TeamA or TeamB.</exception>
    public Army GetFormation(ReplayTeam team) => team switch
    {
        ReplayTeam.TeamA => _replay.TeamA ?? throw new InvalidDataException("The replay has no player army"),
        ReplayTeam.TeamB => _replay.TeamB ?? throw new InvalidDataException("The replay has no opponent army"),
        _ => throw new NotImplementedException($"There is no replay team {team}"),
    };

    /// <summary>
    /// A new army of the team's champions and artifacts in order and its hero, whose health ratio is the stored
    /// health / 200 (0 for the replays the game writes); other hero fields stay 0, synergies empty.
    /// </summary>
    public ArmyData GetArmyForReplay(ReplayTeam team)
    {
        var formation = GetFormation(team);
        var army = new ArmyData
        {
            Champions = formation.Champions.Select(champion => new PlacedChampionData
            {
                X = champion.BoardPosition?.X ?? 0,
                Y = champion.BoardPosition?.Y ?? 0,
                Id = champion.ChampionId,
                Level = champion.Level,
            }).ToList(),
            Artifacts = formation.Artifacts.Select(artifact => new ArtifactData { Id = artifact.ArtifactId, Count = artifact.Count }).ToList(),
        };
        if (formation.Hero is { } hero)
            army.Hero = new HeroData { Id = hero.HeroId, Level = hero.Level, HealthRatio = hero.Health / 200f };
        return army;
    }

    /// <summary>
    /// Creates a new simulation in <paramref name="model"/> with the replay's board, tick rate and seed and repeats
    /// the run's history on it, up to the moment the replay was written, so that its world is the one the battle
    /// started from: both armies and their artifacts in place, the pre-battle signal given and the tutorial tuning
    /// applied. Switching the state to Battle then fights the battle again frame for frame; nothing is to be spawned
    /// or signalled on top. Returns the teams in creation order.
    /// </summary>
    /// <param name="model">The model whose simulation is made anew.</param>
    /// <param name="beforeStart">
    /// Called with the teams made so far just before the history starts the simulation, which is when the live run
    /// builds its view group: the world's filters list only entities made after them, so a view group made there sees
    /// every entity of the restored world, the board included.
    /// </param>
    /// <exception cref="InvalidOperationException">The file was written without its run's history.</exception>
    public IReadOnlyList<TeamComponent> RestoreBattleStart(SimulationModel model, Action<IReadOnlyList<TeamComponent>>? beforeStart = null)
    {
        ArgumentNullException.ThrowIfNull(model);
        var history = _replay.RunHistory ?? throw new InvalidOperationException("The replay was written without its run's history");
        var info = _replay.SimulationInfo ?? throw new InvalidDataException("The replay has no simulation settings");
        var boardId = _replay.BoardId ?? throw new InvalidDataException("The replay has no board");
        model.CreateSimulation(info.TicksPerSeconds, boardId, info.RandomSeed);
        foreach (var step in history)
        {
            if (step.Kind == RunStepKind.StartSimulation) beforeStart?.Invoke(model.Teams);
            Repeat(model, step);
        }
        return model.Teams;
    }

    private static void Repeat(SimulationModel model, RunStep step)
    {
        switch (step.Kind)
        {
            case RunStepKind.CreateTeam:
                model.CreateTeam(Required(step.Id, step));
                break;
            case RunStepKind.StartSimulation:
                model.StartSimulation();
                break;
            case RunStepKind.Ticks:
                model.RunTicks(step.Count);
                break;
            case RunStepKind.SetState:
                model.SetSimulationState(step.State);
                break;
            case RunStepKind.CreateChampion:
                model.CreateChampion(step.X, step.Y, new FixVec2(Fix.FromRaw(step.ForwardX), Fix.FromRaw(step.ForwardY)),
                    Team(model, step.Team), Required(step.Id, step), step.Level);
                break;
            case RunStepKind.CreateHero:
                model.CreateHero(Required(step.Id, step), Team(model, step.Team), step.Level);
                break;
            case RunStepKind.CreateArtifact:
                model.CreateArtifact(Team(model, step.Team), new ArtifactData { Id = Required(step.Id, step), Count = step.Count });
                break;
            case RunStepKind.DestroyChampion:
                model.DestroyChampionAtTile(step.X, step.Y);
                break;
            case RunStepKind.ResetBattle:
                model.ResetBattle();
                break;
            case RunStepKind.PreBattleSignal:
                model.DispatchPreBattleStartTriggeredSignal();
                break;
            case RunStepKind.TutorialBattle:
                model.SetTutorialBattle(
                    step.Level, Team(model, step.Team), Team(model, step.EnemyTeam), step.EnemyPercentage, step.Count, step.Seconds);
                break;
            default:
                throw new InvalidDataException($"The replay's history holds an unknown step {step.Kind}");
        }
    }

    private static TeamComponent Team(SimulationModel model, int index) =>
        index >= 0 && index < model.Teams.Count ? model.Teams[index] : throw new InvalidDataException($"The replay's history names team {index}, which it never created");

    private static string Required(string? id, RunStep step) =>
        id ?? throw new InvalidDataException($"A {step.Kind} step of the replay's history has no id");
}
