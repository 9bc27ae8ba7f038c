using Quenlark.ScreenStack;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Tessarine.Views;


namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Makes the tutorial's popup screens with their argument records, which belong to the screen layer above this
/// one; the tournament tutorial pushes them itself.
/// </summary>
public interface ITournamentTutorialPopups
{
    /// <summary>The champion introduction for the first bench champion and its bench card.</summary>
    (IStateBase State, StateArgs Args) CreateChampionIntroduction(ChampionPanelData champion, ChampionCardUiView card);

    /// <summary>The synergy lesson on the synergy and its entry in the panel.</summary>
    (IStateBase State, StateArgs Args) CreateSynergyTutorial(SynergyViewData synergy, SynergyUiView activatedSynergyView);
}
