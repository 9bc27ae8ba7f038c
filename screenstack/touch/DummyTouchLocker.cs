namespace Quenlark.ScreenStack;

/// <summary>Counts locks without touching any input; the machine's locker when none is given.</summary>
public sealed class DummyTouchLocker : TouchLockerBase
{
    protected override void SetInputEnabled(bool isEnabled)
    {
    }
}
