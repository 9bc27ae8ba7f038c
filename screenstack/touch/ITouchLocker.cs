namespace Quenlark.ScreenStack;

/// <summary>A counted lock on touch input: input is off while at least one lock is held.</summary>
public interface ITouchLocker
{
    bool IsLocked { get; }

    void Lock();

    void Unlock();
}
