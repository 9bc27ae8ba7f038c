/*
 * Pairs each tutorial popup's state from the screen factory with the arguments it needs, all
 * sharing the context given at construction. Nothing is shown here: the caller receives the pair
 * and has to present it.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The tournament tutorial's popups, made by the screen factory with their argument records.</summary>
public sealed class TournamentTutorialPopups(IScreenStateFactory factory, Context context) : ITournamentTutorialPopups
{
    public (IStateBase State, StateArgs Args) CreateChampionIntroduction(ChampionPanelData champion, ChampionCardUiView card) =>
        (factory.CreateChampionIntroductionTutorialState(), new ChampionIntroductionTutorialStateArgs(context, champion, card));

    /// <summary>
    /// Takes the live view of the activated synergy along with its data, so that view must exist
    /// before the call.
    /// </summary>
    public (IStateBase State, StateArgs Args) CreateSynergyTutorial(SynergyViewData synergy, SynergyUiView activatedSynergyView) =>
        (factory.CreateSynergyTutorialState(), new SynergyTutorialStateArgs(context) { SynergyViewData = synergy, ActivatedSynergyView = activatedSynergyView });
}
