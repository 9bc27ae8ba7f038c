using Quenlark.ScreenStack;

namespace App.Tests.Battle;

/// <summary>A touch locker that counts its locks as the screen machine's does, and remembers the lowest count.</summary>
internal sealed class CountingTouchLocker : ITouchLocker
{
    public int Count { get; private set; }

    public bool IsLocked => Count > 0;

    public void Lock() => Count++;

    public void Unlock() => Count = Math.Max(0, Count - 1);
}
