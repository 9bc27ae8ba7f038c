/*
 * Plays the sample scene in a headless engine, checking that its buttons push and pop the popup
 * and that clicks are held off while the popup scales in. The constructor builds the scene and
 * waits for the root screen, so each test starts from an idle stack. SettleOn is the shared wait
 * after a change, and its frame count doubles as a measure of how long input stayed locked.
 */
using Engine.Headless;
using Quenlark.ScreenStack;
using Quenlark.Timers;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Scenes;

/// <summary>
/// HeartbeatSystem.Instance is static, and xUnit does not run the tests of one collection in
/// parallel with each other.
/// </summary>
[Collection(HeartbeatCollection.Name)]
public sealed class PopupOverScreenSceneTests : IDisposable
{
    /// <summary>
    /// Half the 1080 x 1920 reference each way; clicks are still given in reference coordinates.
    /// </summary>
    private readonly UiTestBed _bed = new(540, 960);
    private readonly PopupOverScreenScene _scene;

    public PopupOverScreenSceneTests()
    {
        // A readonly field cannot be assigned inside a lambda, so the scene passes through a
        // local.
        PopupOverScreenScene scene = null!;
        _bed.Do(() => scene = PopupOverScreenScene.Build(_bed.Engine));
        _scene = scene;
        SettleOn<SampleScreenState>();
    }

    private ScreenMachine Machine => _scene.Machine;

    public void Dispose()
    {
        _scene.Handler.Dispose();
        _bed.Dispose();
        HeartbeatSystem.Instance = null;
    }

    [Fact]
    public void Open_pushes_the_popup_over_the_dimmed_screen_and_close_pops_it_off_again()
    {
        var screen = (IStateBase)Machine.CurrentState!;

        _bed.Click(PopupOverScreenScene.OpenPopupButton);
        var popupFrames = SettleOn<SamplePopupState>();

        IStateBase popup = Machine.CurrentState!;
        // At 60 frames per second, 0.25 s is 15 frames.
        Assert.True(popupFrames >= 15, $"the popup's 0.25 s entrance kept input locked for only {popupFrames} frames");
        Assert.True(screen.BaseUiView!.Canvas!.Enabled);
        Assert.Equal((40f, 40), (popup.BaseUiView!.Canvas!.PlaneDistance, popup.BaseUiView.Canvas.SortingOrder));
        // Fetched before the pop, because a destroyed state no longer gives access to its view.
        var popupObject = popup.BaseUiView.Transform.SceneObject;

        _bed.Click(PopupOverScreenScene.CloseButton);
        SettleOn<SampleScreenState>();
        _bed.RunFrames();

        Assert.Same(screen, Machine.CurrentState);
        Assert.True(popupObject.IsDestroyed);
        Assert.Equal((40f, 0), (screen.BaseUiView.Canvas.PlaneDistance, screen.BaseUiView.Canvas.SortingOrder));
    }

    [Fact]
    public void A_click_while_the_popup_scales_in_reaches_nothing()
    {
        _bed.Click(PopupOverScreenScene.OpenPopupButton);
        // Stops as soon as the popup is current, while its entrance is still running; SettleOn
        // would wait past the moment under test.
        _bed.Headless.RunUntil(() => Machine.CurrentState is SamplePopupState);
        var panel = ((IStateBase)Machine.CurrentState!).BaseUiView!.Transform.SceneObject.FindChild("Panel")!;

        _bed.Click(PopupOverScreenScene.CloseButton);
        Assert.True(Machine.TouchLocker.IsLocked);
        Assert.InRange(panel.Transform.LocalScale.X, 0.9f, 0.999f);
        SettleOn<SamplePopupState>();

        Assert.IsType<SamplePopupState>(Machine.CurrentState);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 3);
    }

    /// <summary>Runs frames until <typeparamref name="T"/> is on top and the touch lock is free; how many ran.</summary>
    private int SettleOn<T>() =>
        _bed.Headless.RunUntil(() => Machine.CurrentState is T && !Machine.TouchLocker.IsLocked && !Machine.IsInTransitionIn, maxFrames: 120);
}
