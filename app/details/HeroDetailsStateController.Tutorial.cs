using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class HeroDetailsStateController
{
    /// <summary>After the lesson's intro: the overlay on the free cards; the screen refreshes when it closes.</summary>
    private void PresentFreeDuplicatesOverlay() => TryCreateTutorialOverlay();

    /// <summary>After the first upgrade's effects: the overlay on the army size, once; its close leads to the exit step.</summary>
    private void PresentMoreChampionsOverlay()
    {
        UiView!.OnUpgradeSequenceFinished -= PresentMoreChampionsOverlay;
        TryCreateTutorialOverlay();
    }

    /// <summary>The overlay screen is not in this build yet: the failure is logged and the lesson stays where it is.</summary>
    private IStateBase? TryCreateTutorialOverlay()
    {
        try
        {
            return ScreenStateFactory.CreateTutorialOverlayState();
        }
        catch (ScreenNotBuiltException error)
        {
            UiView!.Engine.Log.Warning(error.Message);
            return null;
        }
    }
}
