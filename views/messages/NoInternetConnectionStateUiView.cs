/*
 * Turns taps on two buttons into events and switches the screen's objects when told to. It stores
 * no state of its own, so what shows is whatever the latest setter calls left. The button
 * listeners are added on enable and removed on disable.
 */
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The connection-error screen: an icon for the kind of failure, a retry button, and a progress indicator that
/// takes the retry button's place while an attempt runs, so a second retry cannot start.
/// </summary>
public sealed class NoInternetConnectionStateUiView : BaseStateUiView
{
    public event Action? OnCloseButtonClicked;

    public event Action? OnRetryButtonClicked;

    public ButtonComponent CloseButton { get; set; } = null!;

    public ButtonComponent RetryButton { get; set; } = null!;

    public SceneObject RetryingText { get; set; } = null!;

    public SceneObject ProgressIndicatorPanel { get; set; } = null!;

    public SceneObject IconPanel { get; set; } = null!;

    public SceneObject NoInternetConnectionIcon { get; set; } = null!;

    public SceneObject ErrorIcon { get; set; } = null!;

    public Label HeaderText { get; set; } = null!;

    /// <summary>
    /// The four switches move together: true shows the panel and retrying text and hides the icon
    /// panel and retry button, false reverses all four. The close button is left as it was.
    /// </summary>
    public void SetProgressIndicatorVisible(bool visible)
    {
        ProgressIndicatorPanel.SetActive(visible);
        RetryingText.SetActive(visible);
        IconPanel.SetActive(!visible);
        RetryButton.SceneObject.SetActive(!visible);
    }

    /// <summary>
    /// Leaves the other icon alone, so changing the kind of failure takes a call to both icon
    /// setters.
    /// </summary>
    public void SetErrorIconVisible(bool visible) => ErrorIcon.SetActive(visible);

    public void SetNoInternetConnectionIconVisible(bool visible) => NoInternetConnectionIcon.SetActive(visible);

    public void SetHeaderText(string newText) => HeaderText.Text = newText;

    protected override void OnEnable()
    {
        CloseButton.AddClickedListener(FireClose);
        RetryButton.AddClickedListener(FireRetry);
    }

    /// <summary>
    /// Must mirror OnEnable, handler for handler.
    /// </summary>
    protected override void OnDisable()
    {
        CloseButton.RemoveClickedListener(FireClose);
        RetryButton.RemoveClickedListener(FireRetry);
    }

    private void FireClose() => OnCloseButtonClicked?.Invoke();

    /// <summary>
    /// Without a subscriber the tap does nothing.
    /// </summary>
    private void FireRetry() => OnRetryButtonClicked?.Invoke();
}
