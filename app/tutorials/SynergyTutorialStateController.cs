using Quenlark.ScreenStack;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The tutorial's lesson on a synergy the player has just activated, over the Tournament screen; Continue closes it.</summary>
public sealed class SynergyTutorialStateController : StateController<SynergyTutorialStateUiView, StateWorldView>
{
    public SynergyTutorialStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.SynergyTutorial;
        ScreenType = ScreenType.Popup;
    }

    /// <summary>The synergy's entry on the Tournament screen's synergy panel, which the lesson animates.</summary>
    public SynergyUiView? ActivatedSynergyView { get; private set; }

    /// <exception cref="InvalidCastException">The arguments are another screen's.</exception>
    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        ArgumentNullException.ThrowIfNull(data);
        var args = (SynergyTutorialStateArgs)data;
        var synergy = args.SynergyViewData ?? throw new ArgumentException("The synergy lesson was opened without its synergy", nameof(data));
        ActivatedSynergyView = args.ActivatedSynergyView ?? throw new ArgumentException("The synergy lesson was opened without the synergy's panel entry", nameof(data));
        var view = UiView!;
        view.Init(synergy, ActivatedSynergyView);
        view.OnClickContinue += OnClickContinue;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.OnClickContinue -= OnClickContinue;
    }

    private void OnClickContinue()
    {
        if (ScreenMachine is { } machine && machine.CurrentState == this && !machine.IsInTransitionOut) machine.PopState();
    }
}
