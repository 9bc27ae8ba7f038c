/*
 * Moves a playing director on once per frame: Update turns the chosen clock into a step, and
 * Advance adds it to the time, applies the wrap mode and evaluates the graph.
 */
namespace Engine.Timeline;

public sealed partial class TimelineDirector
{
    protected internal override void OnEnable()
    {
        if (PlayOnAwake && _state == DirectorState.Stopped && _asset is not null) Play();
    }

    protected internal override void Update()
    {
        if (_state != DirectorState.Playing || TimeUpdateMode == DirectorUpdateMode.Manual) return;
        // Play has already evaluated its start frame, so the time must not move again in that
        // frame.
        if (_graph is not { IsValid: true, IsPlaying: true } || _startFrame == Engine.Time.FrameCount) return;
        var delta = TimeUpdateMode == DirectorUpdateMode.UnscaledGameTime ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime;
        Advance(_graph, delta * _graph.Root.Speed);
    }

    protected internal override void OnDestroy()
    {
        // Unlike Stop, this keeps the time and raises no Stopped event.
        _state = DirectorState.Stopped;
        DestroyGraph();
    }

    /// <summary>Moves the time by <paramref name="step"/> seconds and evaluates, wrapping at the end by <see cref="WrapMode"/>.</summary>
    private void Advance(PlayableGraph graph, double step)
    {
        var previous = _time;
        var next = previous + step;
        var duration = Duration;
        var wrapped = false;
        if (next >= duration)
        {
            switch (WrapMode)
            {
                case DirectorWrapMode.Hold:
                    next = duration;
                    break;
                case DirectorWrapMode.Loop:
                    // Keeps the overshoot: with duration 10, 9.75 plus 0.5 gives 10.25 and becomes
                    // 0.25. The zero check avoids a NaN remainder.
                    next = duration > 0 ? next % duration : 0;
                    wrapped = step > 0;
                    break;
                default:
                    _time = duration;
                    graph.EvaluateAt(duration, previous, (float)step, EvaluationKind.Playback, false, false);
                    // Node code may have paused, stopped or rebuilt the graph during the
                    // evaluation; then this stop is skipped.
                    if (_state == DirectorState.Playing && _graph == graph) Stop();
                    return;
            }
        }
        _time = next;
        graph.EvaluateAt(next, previous, (float)step, EvaluationKind.Playback, wrapped, false);
    }
}
