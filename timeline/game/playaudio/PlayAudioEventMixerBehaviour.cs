using Engine.Timeline;

namespace Quenlark.Tessarine.Timeline.PlayAudioEvent;

/// <summary>
/// In every frame in which time runs (a jump or a scrub plays and stops nothing), each clip with a sound plays while
/// it has weight, a continuous one at its weight's volume; a continuous clip without weight stops. When the graph
/// stops, pauses or is destroyed every clip lets go of its sound.
/// </summary>
public sealed class PlayAudioEventMixerBehaviour : PlayableBehaviour
{
    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (info.DeltaTime <= 0) return;
        for (var i = 0; i < playable.InputCount; i++)
        {
            var clip = playable.GetInput(i)!.GetBehaviour<PlayAudioEventBehaviour>();
            if (clip.EventData is null) continue;
            var weight = playable.GetInputWeight(i);
            if (weight > 0)
            {
                clip.Play();
                if (!clip.IsTrigger) clip.Volume = weight;
            }
            else if (!clip.IsTrigger)
            {
                clip.Stop();
            }
        }
    }

    public override void OnGraphStop(Playable playable) => StopAllAudios(playable);

    public override void OnPlayableDestroy(Playable playable) => StopAllAudios(playable);

    public override void OnBehaviourPause(Playable playable, FrameInfo info) => StopAllAudios(playable);

    private static void StopAllAudios(Playable playable)
    {
        for (var i = 0; i < playable.InputCount; i++) playable.GetInput(i)?.GetBehaviour<PlayAudioEventBehaviour>().Stop();
    }
}
