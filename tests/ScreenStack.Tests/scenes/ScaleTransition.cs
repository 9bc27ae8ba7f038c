using System.Numerics;
using Engine.Scene;
using Quenlark.Tessarine.Game.ScreenStack;

namespace ScreenStack.Tests.Scenes;

/// <summary>
/// A stand-in for an authored timeline: scales its object from one size to another over a fixed time, easing out,
/// and tells the transition handler how long it runs.
/// </summary>
internal sealed class ScaleTransition : Component, ITransitionTimeline
{
    private float _elapsed = float.PositiveInfinity;

    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    /// <summary>Seconds of scaled time.</summary>
    public float Duration { get; set; } = 0.25f;

    public float PlayTimelineEntry(float withDelay)
    {
        _elapsed = 0f;
        Apply(0f);
        return Duration;
    }

    protected override void Update()
    {
        if (_elapsed >= Duration) return;
        _elapsed += Time.DeltaTime;
        Apply(Math.Min(1f, _elapsed / Duration));
    }

    private void Apply(float progress)
    {
        var eased = 1f - MathF.Pow(1f - progress, 3f);
        Transform.LocalScale = new Vector3(From + (To - From) * eased);
    }
}
