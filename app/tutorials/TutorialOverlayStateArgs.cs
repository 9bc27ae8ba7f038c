using Engine.UI;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>Which of the tutorial overlay's two screens to show over the hero details screen, and where that screen is.</summary>
public sealed class TutorialOverlayStateArgs(
    Context context, TutorialOverlayStateArgs.ScreenType screenType, RectTransform numberOfUnitBackground, int previousScreenSortingOrder)
    : StateArgs, IContextable
{
    public enum ScreenType
    {
        FreeDuplicates = 0,
        MoreChampions = 1,
    }

    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public ScreenType ScreenToPresent { get; } = screenType;

    /// <summary>The hero details screen's champion-count background: the area the more-champions dim leaves uncovered.</summary>
    public RectTransform NumberOfUnitBackground { get; } = numberOfUnitBackground ?? throw new ArgumentNullException(nameof(numberOfUnitBackground));

    /// <summary>The sorting order of the screen below; the dim draws one step above it.</summary>
    public int PreviousScreenSortingOrder { get; } = previousScreenSortingOrder;
}
