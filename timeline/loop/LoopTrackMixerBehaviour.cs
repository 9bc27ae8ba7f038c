using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Every frame, for each loop clip with jumps left (weights are not looked at): when the director's time plus two
/// frames' delta reaches the clip's end, it jumps the director back to the clip's start, so the jump comes up to two
/// frames before the end. The count of jumps lives from graph start to graph stop; a stop rewinds the director to 0.
/// </summary>
public sealed class LoopTrackMixerBehaviour : MixerBehaviourBase
{
    public TimelineDirector? Director { get; set; }

    /// <summary>Jumps made since the graph started.</summary>
    public int Counter { get; private set; }

    public override void OnPlayableCreate(Playable playable) => Counter = 0;

    public override void OnGraphStart(Playable playable) => Counter = 0;

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (Director is null) return;
        for (var i = 0; i < playable.InputCount; i++)
        {
            var input = playable.GetInput(i)!;
            var clip = input.GetBehaviour<LoopTrackBehaviour>();
            if (clip.Repeat >= 0 && Counter >= clip.Repeat) continue;
            if (Director.Time + (2.0 * info.DeltaTime) < clip.EndTime) continue;
            Counter++;
            playable.SetTime(clip.StartTime);
            input.SetTime(clip.StartTime);
            Director.Time = clip.StartTime;
        }
    }

    public override void OnGraphStop(Playable playable) => Rewind(playable);

    public override void OnPlayableDestroy(Playable playable) => Rewind(playable);

    private void Rewind(Playable playable)
    {
        playable.SetTime(0);
        if (Director is not null) Director.Time = 0;
        Counter = 0;
    }
}
