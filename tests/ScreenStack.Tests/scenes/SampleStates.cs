/*
 * Provides the two states of the sample scene, each turning its view's button event into one
 * change of the stack. OnCreate subscribes to the bound view and OnDestroy unsubscribes, so a
 * handler lives as long as its state.
 */
using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Scenes;

/// <summary>The full-screen state: its button pushes the popup.</summary>
internal sealed class SampleScreenState : StateBase<SampleScreenView, StateWorldView>
{
    public const string Id = "SampleScreenState";

    public SampleScreenState() => Descriptor = Id;

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        UiView!.OnOpenPopupClicked += OpenPopup;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The view is still bound during this hook; it reads null only after the whole destroy
        // call.
        UiView!.OnOpenPopupClicked -= OpenPopup;
    }

    private void OpenPopup()
    {
        // The machine throws on a push during a running transition, so a click that comes too
        // early, or while another state is on top, is dropped here.
        if (ScreenMachine is { } machine && machine.CurrentState == this && !machine.TouchLocker.IsLocked)
            machine.PushState(new SamplePopupState(), null);
    }
}

/// <summary>The popup: its button pops it.</summary>
internal sealed class SamplePopupState : StateBase<SamplePopupView, StateWorldView>
{
    public const string Id = "SamplePopupState";

    public SamplePopupState()
    {
        Descriptor = Id;
        // A popup does not count as covering the states below it, so the screen stays visible.
        ScreenType = ScreenType.Popup;
    }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        UiView!.OnCloseClicked += Close;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.OnCloseClicked -= Close;
    }

    private void Close()
    {
        if (ScreenMachine is { } machine && machine.CurrentState == this && !machine.TouchLocker.IsLocked) machine.PopState();
    }
}
