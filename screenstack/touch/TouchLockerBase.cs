using Quenlark.ScreenStack.Logger;

namespace Quenlark.ScreenStack;

/// <summary>
/// Keeps the lock count shared by the screen machine and the screens; derived classes switch the real input.
/// An unlock without a matching lock never takes the count below 0, and it enables input again.
/// </summary>
public abstract class TouchLockerBase : ITouchLocker
{
    private int _lockCount;

    public bool IsLocked => _lockCount > 0;

    public void Lock()
    {
        _lockCount++;
        // Every lock, not only the first, so a dispatcher switched on behind our back is switched off again.
        SetInputEnabled(false);
        ScreenStackLogger.Log("Lock Touch: lock count = {0}", _lockCount);
    }

    public void Unlock()
    {
        _lockCount--;
        if (_lockCount <= 0)
        {
            _lockCount = 0;
            SetInputEnabled(true);
        }
        ScreenStackLogger.Log("Unlock Touch: lock count = {0}", _lockCount);
    }

    protected abstract void SetInputEnabled(bool isEnabled);
}
