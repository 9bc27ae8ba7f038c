using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Content.ScreenStack.TestScenes;

/// <summary>The full-screen sample state: its button pushes the popup while it is on top and input is free.</summary>
public sealed class SampleScreenState : StateBase<SampleScreenView, StateWorldView>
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
        UiView!.OnOpenPopupClicked -= OpenPopup;
    }

    private void OpenPopup()
    {
        if (ScreenMachine is { } machine && machine.CurrentState == this && !machine.TouchLocker.IsLocked)
            machine.PushState(new SamplePopupState(), null);
    }
}

/// <summary>The sample popup: its button pops it while it is on top and input is free.</summary>
public sealed class SamplePopupState : StateBase<SamplePopupView, StateWorldView>
{
    public const string Id = "SamplePopupState";

    public SamplePopupState()
    {
        Descriptor = Id;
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
