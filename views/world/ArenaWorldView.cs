/*
 * Gives the battle's views one place to play the arena's timelines and to read its tile offsets
 * and hero anchors. BindCamera ties one camera to the camera tracks, and the Play methods then
 * start their directors from the beginning; a timeline that is not set is skipped.
 * SimulationAnchors.Write reads the offsets and hero transforms to feed the simulation. The
 * Dispatch methods only turn a call into an event, and SetPodiumParent remembers the podium's
 * place between lending it and taking it back.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views.World;

/// <summary>
/// The arena around the board: its camera timelines, the two heroes' anchors, the two sides of the board (whose
/// offsets the simulation's tiles follow) and the podium the Home screen borrows.
/// </summary>
public sealed class ArenaWorldView : Component
{
    public const string CameraTrackName = "CameraTrack";
    public const string AudioTrackName = "AudioTrack";

    /// <summary>
    /// The podium's parent and local position at the latest lending; only a non-null
    /// SetPodiumParent call writes them, and a null call reads them.
    /// </summary>
    private Transform? _originalPodiumParent;
    private Vector3 _originalPodiumLocalPosition;

    public TimelineDirector? StartBattleTimeline { get; set; }

    public TimelineDirector? ResetBattleTimeline { get; set; }

    public TimelineDirector? SetHomeStateArenaPosition { get; set; }

    public TimelineDirector? BattleOpponentInTimeline { get; set; }

    public TimelineDirector? BattleOpponentOutTimeline { get; set; }

    public TimelineDirector? TutorialHeroSelectionTimeline { get; set; }

    public OffsetComponent BottomTilesSide { get; set; } = null!;

    public OffsetComponent UpperTilesSide { get; set; } = null!;

    public Transform PlayerHeroTransform { get; set; } = null!;

    public Transform EnemyHeroTransform { get; set; } = null!;

    public Transform? PodiumTransform { get; set; }

    public Transform BottomTilesTransform => BottomTilesSide.Transform;

    public Transform UpperTilesTransform => UpperTilesSide.Transform;

    public Vector3 BottomTilesOffset => BottomTilesSide.GetOffset();

    public Vector3 UpperTilesOffset => UpperTilesSide.GetOffset();

    public event Action? OnStartTransitionCompleted;

    public event Action? OnChampionsReadyTransitionCompleted;

    public void BindCamera(Camera arenaCamera)
    {
        ArgumentNullException.ThrowIfNull(arenaCamera);
        var target = arenaCamera.SceneObject;
        // Five timelines drive the same camera object through the same track name;
        // SetHomeStateArenaPosition gets no camera here.
        BattleOpponentInTimeline?.SetBinding(CameraTrackName, target);
        BattleOpponentOutTimeline?.SetBinding(CameraTrackName, target);
        TutorialHeroSelectionTimeline?.SetBinding(CameraTrackName, target);
        StartBattleTimeline?.SetBinding(CameraTrackName, target);
        ResetBattleTimeline?.SetBinding(CameraTrackName, target);
    }

    public void PlayOpponentInTimeline()
    {
        // The out timeline holds the same camera binding, so it is stopped first to keep the two
        // from driving the camera together.
        BattleOpponentOutTimeline?.Stop();
        BattleOpponentInTimeline?.PlayFromStart(rebuildGraph: false);
    }

    public void PlayOpponentOutTimeline() => BattleOpponentOutTimeline?.PlayFromStart(rebuildGraph: false);

    public void PlayTutorialHeroSelectionTimeline() => TutorialHeroSelectionTimeline?.PlayFromStart(rebuildGraph: false);

    public void PlayStartBattleTimeline() => StartBattleTimeline?.PlayFromStart(rebuildGraph: false);

    public void PlaySetHomeArenaTimeline() => SetHomeStateArenaPosition?.PlayFromStart(rebuildGraph: false);

    public void StopHomeResetTimeline() => SetHomeStateArenaPosition?.StopAndReset();

    /// <summary>
    /// Plays the reset timeline, with its sound when <paramref name="playSfx"/> is true and silent when false, as
    /// the flag's name says; nothing while the hero selection or the opponent-out timeline plays.
    /// </summary>
    public void PlayResetBattleTimeline(bool playSfx)
    {
        if (IsPlaying(TutorialHeroSelectionTimeline) || IsPlaying(BattleOpponentOutTimeline)) return;
        if (ResetBattleTimeline is not { } reset) return;
        // The mute is set on each play, so a silent reset does not leave the next one silent:
        // playSfx false mutes the track, true unmutes it.
        reset.SetTrackMuteStatus(AudioTrackName, !playSfx);
        reset.PlayFromStart(rebuildGraph: false);
    }

    public void DispatchStartTransitionCompletedEvent() => OnStartTransitionCompleted?.Invoke();

    public void DispatchChampionsReadyTransitionCompletedEvent() => OnChampionsReadyTransitionCompleted?.Invoke();

    public void SetPodiumParent(Transform? newParent)
    {
        if (PodiumTransform is not { } podium) return;
        if (newParent is not null)
        {
            // Both values must be read before the reparenting below, which changes them. Take the
            // podium back with null before lending it again, since each lending overwrites them.
            _originalPodiumParent = podium.Parent;
            _originalPodiumLocalPosition = podium.LocalPosition;
            podium.SceneObject.SetParent(newParent.SceneObject, keepWorldPlacement: false);
            podium.LocalPosition = Vector3.Zero;
            return;
        }
        // The saved position is relative to the saved parent, so the parent is put back first and
        // the position after it.
        podium.SceneObject.SetParent(_originalPodiumParent?.SceneObject, keepWorldPlacement: false);
        podium.LocalPosition = _originalPodiumLocalPosition;
    }

    /// <summary>
    /// An unset director counts as not playing, so it does not hold back the reset.
    /// </summary>
    private static bool IsPlaying(TimelineDirector? director) => director is { State: DirectorState.Playing };
}
