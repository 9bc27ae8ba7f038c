/*
 * Checks that a popup passes on its close button's clicks only while it is enabled, and that
 * enabling it again restores this. The popup is instantiated from a template, then clicked while
 * enabled, disabled and enabled again, with `closes` counting the reports.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Screens;

public sealed class PopupStateUiViewTests : IDisposable
{
    private static readonly Vector2 CloseCentre = new(540f, 700f);
    private readonly UiTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_disabled_popup_does_not_report_its_close_button_and_enabling_it_restores_the_button()
    {
        var closes = 0;
        SamplePopup popup = null!;
        _bed.Do(() =>
        {
            var template = _bed.Engine.Assets.RegisterTemplate("tests/popup", root =>
            {
                root.AddComponent<RectTransform>();
                root.AddComponent<Canvas>();
                root.AddComponent<CanvasScaler>();
                var rect = root.AddRect("Close", Vector2.Zero, CloseCentre, new Vector2(300f, 120f));
                rect.AddImage(Color.White, "ui/button", ImageType.Sliced);
                rect.SceneObject.AddComponent<Button>();
                popup = root.AddComponent<SamplePopup>();
                popup.CloseButton = rect.SceneObject.AddComponent<ButtonComponent>();
            });
            Engine.Scene.SceneObject.Instantiate(template);
            // `popup` is assigned by the template's builder, so it can be used only after the
            // template has been instantiated.
            popup.OnCloseButtonClicked += () => closes++;
        });
        Assert.True(popup.HasOverlayBackground);
        _bed.Click(CloseCentre);
        Assert.Equal(1, closes);
        // Calls the button's handler directly. The unchanged count then shows that the popup no
        // longer listens, and not merely that a click missed the button.
        _bed.Do(() => popup.Enabled = false).Do(() => popup.CloseButton!.OnPointerClick(null!));
        Assert.Equal(1, closes);
        _bed.Do(() => popup.Enabled = true).Click(CloseCentre);
        Assert.Equal(2, closes);
    }

    /// <summary>
    /// Adds nothing of its own, so the test exercises the base class's behaviour alone.
    /// </summary>
    private sealed class SamplePopup : PopupStateUiView;
}
