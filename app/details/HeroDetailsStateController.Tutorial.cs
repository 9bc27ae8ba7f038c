using Engine.UI;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class HeroDetailsStateController
{
    /// <summary>After the lesson's intro: the overlay on the free cards; the screen refreshes when it closes.</summary>
    private void PresentFreeDuplicatesOverlay() => PushTutorialOverlay(TutorialOverlayStateArgs.ScreenType.FreeDuplicates, RefreshState);

    /// <summary>After the first upgrade's effects: the overlay on the army size, once; its close leads to the lesson's exit step.</summary>
    private void PresentMoreChampionsOverlay()
    {
        UiView!.OnUpgradeSequenceFinished -= PresentMoreChampionsOverlay;
        PushTutorialOverlay(TutorialOverlayStateArgs.ScreenType.MoreChampions, () => TutorialController?.HandleTutorialExitStep());
    }

    private void PushTutorialOverlay(TutorialOverlayStateArgs.ScreenType screen, Action onClosed)
    {
        var view = UiView!;
        var unitsBackground = view.HeroInfoUiView.NumberOfChampionUnitsBackground?.GetComponent<RectTransform>()
            ?? throw new InvalidOperationException("The hero info view has no champion-count background for the overlay");
        var state = ScreenStateFactory.CreateTutorialOverlayState();
        state.OnDestroyed += _ => onClosed();
        ScreenMachine!.PushState(state, new TutorialOverlayStateArgs(Context!, screen, unitsBackground, view.SortingLayerOrder));
    }
}
