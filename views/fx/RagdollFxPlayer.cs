/*
 * Plays a champion's idle and landing timelines, choosing which landing tracks sound or move on
 * each play. PlayLandAnimation sets the mute state of the turn, rotate, action and long-only
 * tracks first and starts the landing director last. Both of its branches set the same tracks, so
 * no choice from an earlier landing carries over.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>A champion's idle and landing timelines, with the landing's turn and action tracks switched per play.</summary>
public sealed class RagdollFxPlayer : Component
{
    public string TurnLeftTrackName { get; set; } = "TurnLeft";

    public string TurnRightTrackName { get; set; } = "TurnRight";

    public string RotateLeftTrackName { get; set; } = "RotateLeft";

    public string RotateRightTrackName { get; set; } = "RotateRight";

    public string ActionTrackName { get; set; } = "Action";

    public string LongOnlyTrackName { get; set; } = "Long Only";

    public TimelineDirector? IdleDirector { get; set; }

    public TimelineDirector? LandDirector { get; set; }

    public void PlayIdleAnimation() => IdleDirector?.Play();

    /// <summary>
    /// Needs LandDirector: the track switches go through Land, which throws when it is null, before
    /// Play is reached.
    /// </summary>
    public void PlayLandAnimation(bool turnAfter)
    {
        if (turnAfter)
        {
            SetActionTrackEnabled(true);
            SetLongOnlyTrackEnabled(true);
            // The upper bound is exclusive, so the draw is 0 or 1: 1 turns right, 0 turns left,
            // with equal chance.
            if (FxRandom.Range(0, 2) == 1) TurnRight();
            else TurnLeft();
        }
        else
        {
            DisableTurn();
            SetActionTrackEnabled(false);
            SetLongOnlyTrackEnabled(false);
        }
        LandDirector?.Play();
    }

    /// <summary>
    /// Mutes the opposite pair too, so the two turns never play together.
    /// </summary>
    public void TurnLeft()
    {
        var land = Land;
        land.UnmuteTrack(TurnLeftTrackName);
        land.UnmuteTrack(RotateLeftTrackName);
        land.MuteTrack(TurnRightTrackName);
        land.MuteTrack(RotateRightTrackName);
    }

    public void TurnRight()
    {
        var land = Land;
        land.UnmuteTrack(TurnRightTrackName);
        land.UnmuteTrack(RotateRightTrackName);
        land.MuteTrack(TurnLeftTrackName);
        land.MuteTrack(RotateLeftTrackName);
    }

    public void DisableTurn()
    {
        var land = Land;
        land.MuteTrack(TurnLeftTrackName);
        land.MuteTrack(RotateLeftTrackName);
        land.MuteTrack(TurnRightTrackName);
        land.MuteTrack(RotateRightTrackName);
    }

    /// <summary>
    /// The director takes a mute flag, hence the inversion: true here passes false and unmutes the
    /// track.
    /// </summary>
    public void SetActionTrackEnabled(bool value) => Land.SetTrackMuteStatus(ActionTrackName, !value);

    public void SetLongOnlyTrackEnabled(bool value) => Land.SetGroupTrackMuteStatus(LongOnlyTrackName, !value);

    private TimelineDirector Land => LandDirector ?? throw new InvalidOperationException("The landing timeline is not set");
}
