using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;

namespace Timeline.Tests.Support;

/// <summary>A headless engine at <paramref name="frameSeconds"/> a frame with one director on an object named "stage".</summary>
public sealed class TimelineBed(float frameSeconds = 0.25f) : IDisposable
{
    public HeadlessEngine App { get; } = new(fixedDeltaTime: frameSeconds);

    public TimelineDirector Director => _director ??= App.Spawn<TimelineDirector>("stage");

    private TimelineDirector? _director;

    public SceneObject Stage => Director.SceneObject;

    public TimelineAsset Register(string key, Action<TimelineAsset> build) => App.Loop.Assets.RegisterTimeline(key, build);

    /// <summary>Registers the timeline and gives it to the stage's director.</summary>
    public TimelineAsset Load(string key, Action<TimelineAsset> build)
    {
        var asset = Register(key, build);
        Do(d => d.Asset = asset);
        return asset;
    }

    public TimelineBed Do(Action<TimelineDirector> action)
    {
        var director = Director;
        App.Do(() => action(director));
        return this;
    }

    public TimelineBed Frames(int count)
    {
        App.RunFrames(count);
        return this;
    }

    public void Dispose() => App.Dispose();
}
