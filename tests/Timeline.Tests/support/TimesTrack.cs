using Engine.Scene;
using Engine.Timeline;

namespace Timeline.Tests.Support;

/// <summary>A track that notes the time of every frame it is evaluated in, and takes plain clips.</summary>
public sealed class TimesTrack : TrackAsset
{
    public List<double> Times { get; } = [];

    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount)
    {
        var mixer = Playable.Create<TimesMixer>(graph, inputCount);
        mixer.GetBehaviour<TimesMixer>().Times = Times;
        return mixer;
    }

    private sealed class TimesMixer : PlayableBehaviour
    {
        public List<double> Times { get; set; } = null!;

        public override void ProcessFrame(Playable playable, FrameInfo info, object? binding) => Times.Add(info.Time);
    }
}
