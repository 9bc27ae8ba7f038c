/*
 * Clicks on the send-logs, unlock-all and skip-tutorial buttons are passed on as events, and the
 * work is left to the subscribers; only the developer button is handled here, by changing the
 * mode. OnEnable and OnDisable add and remove the same four listeners as a pair. Awake sets the
 * starting mode and OnEnable does not, so hiding and showing the popup keeps the menu last chosen.
 */
using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The developer menu popup: it opens on the simple menu (send logs, unlock all, skip tutorial); the developer button
/// switches it to the detailed menu, whose tabs are built under <see cref="DetailedMenuTransform"/>, for the rest of
/// the screen's life.
/// </summary>
public sealed class DeveloperMenuStateUiView : PopupStateUiView
{
    public event Action? OnSendLogsButtonClicked;

    public event Action? OnUnlockAllButtonClicked;

    public event Action? OnSkipTutorialButtonClicked;

    public SceneObject DetailedMenu { get; set; } = null!;

    public SceneObject SimpleMenu { get; set; } = null!;

    public ButtonComponent DeveloperButton { get; set; } = null!;

    public ButtonComponent SendLogsButton { get; set; } = null!;

    public ButtonComponent UnlockAllButton { get; set; } = null!;

    public ButtonComponent SkipTutorialButton { get; set; } = null!;

    public Transform DetailedMenuTransform => DetailedMenu.Transform;

    /// <summary>
    /// Each menu is compared with its own mode, so one call shows one and hides the other: Detailed
    /// gives true for DetailedMenu and false for SimpleMenu.
    /// </summary>
    public void SetMenuMode(MenuStateUiViewMode mode)
    {
        DetailedMenu.SetActive(mode == MenuStateUiViewMode.Detailed);
        SimpleMenu.SetActive(mode == MenuStateUiViewMode.Simple);
    }

    /// <summary>
    /// Only the button's object is toggled; its listener and the menu mode stay as they are.
    /// </summary>
    public void SetSkipTutorialButtonVisible(bool visible) => SkipTutorialButton.SceneObject.SetActive(visible);

    protected override void Awake()
    {
        base.Awake();
        SetMenuMode(MenuStateUiViewMode.Simple);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DeveloperButton.AddClickedListener(ChangeToDetailedMode);
        SendLogsButton.AddClickedListener(FireSendLogs);
        UnlockAllButton.AddClickedListener(FireUnlockAll);
        SkipTutorialButton.AddClickedListener(FireSkipTutorial);
    }

    /// <summary>
    /// Removal relies on passing the same named methods as OnEnable. A lambda written in both
    /// places would be two different delegates, so the old listener would stay and a click after
    /// re-enabling would raise its event twice.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        DeveloperButton.RemoveClickedListener(ChangeToDetailedMode);
        SendLogsButton.RemoveClickedListener(FireSendLogs);
        UnlockAllButton.RemoveClickedListener(FireUnlockAll);
        SkipTutorialButton.RemoveClickedListener(FireSkipTutorial);
    }

    private void ChangeToDetailedMode() => SetMenuMode(MenuStateUiViewMode.Detailed);

    private void FireSendLogs() => OnSendLogsButtonClicked?.Invoke();

    private void FireUnlockAll() => OnUnlockAllButtonClicked?.Invoke();

    private void FireSkipTutorial() => OnSkipTutorialButtonClicked?.Invoke();
}
