/*
 * Carries the Tournament screen from the start tap into battle, and records the reward claimed
 * after one. The start tap first spawns the enemy and both sides' artifacts, then runs an
 * asynchronous sequence that may pause to show pre-battle artifacts, starts the simulation, saves
 * the replay and presents the battle intro. A claimed reward updates the panels, starts the card's
 * flight and stores the choice in the model. Both paths use the touch block to keep input away
 * while something is being shown.
 */
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class TournamentStateController
{
    /// <summary>Touch stays blocked this long after a reward is claimed.</summary>
    public const float RewardClaimBlockSeconds = 1.5f;

    /// <summary>How long the pre-battle artifacts show their activation, and touch stays blocked, before the battle starts.</summary>
    public const float PreBattleArtifactsSeconds = 0.5f;

    /// <summary>The pre-battle sequence of the last start tap.</summary>
    public Task? PreBattleSequence { get; private set; }

    /// <summary>The start tap: with no champion placed only the place limit says so.</summary>
    public void StartBattle()
    {
        var model = Model!;
        var view = UiView!;
        if (!model.AreAnyChampionsPlaced)
        {
            // Returning here spawns nothing and leaves PreBattleSequence as it was.
            view.ChampionPlaceLimitUiView.PlayNoChampionsPlaced();
            return;
        }
        ChampionPanelController!.RemoveExcessChampions();
        var simulation = Simulation;
        simulation.SpawnEnemyArmy(model.Enemy.Army);
        simulation.SpawnEnemyArtifacts(model.Enemy.Army.Artifacts);
        simulation.SpawnPlayerArtifacts(Army.Artifacts);
        var tutorial = model.TutorialModel;
        // The hero's tutorial configuration is looked up only while the tutorial is active;
        // otherwise the battle gets null.
        var args = new BattleArgs(
            model.NumberOfCurrentBattle, tutorial.IsTutorialActive,
            tutorial.IsTutorialActive ? Context!.Application!.TutorialConfigurations!.GetConfiguration(Army.Hero!.Id!) : null);
        // In the tutorial's first battle the enemy's synergies are replaced by a fresh set. This
        // changes the model's own enemy, so the battle intro receives the replaced set too.
        if (tutorial.IsTutorialActive && model.NumberOfCurrentBattle == 1) model.Enemy.Army.Synergies = new Quenlark.Tessarine.Simulation.SynergiesData();
        // Not awaited; the task is kept in the property. Without pre-battle artifacts the sequence
        // has nothing to wait for and runs to its end within this call.
        PreBattleSequence = Logged(StartPreBattleSequenceAsync(args));
    }

    private async Task StartPreBattleSequenceAsync(BattleArgs args)
    {
        var model = Model!;
        var simulation = Simulation;
        simulation.DispatchPreBattleStartTriggeredSignal();
        var artifacts = model.GetPlayerPreBattleArtifacts();
        if (artifacts.Count > 0)
        {
            foreach (var artifact in artifacts) artifactPanelController!.ShowArtifactActivation(artifact.Id!);
            touchBlock!.Block(PreBattleArtifactsSeconds);
            await Delay(PreBattleArtifactsSeconds);
            // The screen may have been closed during the wait; then the battle is not started and
            // no further screen is presented.
            if (UiView is not { IsDestroyed: false }) return;
        }
        simulation.StartBattle(args);
        // Comes after StartBattle, so the replay takes the battle parameters as they stand once
        // the battle has started.
        model.SaveReplay(simulation.BattleParams, simulation.Model.RunHistory);
        model.SetTournamentStep();
        TutorialController!.StopHintAnimation();
        touchBlock!.Release();
        ScreenMachine!.PresentState(ScreenStateFactory.CreateBattleIntroState(), new BattleIntroStateArgs(Context!)
        {
            SimulationController = simulation,
            Player = model.Player,
            Enemy = model.Enemy,
        });
    }

    /// <summary>Game time, on the screen's timers.</summary>
    private static Task Delay(float seconds)
    {
        // Turns the timer's callback into an awaitable task; TrySetResult lets a repeated callback
        // pass without an exception.
        var done = new TaskCompletionSource();
        var timer = Quenlark.Timers.Timer.Create(seconds);
        timer.AddListener(_ => done.TrySetResult());
        timer.Start();
        return done.Task;
    }

    /// <summary>A battle reward taken: the panels and the collected card's flight, the choice recorded, then touch blocked for a moment.</summary>
    /// <exception cref="InvalidCastException">The sender is not a reward card.</exception>
    /// <exception cref="NotImplementedException">The reward is neither a champion nor an artifact.</exception>
    private void OnBattleRewardClaimed(object sender, IRewardViewData reward)
    {
        var model = Model!;
        tournamentHeaderController!.SetVisible(model.CanShowTournamentHeader);
        tournamentHeaderController.PlayPreviousOpponentPanelInTimeline();
        ChampionPanelController!.UpdateTileColors();
        BattleRewardController!.Hide();
        Run(UpdatePlayerSynergiesAsync());

        var card = (RewardCardBase)sender;
        var collected = new ShowRewardCollectedData(-1f) { ManuallyUpdateChampionsPanel = true };
        collected.Add(card, reward);
        // Started without waiting, so the choice below is recorded while the card may still be
        // flying.
        Run(showRewardCollectedController!.Show(collected));

        // A new champion card with amount 3 is stored as Amount 3, Obtained true, Tier -1; an
        // artifact with potential tier 2 as Amount 1, Obtained false, Tier 2. Any other kind
        // throws before anything is saved.
        var chosen = reward switch
        {
            ChampionRewardViewData champion => new ChosenRewardData
            {
                Id = champion.CharacterRewardData!.CharacterId,
                Type = RewardType.Champion,
                Amount = champion.CharacterRewardData.CardAmount,
                Obtained = champion.CharacterRewardData.IsNewCard,
                Tier = -1,
            },
            ArtifactRewardViewData artifact => new ChosenRewardData
            {
                Id = artifact.ArtifactId,
                Type = RewardType.Artifact,
                Amount = 1,
                Obtained = false,
                Tier = artifact.PotentialArtifactTier,
            },
            _ => throw new NotImplementedException($"A claimed reward of kind {reward?.GetType().Name ?? "none"} is not recorded"),
        };
        model.SaveLastRoundChosenReward(chosen);
        touchBlock!.Block(RewardClaimBlockSeconds);
        TutorialController!.Update();
    }
}
