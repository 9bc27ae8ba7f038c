/*
 * Sets up the small world that the effect tests share: an engine with a fixed time step, a
 * heartbeat object, and a character with an FxPlayer. The constructor registers the one test
 * timeline first, because AddFx later fetches it by key for each effect it builds. Tests then
 * change objects through Do and let time pass through Frames, where twenty frames make one second.
 * Disposing the bed disposes the engine.
 */
using Engine.Animation;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Timers;

namespace Views.Tests.Fx;

/// <summary>A headless engine at 0.05 s a frame with a heartbeat for the timers and a character carrying effects of half a second.</summary>
public sealed class FxBed : IDisposable
{
    public const float Frame = 0.05f;
    public const double EffectSeconds = 0.5;

    public HeadlessEngine App { get; } = new(fixedDeltaTime: Frame);

    public SceneObject Character { get; private set; } = null!;

    public FxPlayer Player { get; private set; } = null!;

    public FxBed()
    {
        // A fixed seed gives each new bed the same sequence of draws from FxRandom, so results
        // repeat from run to run.
        FxRandom.Seed(7);
        // The clip stretches the object's Y scale evenly from 1 to 1.2, so it stands at 1.1 after
        // 0.25 s and ends after ten frames.
        App.Loop.Assets.RegisterTimeline("test/fx/effect", t =>
            t.AddTrack<AnimationTrack>("Body").CreateClip<AnimationPlayableAsset>(0, EffectSeconds, "pulse", a =>
                a.Clip = new AnimationClip("pulse").SetCurve("", AnimatedProperty.LocalScaleY, AnimationCurve.Linear((0f, 1f), ((float)EffectSeconds, 1.2f)))));
        App.Do(() =>
        {
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            Character = new SceneObject("Character");
            Player = Character.AddComponent<FxPlayer>();
        });
        App.RunFrames(1);
    }

    /// <summary>An effect on the character (or a child of it) with one timeline of its own.</summary>
    public T AddFx<T>(Action<T>? configure = null, SceneObject? on = null) where T : FxComponent, new()
    {
        T fx = null!;
        App.Do(() =>
        {
            var holder = new SceneObject(typeof(T).Name);
            holder.SetParent(on ?? Character, keepWorldPlacement: false);
            var director = holder.AddComponent<TimelineDirector>();
            director.Asset = App.Loop.Assets.GetTimeline("test/fx/effect");
            fx = holder.AddComponent<T>();
            // The new director replaces whatever list the effect had. configure runs after this,
            // so a test can override the wiring as well as the settings.
            fx.FxDirector.Timelines = [director];
            configure?.Invoke(fx);
        });
        return fx;
    }

    public void Do(Action action) => App.Do(action);

    public void Frames(int count) => App.RunFrames(count);

    public void Dispose() => App.Dispose();
}
