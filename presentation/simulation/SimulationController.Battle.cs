using System.Globalization;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.Simulation;

public sealed partial class SimulationController
{
    private ArenaWorldView? _subscribedArena;
    private bool _heldForBattleStart;

    /// <summary>
    /// While set the simulation does not tick, even once the arena's intro has ended: the screen before a battle
    /// holds it until the battle's own screen is up, so the battle begins after that screen and its start is heard.
    /// The held time changes nothing in the battle, which never ticks meanwhile.
    /// </summary>
    public bool IsHeldByScreen { get; set; }

    public void SpawnPlayerArmy(ArmyData army) => _model.SpawnPlayerArmy(army, ViewSystemData.PlayerTeam!);

    public void SpawnEnemyArmy(ArmyData army) => _model.SpawnEnemyArmy(army, ViewSystemData.EnemyTeam!);

    public void SpawnPlayerArtifacts(List<ArtifactData> artifacts) => SpawnArtifacts(artifacts, ViewSystemData.PlayerTeam!);

    public void SpawnEnemyArtifacts(List<ArtifactData> artifacts) => SpawnArtifacts(artifacts, ViewSystemData.EnemyTeam!);

    /// <summary>
    /// Back to PreBattle with the battle's entities gone; the views follow at the next view run. A battle whose intro
    /// is still playing no longer starts when it ends.
    /// </summary>
    public void ClearBoard()
    {
        UnsubscribeArena();
        _model.ResetBattle();
    }

    /// <summary>
    /// Fires the modifiers of the pre-battle start (hero passives, artifacts) through the model, so the run's history
    /// keeps it and a replay repeats it.
    /// </summary>
    public void DispatchPreBattleStartTriggeredSignal() => _model.DispatchPreBattleStartTriggeredSignal();

    /// <summary>
    /// Tunes a tutorial battle, then plays the arena's start timeline, whose two signals cheer the champions and
    /// switch the simulation to Battle. The world the battle starts from is the one of this call: the tile offsets
    /// and hero weapon points are written now (the enemy may have been spawned this very frame), and the simulation
    /// does not tick during the intro, so the battle is the same however long the intro takes and a replay saved
    /// now fights it again frame for frame.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The tutorial has no battle of that number; nothing is started.</exception>
    public void StartBattle(BattleArgs args)
    {
        var data = ViewSystemData;
        if (args.IsTutorial)
        {
            var tutorial = args.TutorialConfig ?? throw new ArgumentException("A tutorial battle needs its tutorial configuration", nameof(args));
            _model.SetTutorialBattle(tutorial, data.PlayerTeam!, data.EnemyTeam!, args.TutorialMatchCount);
        }
        var arena = Arena;
        UnsubscribeArena();
        arena.OnStartTransitionCompleted += OnCompleteTransitionToBattle;
        arena.OnChampionsReadyTransitionCompleted += OnChampionsReadyTransition;
        _subscribedArena = arena;
        _boardViewSystem!.Run();
        _heroViewSystem!.Run();
        _heldForBattleStart = true;
        arena.PlayStartBattleTimeline();
        data.PlayerHeroWorldView?.PlayTurnFx();
    }

    /// <summary>Developer battle menu hook; a battle is never decided from outside.</summary>
    public void WinBattle()
    {
    }

    /// <summary>Developer battle menu hook; a battle is never decided from outside.</summary>
    public void LoseBattle()
    {
    }

    /// <summary>The champions on the board, x outer and y inner.</summary>
    public List<PlacedChampionData> GetPlacedChampions() => _model.GetPlacedChampionsOnBoard();

    public List<ChampionComponent> GetAliveChampions(TeamComponent team) => _model.GetAliveChampions(team);

    /// <exception cref="ArgumentException">No champion stands on the record's tile.</exception>
    public ChampionSpecification GetPlacedChampionSpecification(PlacedChampionData placedChampion)
    {
        ArgumentNullException.ThrowIfNull(placedChampion);
        return GetChampionSpecificationAtTile(placedChampion.X, placedChampion.Y);
    }

    private void SpawnArtifacts(List<ArtifactData> artifacts, TeamComponent team)
    {
        ArgumentNullException.ThrowIfNull(artifacts);
        foreach (var artifact in artifacts) _model.CreateArtifact(team, artifact);
    }

    private void OnChampionsReadyTransition()
    {
        if (_subscribedArena is { } arena) arena.OnChampionsReadyTransitionCompleted -= OnChampionsReadyTransition;
        _championEventViewSystem?.TriggerCheerAnimation();
    }

    /// <summary>The intro is over: the simulation ticks again, now in Battle.</summary>
    private void OnCompleteTransitionToBattle()
    {
        if (_subscribedArena is { } arena) arena.OnStartTransitionCompleted -= OnCompleteTransitionToBattle;
        _heldForBattleStart = false;
        _model.SetSimulationState(SimulationState.Battle);
        _worldView.SetBoardGuidelinesVisible(true);
    }

    /// <summary>
    /// Writes the battle's hash file and keeps its session hash. A file that cannot be written is logged: the
    /// battle still ends for the screens.
    /// </summary>
    private void OnBattleEnded(TeamComponent? winnerTeam)
    {
        try
        {
            _model.SaveVerificationHash();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _worldView.Engine.Log.Warning(string.Format(CultureInfo.InvariantCulture, "The battle's hash file could not be written: {0}", error.Message));
        }
        _model.SetVerificationSessionHash();
        _worldView.SetBoardGuidelinesVisible(false);
    }

    /// <summary>The battle scene's frame: the simulation's ticks, except while a battle's intro plays or a screen holds it, or after the simulation is destroyed.</summary>
    private void OnUpdaterFrame(float deltaTime)
    {
        if (_viewSystems is not null && !_heldForBattleStart && !IsHeldByScreen) _model.TickSimulation(deltaTime);
    }

    private void UnsubscribeArena()
    {
        _heldForBattleStart = false;
        if (_subscribedArena is not { } arena) return;
        arena.OnStartTransitionCompleted -= OnCompleteTransitionToBattle;
        arena.OnChampionsReadyTransitionCompleted -= OnChampionsReadyTransition;
        _subscribedArena = null;
    }

    private ArenaWorldView Arena =>
        ViewSystemData.BoardView?.ArenaView ?? throw new InvalidOperationException("The board's view has no arena");
}
