/*
 * Wraps a headless engine and a timeline director for tests. Do and Frames return the bed so that
 * calls chain, and disposing the bed disposes the engine.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

/// <summary>A headless engine at 4 frames a second with one director on an object named "stage".</summary>
public sealed class TimelineBed : IDisposable
{
    /// <summary>
    /// App is already set here, because property initialisers run before the constructor body.
    /// </summary>
    public TimelineBed() => Director = App.Spawn<TimelineDirector>("stage");

    public HeadlessEngine App { get; } = new(fixedDeltaTime: 0.25f);

    public TimelineDirector Director { get; }

    public SceneObject Stage => Director.SceneObject;

    public TimelineAsset Register(string key, Action<TimelineAsset> build) => App.Loop.Assets.RegisterTimeline(key, build);

    public TimelineBed Do(Action<TimelineDirector> action)
    {
        App.Do(() => action(Director));
        return this;
    }

    public TimelineBed Frames(int count)
    {
        App.RunFrames(count);
        return this;
    }

    public void Dispose() => App.Dispose();
}
