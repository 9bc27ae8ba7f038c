/*
 * Carries the champion's panel data and bench card to the introduction popup, whose controller
 * reads both on creation and hands them to its view once the champion's look has loaded.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The champion the tutorial introduces, with its card on the tournament's bench.</summary>
public sealed class ChampionIntroductionTutorialStateArgs(Context context, ChampionPanelData championPanelData, ChampionCardUiView championCardUiView)
    : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    /// <summary>
    /// Taken unchecked: data without a catalogue entry fails only later, when the controller's
    /// InitViewAsync throws.
    /// </summary>
    public ChampionPanelData ChampionPanelData { get; } = championPanelData;

    public ChampionCardUiView ChampionCardUiView { get; } = championCardUiView ?? throw new ArgumentNullException(nameof(championCardUiView));
}
