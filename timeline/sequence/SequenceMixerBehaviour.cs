using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// While a clip is active, puts the bound director under manual time, plays it and shows the point of its timeline
/// that matches the clip's progress (backwards when the clip says so). It pauses the nested director when the mixer
/// stops playing, and stops it and gives back its time-update mode when the graph stops.
/// </summary>
public sealed class SequenceMixerBehaviour : MixerBehaviourBase
{
    private TimelineDirector? _director;
    private DirectorUpdateMode _defaultUpdateMethod;
    private double _timelineDuration;

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (binding is not TimelineDirector { Asset: not null } bound) return;
        if (_director is null)
        {
            _director = bound;
            _defaultUpdateMethod = bound.TimeUpdateMode;
            _timelineDuration = bound.Duration;
        }
        for (var i = 0; i < playable.InputCount; i++)
        {
            if (playable.GetInputWeight(i) <= 0) continue;
            if (_director.State != DirectorState.Playing)
            {
                _director.TimeUpdateMode = DirectorUpdateMode.Manual;
                _director.RebuildGraph();
                _director.Play();
            }
            var input = playable.GetInput(i)!;
            var clip = input.GetBehaviour<SequenceBehaviour>();
            var progress = clip.NormalizedTime(input);
            _director.Time = (clip.PlayBackwards ? 1 - progress : progress) * _timelineDuration;
            _director.Graph?.Evaluate(info.DeltaTime);
        }
    }

    public override void OnBehaviourPause(Playable playable, FrameInfo info) => _director?.Pause();

    public override void OnGraphStop(Playable playable) => Release();

    public override void OnPlayableDestroy(Playable playable) => Release();

    private void Release()
    {
        if (_director is null) return;
        _director.Stop();
        _director.TimeUpdateMode = _defaultUpdateMethod;
    }
}
