using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>Journals each lock and unlock with the count after it.</summary>
public sealed class RecordingTouchLocker(Journal journal) : ITouchLocker
{
    public int Count { get; private set; }

    public bool IsLocked => Count > 0;

    public void Lock() => journal.Add($"lock {++Count}");

    public void Unlock()
    {
        Count = Math.Max(0, Count - 1);
        journal.Add($"unlock {Count}");
    }
}
