using Engine.Scene;

namespace Engine.Rendering3D;

public sealed partial class ParticleSystem
{
    private double _elapsed;
    private long _steps;
    private float _emitDebt;
    private ParticleRandom _random;

    /// <summary>Back at its start: never played, or stopped since. A system that ran out by itself is not, so simulating it on shows nothing new.</summary>
    private bool _rewound = true;

    /// <summary>Started and not stopped (a paused system still counts as playing).</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Not playing and no particle left.</summary>
    public bool IsStopped => !IsPlaying && ParticleCount == 0;

    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => IsPlaying || ParticleCount > 0;

    /// <summary>Seconds since the system started, within the current cycle when looping.</summary>
    public float PlaybackTime
    {
        get
        {
            var time = (float)(_steps * (double)StepSeconds);
            return Looping && Duration > 0f ? time % Duration : time;
        }
    }

    /// <summary>Starts emitting from the beginning, or goes on after a pause.</summary>
    public void Play(bool withChildren = true)
    {
        ForSelfAndChildren(withChildren, static system =>
        {
            if (system.IsPaused && system.IsPlaying)
            {
                system.IsPaused = false;
                return;
            }
            if (!system.IsPlaying) system.Restart(keepSeed: !system.UseAutoRandomSeed);
            system.IsPaused = false;
        });
    }

    public void Pause(bool withChildren = true) => ForSelfAndChildren(withChildren, static system => system.IsPaused = true);

    /// <summary>Stops emitting; the live particles play out unless <paramref name="behavior"/> clears them too.</summary>
    public void Stop(bool withChildren = true, ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        ForSelfAndChildren(withChildren, system =>
        {
            system.IsPlaying = false;
            system.IsEmitting = false;
            system.IsPaused = false;
            system._rewound = true;
            if (behavior == ParticleStopBehavior.StopEmittingAndClear) system.ParticleCount = 0;
        });
    }

    /// <summary>Removes every live particle; playing and time go on.</summary>
    public void Clear(bool withChildren = true) => ForSelfAndChildren(withChildren, static system => system.ParticleCount = 0);

    /// <summary>
    /// Runs the system <paramref name="seconds"/> on at once and leaves it paused there. With
    /// <paramref name="restart"/> it first goes back to its start (no particles, time 0, the same seed), so the
    /// result is what playing it for that long shows; a system that was never played or has been stopped starts
    /// from there either way, while one that ran out by itself only lets its last particles die.
    /// </summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true)
    {
        if (!float.IsFinite(seconds) || seconds < 0f)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Particles can only be simulated forward by a finite number of seconds");
        ForSelfAndChildren(withChildren, system =>
        {
            if (restart || system._rewound) system.Restart(keepSeed: true);
            system.Advance(seconds);
            system.IsPaused = true;
        });
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (var i = 0; i < count; i++) EmitOne();
    }

    private void Restart(bool keepSeed)
    {
        if (!keepSeed) _randomSeed = NextAutoSeed();
        _random = new ParticleRandom(_randomSeed);
        _elapsed = 0;
        _steps = 0;
        _emitDebt = 0f;
        ParticleCount = 0;
        IsPlaying = true;
        IsEmitting = true;
        _rewound = false;
    }

    /// <summary>Adds <paramref name="seconds"/> to the clock and runs every whole step it completes.</summary>
    private void Advance(float seconds)
    {
        _elapsed += seconds;
        // A little slack so 60 frames of 1/60 s complete as many steps as one second does.
        var due = (long)Math.Floor(_elapsed / StepSeconds + 1e-4);
        while (_steps < due) Step();
    }

    private void ForSelfAndChildren(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren) ForChildren(SceneObject, action);
    }

    private static void ForChildren(SceneObject node, Action<ParticleSystem> action)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var components = children[i].Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is ParticleSystem { IsDestroyed: false } system) action(system);
            }
            ForChildren(children[i], action);
        }
    }
}
