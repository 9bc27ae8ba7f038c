using Engine.Loop;
using Quenlark.DeveloperTools.Settings;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The game's speed: how much faster than real time game time runs.</summary>
[DebugClass]
public sealed class SpeedMenu
{
    /// <summary>The step of <see cref="Decrease"/> and <see cref="Increase"/>.</summary>
    public const float Step = 1.5f;

    [DebugMethod]
    public void VerySlow() => TimeScale = 0.04f;

    [DebugMethod]
    public void Slow() => TimeScale = 1f / 7f;

    [DebugMethod]
    public void Slower() => TimeScale = 0.5f;

    [DebugMethod]
    public void Normal() => TimeScale = 1f;

    [DebugMethod]
    public void Faster() => TimeScale = 2f;

    [DebugMethod]
    public void Fast() => TimeScale = 5f;

    [DebugMethod]
    public void VeryFast() => TimeScale = 10f;

    /// <summary>No lower bound: repeated presses approach 0.</summary>
    [DebugMethod]
    public void Decrease() => TimeScale /= Step;

    /// <summary>No upper bound but the largest float, which the engine's time scale still takes.</summary>
    [DebugMethod]
    public void Increase() => TimeScale = MathF.Min(TimeScale * Step, float.MaxValue);

    private static float TimeScale
    {
        get => EngineLoop.Current.Time.TimeScale;
        set => EngineLoop.Current.Time.TimeScale = value;
    }
}
