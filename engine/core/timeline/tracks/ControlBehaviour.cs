/*
 * Runs the directors and particle system of a source object in step with a control clip. Begin
 * shows the object and gathers them, ProcessFrame brings them to the clip's local time, and End,
 * reached from pause or destroy, stops them and returns each director's update mode.
 */
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Timeline;

/// <summary>The node of a control clip: what it found on its source object and gave back when the clip ended.</summary>
internal sealed class ControlBehaviour : PlayableBehaviour
{
    /// <summary>
    /// Each director with the update mode it had before Gather made it manual, for End to restore.
    /// </summary>
    private readonly List<(TimelineDirector Director, DirectorUpdateMode Mode)> _directors = [];
    private ParticleSystem? _particles;
    private bool _running;

    public SceneObject? Source { get; set; }

    public bool ControlActivation { get; set; }

    public override void OnBehaviourPlay(Playable playable, FrameInfo info) => Begin();

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (Source is null || Source.IsDestroyed) return;
        if (info.Kind == EvaluationKind.Evaluate && ControlActivation) Source.SetActive(true);
        Gather();
        foreach (var (director, _) in _directors)
        {
            if (director.Asset is null) continue;
            if (director.State == DirectorState.Stopped) director.Play();
            // Clip time beyond the nested timeline holds its end: at 7 s a 5 s director stays at
            // 5. The time is set first because Evaluate samples it without moving it.
            director.Time = Math.Min(playable.Time, director.Duration);
            director.Graph?.Evaluate(info.DeltaTime);
        }
        if (_particles is null) return;
        // Playback adds the frame's delta to the running simulation; a forced frame or a zero
        // delta restarts it and simulates up to the local time, with negative times taken as 0.
        if (info.Kind == EvaluationKind.Playback && info.DeltaTime > 0) _particles.Simulate(info.DeltaTime, withChildren: true, restart: false);
        else _particles.Simulate((float)Math.Max(0, playable.Time), withChildren: true, restart: true);
    }

    public override void OnBehaviourPause(Playable playable, FrameInfo info) => End();

    public override void OnPlayableDestroy(Playable playable) => End();

    private void Begin()
    {
        if (Source is null || Source.IsDestroyed) return;
        if (ControlActivation) Source.SetActive(true);
        Gather();
        _running = true;
    }

    private void End()
    {
        // Destroying a playing graph pauses its active nodes first, so End can run twice; the
        // second call must not hide the source again. Gathered items count as well, since
        // ProcessFrame can gather without Begin.
        if (!_running && _directors.Count == 0 && _particles is null) return;
        _running = false;
        foreach (var (director, mode) in _directors)
        {
            director.Stop();
            director.TimeUpdateMode = mode;
        }
        _directors.Clear();
        _particles?.Stop(withChildren: true, ParticleStopBehavior.StopEmittingAndClear);
        _particles = null;
        if (ControlActivation && Source is { IsDestroyed: false }) Source.SetActive(false);
    }

    /// <summary>Finds the source's directors and particle system once per activation; directors come under manual time.</summary>
    private void Gather()
    {
        // Gathering again before End would record Manual as the mode to restore.
        if (_directors.Count > 0 || _particles is not null || Source is null) return;
        foreach (var component in Source.Components)
        {
            if (component is TimelineDirector director)
            {
                _directors.Add((director, director.TimeUpdateMode));
                director.TimeUpdateMode = DirectorUpdateMode.Manual;
            }
            else if (component is ParticleSystem particles && _particles is null)
            {
                _particles = particles;
            }
        }
    }
}
