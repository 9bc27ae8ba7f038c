using System.Numerics;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A list of one side's synergies, as the synergy panel controller drives it.</summary>
public interface ISynergyPanelView
{
    /// <summary>Whether the panel hides itself when the side has no synergy to show.</summary>
    bool DisableIfEmpty { get; }

    /// <summary>Adds an entry for the synergy, or updates the entry it has.</summary>
    void AddSynergy(SynergyViewData synergyViewData);

    void RemoveAllSynergies();

    void DisablePanel();

    void RemoveSynergy(string synergyId);

    void BringToTop(string synergyId);

    /// <summary>Marks the entry while a placement being previewed would add a champion to it.</summary>
    void SetPotentialState(string synergyId, bool isPotentialState);

    /// <summary>Plays the entry's activation from a screen point (pixels, bottom-left origin).</summary>
    void ShowSynergyIncreased(string synergyId, Vector2 fromPosition);

    SynergyUiView GetSynergyView(string synergyId);
}
