/*
 * Turns what happens on the Tournament screen before a battle into analytics events and tutorial
 * checkpoints. The public handlers read the round through ITournamentRound at the moment they run,
 * then send an event started by EventFactory or a checkpoint through TutorialFlowTracker. The
 * private Add methods build the larger events, whose payload records Serializer turns into JSON.
 * Statement order inside a handler matters, because an exception skips everything after it and
 * Guarded only logs it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Loop;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Analytics.Mappers;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The events of the Tournament screen before a battle: the round start, a look at the opponent, every champion
/// placed or removed, the chosen battle reward, and the tournament tutorial's checkpoints. The screen's tracker
/// forwards its controllers' events here; every handler is guarded.
/// </summary>
public sealed class TournamentScreenEvents : AnalyticsTracker
{
    private readonly ITournamentRound _round;
    private readonly TutorialFlowTracker _tutorialFlowTracker;

    public TournamentScreenEvents(ITournamentRound round, IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(round);
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _round = round;
        _tutorialFlowTracker = tutorialFlowTracker;
    }

    private PlayerUserData Player => _round.Player;

    private int Tournaments => Player.NumberOfTournamentsPlayed;

    /// <summary>
    /// Read again on each use; 0 when the player has no current tournament.
    /// </summary>
    private int Battle => Player.CurrentTournament?.NumberOfCurrentBattle ?? 0;

    /// <summary>
    /// The engine's clock both stamps the tap and measures from it, so the two times can be
    /// subtracted.
    /// </summary>
    private static DateTime UtcNow => EngineLoop.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Round start, then the tap's time, then the first accepted of the three round-start checkpoints.</summary>
    public void OnStartBattleTapped() => Guarded(() =>
    {
        // Must run before the clock is set below: the event reports the time since the previous
        // tap. With taps at 4 s and 10 s, the second one reports 6000 ms; in the reverse order it
        // would report about 0.
        AddRoundStartEvent();
        BattleButtonClock.LastBattleButtonClickedTime = UtcNow;
        _tutorialFlowTracker.AddFirstAcceptedCheckpoint(
            TutorialCheckpoint.FirstRoundStart, TutorialCheckpoint.SecondRoundStart, TutorialCheckpoint.ThirdRoundStart);
    });

    public void OnOpponentTapped() => Guarded(() =>
    {
        // Null at any step still sends the event, with a null p1 and level 0 in p3.
        var hero = _round.Enemy?.Army?.Hero;
        EventFactory.CreateEvent("opponent-info", "opponent-view", false)
            .SetP1(hero?.Id)
            .SetP3(hero?.Level ?? 0)
            .SetP4(Tournaments)
            .SetP5(Text(Battle))
            .SetCustomData(Serializer.Serialize(new OpponentInfoData { OpponentId = Player.CurrentTournament?.CurrentOpponent?.Id }))
            .Add();
    });

    public void OnChampionPlaced(string championId, Vector2 boardPosition, ChampionPlacementMode mode, ChampionReplacementInfo replacement) =>
        Guarded(() => AddMoveEvent(championId, ChampionMoveTexts.Placement(replacement), true, mode, boardPosition, replacement.ReplacedChampionId));

    /// <summary>
    /// A removal for exceeding the limit goes out without the board and bench counts. No removal
    /// has a position or a replaced champion, so those keys stay out of the JSON.
    /// </summary>
    public void OnChampionRemoved(string championId, ChampionRemovalReason reason, ChampionPlacementMode mode) =>
        Guarded(() => AddMoveEvent(championId, ChampionMoveTexts.Removal(reason), reason != ChampionRemovalReason.ExceedingLimit, mode, null, null));

    /// <summary>Round rewards with every offered reward, the chosen reward's gc/reward, then checkpoint ChampionSelected.</summary>
    public void OnRewardClaimed(IRewardViewData? chosen) => Guarded(() =>
    {
        // Chooses p1 and p2 by the view's class. Null or any other class throws before an event is
        // started, so no event or checkpoint follows; after this switch, chosen is known not to be
        // null.
        var (kind, id) = chosen switch
        {
            ChampionRewardViewData champion => ("champion", champion.CharacterRewardData?.CharacterId),
            ArtifactRewardViewData artifact => ("artifact", artifact.ArtifactId),
            _ => throw new NotImplementedException($"No round reward for the view data {chosen?.GetType().Name ?? "null"}"),
        };
        // The reward belongs to the round before the current one: with Battle at 4, p5 is "3".
        EventFactory.CreateEvent("round-info", "round-rewards", true)
            .SetP1(kind)
            .SetP2(id)
            .SetP4(Tournaments)
            .SetP5(Text(Battle - 1))
            .SetCustomData(Serializer.Serialize(BattleRewardsMapper.GetRewards(_round.OfferedRewards)))
            .Add();
        // Without a guid the reward is null and the call throws; round-rewards has been added by
        // then, but the checkpoint below is skipped.
        AddRewardClaimedEvent(chosen.RewardGuid is { } guid ? _round.GetRewardData(guid) : null);
        _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.ChampionSelected);
    });

    public void OnTutorialStateChanged(TournamentTutorialState state) => Guarded(() =>
    {
        // States without a case here send nothing.
        switch (state)
        {
            case TournamentTutorialState.DragChampion:
                _tutorialFlowTracker.AddFirstAcceptedCheckpoint(TutorialCheckpoint.PlaceFirstChampion, TutorialCheckpoint.PlaceSecondChampion);
                break;
            case TournamentTutorialState.BattleButton:
                _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.FirstChampionPlaced);
                break;
            case TournamentTutorialState.SynergyTutorial:
                _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.SecondChampionPlaced);
                break;
            case TournamentTutorialState.SynergyTooltipHint:
                _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.SynergyClickShow);
                break;
            // One state reports two checkpoints, the selection before the hint.
            case TournamentTutorialState.ArtifactTooltipHint:
                _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.ArtifactSelected);
                _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.ArtifactClickShow);
                break;
        }
    });

    public void OnTutorialHeroButtonAnimation() => Guarded(() => _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.LevelUpHero));

    public void OnSynergyTooltipClicked() => Guarded(() => _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.SynergyClickComplete));

    public void OnArtifactTooltipClicked() => Guarded(() => _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.ArtifactClickComplete));

    public void OnRewardsShown() => Guarded(() =>
        _tutorialFlowTracker.AddFirstAcceptedCheckpoint(TutorialCheckpoint.ChampionRoundReward, TutorialCheckpoint.ArtifactRoundReward));

    private void AddRoundStartEvent()
    {
        var builder = EventFactory.CreateEvent("round", "start", true);
        // Before the first tap of the process there is nothing to measure from, so the elapsed
        // time is left unset instead of being sent as 0.
        if (BattleButtonClock.MillisecondsSinceLastClick(UtcNow) is { } elapsed) builder.SetElapsedTime(elapsed);
        // The round's army is the board being edited; the player's own army stands in when there
        // is no round player. The hero id in p1 comes from the player's own army in both cases.
        var army = _round.RoundPlayer?.Army ?? Player.Army;
        // Both army mappings need the configuration. Throwing here comes before Add, so no partly
        // filled round start is sent.
        var configuration = _round.LogicConfiguration ?? throw new InvalidOperationException("The round has no logic configuration");
        // Three champions under a hero with an army limit of 5 give counter 3 and limit 5; without
        // a hero the limit is 0.
        var data = new StartBattleData
        {
            ChampionSlot = new ChampionSlot { Counter = army.Champions.Count, Limit = army.Hero?.ArmyLimit ?? 0 },
            OpponentInfo = _round.Enemy is { } enemy
                ? new OpponentInfo { Id = enemy.Id, Name = enemy.PlayerName, OpponentPlayerInfo = PlayerInfoMapper.GetPlayerInfo(enemy.Army, configuration) }
                : null,
            PlayerInfo = PlayerInfoMapper.GetPlayerInfo(army, configuration),
        };
        builder.SetP1(Player.Army.Hero?.Id)
            .SetP4(Tournaments)
            .SetP5(Text(Battle))
            .SetCustomData(Serializer.Serialize(data))
            .Add();
    }

    private void AddRewardClaimedEvent(Reward? reward)
    {
        // For a champion, p4 is the granted cards plus the balance: 10 cards on a balance of 25
        // give 35. For an artifact at tier 2 with a count of 1, it is 3. A champion reward without
        // RewardData fails the first pattern and ends in the exception, as null does.
        var (id, amount, balance) = reward switch
        {
            ChampionBattleReward { RewardData: { } data } => (data.CharacterId, data.CardAmount, data.CardAmount + data.CardCurrencyBalance),
            // The backend reads the artifact's p4 as its tier after the reward: the current tier plus the count.
            ArtifactBattleReward artifact => (artifact.ArtifactCatalogEntry?.Id, artifact.ArtifactRewardCount, artifact.CurrentTier + artifact.ArtifactRewardCount),
            _ => throw new NotImplementedException($"No reward event for the reward {reward?.GetType().Name ?? "null"}"),
        };
        // RoundId uses the same Battle - 1 as round-rewards, so the two events of one claim agree
        // on the round.
        EventFactory.CreateEvent("gc", "reward", true)
            .SetP1("duplicates")
            .SetP2(id)
            .SetP3(amount)
            .SetP4(balance)
            .SetCustomData(Serializer.Serialize(new RewardGcData
            {
                Type = "round-reward",
                RoundId = Battle - 1,
                TournamentNumber = Tournaments,
                Tutorial = !Player.TutorialDone,
            }))
            .Add();
    }

    private void AddMoveEvent(string championId, string moveText, bool withCounts, ChampionPlacementMode mode, Vector2? boardPosition, string? replacedChampionId)
    {
        var builder = EventFactory.CreateEvent("champion", "move", false).SetP1(championId).SetP2(moveText);
        if (withCounts)
        {
            // p3 counts the champions on the board and p4 the owned ones off it: 12 owned with 5
            // placed gives 5 and 7.
            var onBoard = Player.Army.Champions.Count;
            builder.SetP3(onBoard).SetP4(_round.NumberOfObtainedChampions - onBoard);
        }
        // The casts cut the fraction off, so 2.9 becomes 2. A null position leaves both
        // coordinates null, and a plain click gives a null p5.
        builder.SetP5(ChampionMoveTexts.Mode(mode))
            .SetCustomData(Serializer.Serialize(new MoveChampionData
            {
                RoundId = Battle,
                TournamentNumber = Tournaments,
                PositionX = boardPosition is { } x ? (int)x.X : null,
                PositionY = boardPosition is { } y ? (int)y.Y : null,
                ReplacedChampionId = replacedChampionId,
            }))
            .Add();
    }

    /// <summary>
    /// p5 takes text, and the invariant culture keeps it the same whatever the device's regional
    /// settings are.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
