using Quenlark.ScreenStack;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The Tournament screen's short touch blocks (after a claimed reward, before a battle): touch locked and the start
/// button off until a timer fires. However blocks overlap, the screen holds one lock and gives it back exactly once:
/// when the last timer fires, or on <see cref="Release"/>, which every way off the screen calls.
/// </summary>
public sealed class TournamentTouchBlock
{
    /// <summary>The champion hint's delay counted from the start of a block.</summary>
    public const float ChampionHintDelaySeconds = 2f;

    private readonly ITouchLocker touchLocker;
    private readonly Action<bool> setStartButtonEnabled;
    private Timer? timer;

    public TournamentTouchBlock(ITouchLocker touchLocker, Action<bool> setStartButtonEnabled)
    {
        ArgumentNullException.ThrowIfNull(touchLocker);
        ArgumentNullException.ThrowIfNull(setStartButtonEnabled);
        this.touchLocker = touchLocker;
        this.setStartButtonEnabled = setStartButtonEnabled;
    }

    /// <summary>Raised when a block ends by its timer, with what is left of the hint's delay: 2 − the seconds blocked.</summary>
    public event Action<float>? OnEnded;

    public bool IsBlocking => timer is not null;

    /// <summary>Blocks for <paramref name="seconds"/> from now; a block still running is replaced, its lock kept.</summary>
    public void Block(float seconds)
    {
        setStartButtonEnabled(false);
        if (timer is null) touchLocker.Lock();
        else timer.Destroy();
        var next = Timer.Create(seconds);
        next.AddListener(fired => End(fired, seconds));
        timer = next;
        next.Start();
    }

    /// <summary>Ends a running block without its hint: touch is given back, the button is left to the screen.</summary>
    public void Release()
    {
        if (timer is not { } running) return;
        timer = null;
        running.Destroy();
        touchLocker.Unlock();
    }

    private void End(Timer fired, float seconds)
    {
        if (!ReferenceEquals(fired, timer)) return;
        timer = null;
        fired.Destroy();
        touchLocker.Unlock();
        setStartButtonEnabled(true);
        OnEnded?.Invoke(ChampionHintDelaySeconds - seconds);
    }
}
