using System.Numerics;
using Engine.Scene;
using Engine.Input;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Reports where the first finger (touch 0) starts and ends touching, anywhere on the screen, in screen pixels.</summary>
public sealed class TouchDetectorComponent : Component
{
    public event Action<Vector2>? OnTouchBeganDetected;

    public event Action<Vector2>? OnTouchEndedDetected;

    protected override void Update()
    {
        if (OnTouchBeganDetected is { } began && Input.TouchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Began } first)
            began(first.Position);
        if (OnTouchEndedDetected is { } ended && Input.TouchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Ended } last)
            ended(last.Position);
    }
}
