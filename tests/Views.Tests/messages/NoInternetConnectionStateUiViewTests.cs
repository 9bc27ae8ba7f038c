/*
 * Checks the connection-error screen: the retry state, the icons and the header. Build places real
 * close and retry buttons at fixed points, and their events append to a shared list. Tests click
 * those points or call the view's setters and then read active flags and the list. The view does
 * not enter the retry state by itself here: the test switches the progress indicator on after the
 * click, as the owner of the event would.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Views;
using Views.Tests.Screens;

namespace Views.Tests.Messages;

public sealed class NoInternetConnectionStateUiViewTests : IDisposable
{
    /// <summary>
    /// Build puts the buttons at these points and the tests click them there, so both must use the
    /// same values.
    /// </summary>
    private static readonly Vector2 CloseAt = new(900f, 1600f);
    private static readonly Vector2 RetryAt = new(540f, 400f);
    private readonly UiTestBed _bed = new();
    private readonly List<string> _raised = [];
    private NoInternetConnectionStateUiView _view = null!;

    public NoInternetConnectionStateUiViewTests() => _bed.Do(Build);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void While_retrying_the_retry_button_and_icons_are_hidden_so_a_second_retry_cannot_start()
    {
        _bed.Click(RetryAt);
        _bed.Do(() => _view.SetProgressIndicatorVisible(true));
        // The second click lands where the button was; because the button is now inactive, the
        // list still holds one retry.
        _bed.Click(RetryAt);
        Assert.Equal(["retry"], _raised);
        Assert.True(_view.ProgressIndicatorPanel.ActiveSelf);
        Assert.True(_view.RetryingText.ActiveSelf);
        Assert.False(_view.IconPanel.ActiveSelf);
        Assert.False(_view.RetryButton.SceneObject.ActiveSelf);

        _bed.Do(() => _view.SetProgressIndicatorVisible(false));
        Assert.False(_view.ProgressIndicatorPanel.ActiveSelf);
        Assert.True(_view.IconPanel.ActiveSelf);
        // The close button works after a retry has ended, and the list shows that the earlier
        // clicks added just the one entry.
        _bed.Click(CloseAt);
        Assert.Equal(["retry", "close"], _raised);
    }

    [Fact]
    public void The_icons_and_header_show_what_they_are_given()
    {
        _bed.Do(() =>
        {
            _view.SetErrorIconVisible(true);
            _view.SetNoInternetConnectionIconVisible(false);
            _view.SetHeaderText("Something went wrong");
        });
        Assert.True(_view.ErrorIcon.ActiveSelf);
        Assert.False(_view.NoInternetConnectionIcon.ActiveSelf);
        Assert.Equal("Something went wrong", _view.HeaderText.Text);
    }

    private void Build()
    {
        var root = ScreenFixture.Canvas("NoInternet");
        root.SetActive(false);
        _view = root.AddComponent<NoInternetConnectionStateUiView>();
        _view.CloseButton = ScreenFixture.Button(root, "Close", CloseAt);
        _view.RetryButton = ScreenFixture.Button(root, "Retry", RetryAt);
        _view.RetryingText = ScreenFixture.Marker(root, "Retrying");
        _view.ProgressIndicatorPanel = ScreenFixture.Marker(root, "Progress");
        _view.IconPanel = ScreenFixture.Marker(root, "Icons");
        // Both icons are children of the icon panel, so hiding the panel during a retry takes them
        // along while each keeps its own flag for afterwards.
        _view.NoInternetConnectionIcon = ScreenFixture.Marker(_view.IconPanel, "NoInternet");
        _view.ErrorIcon = ScreenFixture.Marker(_view.IconPanel, "Error");
        _view.HeaderText = ScreenFixture.Label(root, "Header", new Vector2(540f, 1400f));
        _view.OnCloseButtonClicked += () => _raised.Add("close");
        _view.OnRetryButtonClicked += () => _raised.Add("retry");
        // Activation comes last, when all references and handlers are set.
        root.SetActive(true);
    }
}
