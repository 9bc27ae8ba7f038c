using Engine.Timeline;
using Quenlark.Localization;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// One battle tutorial overlay: it pauses the battle (time scale 0), frees touch so it can be tapped, and on close
/// gives back exactly the time scale and the touch lock it found. Its way out runs on unscaled time, so it ends
/// while the battle stands still.
/// </summary>
public sealed class BattleTutorialOverlayController
{
    public const string BattleStartKey = "tutorial.champions_fight";
    public const string BattleEndKey = "tutorial.deal_damage";

    private readonly BattleTutorialOverlayUiView uiView;
    private readonly ITouchLocker touchLocker;
    private readonly ILocalizer? localizer;
    private TaskCompletionSource? completion;
    private bool touchPreviouslyLocked;
    private float previousTimeScale;

    /// <summary><paramref name="localizer"/> translates the texts; none means the process-wide one.</summary>
    public BattleTutorialOverlayController(BattleTutorialOverlayUiView uiView, ITouchLocker touchLocker, ILocalizer? localizer = null)
    {
        ArgumentNullException.ThrowIfNull(uiView);
        ArgumentNullException.ThrowIfNull(touchLocker);
        this.uiView = uiView;
        this.touchLocker = touchLocker;
        this.localizer = localizer;
    }

    /// <summary>Shows the start or the end text; the task completes when the player has closed the overlay.</summary>
    /// <exception cref="InvalidOperationException">This overlay is already shown.</exception>
    public Task ShowOverlay(bool battleStart)
    {
        if (completion is not null) throw new InvalidOperationException("The battle tutorial overlay is already shown");
        completion = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        touchPreviouslyLocked = touchLocker.IsLocked;
        var time = uiView.Time;
        previousTimeScale = time.TimeScale;

        time.TimeScale = 0f;
        if (touchPreviouslyLocked) touchLocker.Unlock();

        var key = battleStart ? BattleStartKey : BattleEndKey;
        uiView.SetDescription((localizer ?? Localizer.Instance)?.GetText(key) ?? key);
        if (uiView.TransitionOutDirector is { } director) director.TimeUpdateMode = DirectorUpdateMode.UnscaledGameTime;
        uiView.OnClose += OnOverlayClosed;
        return completion.Task;
    }

    private void OnOverlayClosed()
    {
        uiView.OnClose -= OnOverlayClosed;
        if (touchPreviouslyLocked) touchLocker.Lock();
        uiView.Time.TimeScale = previousTimeScale;
        completion!.TrySetResult();
    }
}
