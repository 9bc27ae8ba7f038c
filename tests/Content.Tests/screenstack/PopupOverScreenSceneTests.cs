/*
 * Drives a sample screen and a sample popup through the screen machine with headless clicks. The
 * constructor builds the scene and waits for the screen to settle, so every test starts with it on
 * top and the touch lock free. From there a click starts a transition, and SettleOn runs frames
 * until the wanted state has finished arriving.
 */
using Engine.Headless;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Content.ScreenStack.TestScenes;
using Quenlark.Timers;
using Tessarine.Testing;

namespace Content.Tests.ScreenStack;

/// <summary>The scene builds a heartbeat, which is process-wide, so it runs with the other scenes of the window collection.</summary>
[Collection(SerialCollections.Window)]
public sealed class PopupOverScreenSceneTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);
    private readonly PopupOverScreenScene _scene;

    public PopupOverScreenSceneTests()
    {
        // A readonly field cannot be assigned inside a lambda, so the scene passes through a
        // local.
        PopupOverScreenScene scene = null!;
        _bed.Do(() => scene = PopupOverScreenScene.Build());
        _scene = scene;
        SettleOn<SampleScreenState>();
    }

    private ScreenMachine Machine => _scene.Machine;

    public void Dispose()
    {
        // The handler goes first, while its engine still exists. The static heartbeat is cleared
        // last so that the next test of the collection does not inherit one from a disposed bed.
        _scene.Handler.Dispose();
        _bed.Dispose();
        HeartbeatSystem.Instance = null;
    }

    [Fact]
    public void Open_pushes_the_popup_over_the_dimmed_screen_and_close_pops_it_off_again()
    {
        IStateBase screen = Machine.CurrentState!;

        _bed.Click(PopupOverScreenScene.OpenPopupButtonCentre);
        var entranceFrames = SettleOn<SamplePopupState>();

        IStateBase popup = Machine.CurrentState!;
        // The range guards the length of the slide: under 20 frames it would be nearly a jump,
        // over 40 it would drag.
        Assert.InRange(entranceFrames, 20, 40);
        Assert.True(screen.BaseUiView!.Canvas!.Enabled);
        Assert.Equal((40f, 40), (popup.BaseUiView!.Canvas!.PlaneDistance, popup.BaseUiView.Canvas.SortingOrder));
        // Kept in a local because the popup is no longer the current state after closing, when its
        // destruction is checked.
        var popupObject = popup.BaseUiView.Transform.SceneObject;
        Assert.Equal(0f, popupObject.FindChild("Panel")!.Transform.LocalPosition.Y);

        _bed.Click(PopupOverScreenScene.CloseButtonCentre);
        SettleOn<SampleScreenState>();
        _bed.RunFrames();

        Assert.Same(screen, Machine.CurrentState);
        Assert.True(popupObject.IsDestroyed);
        Assert.Equal((40f, 0), (screen.BaseUiView.Canvas.PlaneDistance, screen.BaseUiView.Canvas.SortingOrder));
    }

    [Fact]
    public void A_click_while_the_popup_slides_in_reaches_nothing()
    {
        _bed.Click(PopupOverScreenScene.OpenPopupButtonCentre);
        // Stops as soon as the popup is the current state, which happens before its entrance ends;
        // SettleOn would wait too long for this test.
        _bed.Headless.RunUntil(() => Machine.CurrentState is SamplePopupState);
        var panel = ((IStateBase)Machine.CurrentState!).BaseUiView!.Transform.SceneObject.FindChild("Panel")!;

        _bed.Click(PopupOverScreenScene.CloseButtonCentre);

        Assert.True(Machine.TouchLocker.IsLocked);
        Assert.True(panel.Transform.LocalPosition.Y < 0f, "the panel is still on its way up");
        SettleOn<SamplePopupState>();
        // Had the early click reached the close button, the popup would not have settled on top.
        Assert.IsType<SamplePopupState>(Machine.CurrentState);
    }

    /// <summary>Runs frames until <typeparamref name="T"/> is on top and the touch lock is free; how many ran.</summary>
    private int SettleOn<T>() =>
        _bed.Headless.RunUntil(() => Machine.CurrentState is T && !Machine.TouchLocker.IsLocked && !Machine.IsInTransitionIn, maxFrames: 120);
}
