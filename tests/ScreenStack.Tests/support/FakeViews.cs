using Engine.Scene;
using Engine.UI;
using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>A UI view with no scene object, for machine tests that run without an engine.</summary>
public sealed class FakeUiView(Journal journal) : IStateUiView
{
    public Canvas? Canvas => null;

    public Transform Transform => throw new NotSupportedException("A fake view has no scene object");

    public void SetVisible(bool visible) => journal.Add($"ui visible {visible}");
}

/// <summary>A world view with no scene object, for machine tests that run without an engine.</summary>
public sealed class FakeWorldView(Journal journal) : IStateWorldView
{
    public Transform Transform => throw new NotSupportedException("A fake view has no scene object");

    public void SetVisible(bool visible) => journal.Add($"world visible {visible}");
}
