using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The battle screens' compact row of one side's synergy icons: the first <see cref="MaxIcons"/> as icons, the rest
/// counted on the overflow label ("+2" for seven).
/// </summary>
public sealed class SynergyBattlePanelUiView : Component, ISynergyPanelView
{
    public const int MaxIcons = 5;

    public SceneTemplate SynergyUiViewTemplate { get; set; } = null!;

    public Transform SynergiesUiPanel { get; set; } = null!;

    public SceneObject SynergiesCounter { get; set; } = null!;

    public Label SynergiesCount { get; set; } = null!;

    public int TotalSynergies { get; private set; }

    public bool DisableIfEmpty => true;

    public void AddSynergy(SynergyViewData synergyViewData)
    {
        TotalSynergies++;
        if (TotalSynergies <= MaxIcons)
        {
            var icon = SceneObject.Instantiate(SynergyUiViewTemplate, SynergiesUiPanel.SceneObject).GetComponent<SynergyBattleUiView>()
                ?? throw new InvalidOperationException($"The icon template '{SynergyUiViewTemplate.Key}' holds no {nameof(SynergyBattleUiView)}");
            icon.SetIcon(synergyViewData.ViewConfig?.Icon);
            return;
        }
        SynergiesCounter.SetActive(true);
        SynergiesCount.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", TotalSynergies - MaxIcons);
    }

    /// <summary>Empties the row and its count, so that the row can be filled again.</summary>
    public void RemoveAllSynergies()
    {
        foreach (var child in SynergiesUiPanel.SceneObject.Children) child.Destroy();
        TotalSynergies = 0;
        SynergiesCounter.SetActive(false);
    }

    public void DisablePanel() => SceneObject.SetActive(false);

    public void RemoveSynergy(string synergyId)
    {
    }

    public void BringToTop(string synergyId)
    {
    }

    public void SetPotentialState(string synergyId, bool isPotentialState)
    {
    }

    public void ShowSynergyIncreased(string synergyId, Vector2 fromPosition)
    {
    }

    /// <exception cref="NotImplementedException">Always: the row keeps icons, not entries.</exception>
    public SynergyUiView GetSynergyView(string synergyId) =>
        throw new NotImplementedException($"The battle row keeps icons, not entries: it has no view of synergy {synergyId}");
}
