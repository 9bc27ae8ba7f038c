using System.Numerics;
using Engine.Scene;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>
/// Fills a synergy panel from a side's synergies and forwards highlights, removals and activations to it. The view
/// keeps the entries: an update adds or refreshes entries and never removes one (callers use <see cref="RemoveSynergy"/>),
/// and a panel it has disabled it never shows again.
/// </summary>
public sealed class SynergyPanelController
{
    private readonly ISynergyPanelView? synergyPanelView;
    private readonly SynergiesCatalog synergiesCatalog;

    /// <param name="synergyPanelView">The panel; none makes the updates load and show nothing.</param>
    /// <param name="synergiesCatalog">Where each synergy's view configuration is found.</param>
    public SynergyPanelController(ISynergyPanelView? synergyPanelView, SynergiesCatalog synergiesCatalog)
    {
        ArgumentNullException.ThrowIfNull(synergiesCatalog);
        this.synergyPanelView = synergyPanelView;
        this.synergiesCatalog = synergiesCatalog;
    }

    /// <summary>
    /// Shows the synergies in list order, each brought to the top as it is added, so the last ends on top. Without
    /// inactive synergies, a side with no active one disables a panel that hides when empty and leaves any other as
    /// it was.
    /// </summary>
    /// <exception cref="KeyNotFoundException">A synergy is not in the catalogue; the loader is released first.</exception>
    public async Task UpdateSynergiesAsync(SynergiesData synergies, bool includeInactiveSynergies)
    {
        ArgumentNullException.ThrowIfNull(synergies);
        var list = synergies.List;
        if (!includeInactiveSynergies && !list.Exists(synergy => synergy.IsActive) && synergyPanelView is { DisableIfEmpty: true } hiding)
        {
            hiding.DisablePanel();
            hiding.RemoveAllSynergies();
            return;
        }
        if (list.Count == 0)
        {
            synergyPanelView?.RemoveAllSynergies();
            return;
        }
        using var loader = new AssetLoader();
        foreach (var synergy in list) loader.AddAssetReference(Entry(synergy.Id).SynergyViewConfig);
        await loader.LoadAsync();
        // The screen may have gone while the configurations loaded (a skipped battle leaves its versus screen at once).
        if (synergyPanelView is null or Component { IsDestroyed: true }) return;
        foreach (var synergy in list)
        {
            if (!synergy.IsActive && !includeInactiveSynergies) continue;
            var config = loader.GetAsset<SynergyViewConfig>(Entry(synergy.Id).SynergyViewConfig);
            synergyPanelView.AddSynergy(new SynergyViewData(config, synergy));
            synergyPanelView.BringToTop(synergy.Id);
        }
    }

    /// <summary>Marks the synergy while a placement being previewed would add to it; a marked one comes to the top first.</summary>
    public void SetPotentialSynergyState(string synergyId, bool isPotentialState)
    {
        if (synergyPanelView is null) return;
        if (isPotentialState) synergyPanelView.BringToTop(synergyId);
        synergyPanelView.SetPotentialState(synergyId, isPotentialState);
    }

    public void RemoveSynergy(string synergyId) => synergyPanelView?.RemoveSynergy(synergyId);

    public SynergyUiView? GetSynergyView(string synergyId) => synergyPanelView?.GetSynergyView(synergyId);

    /// <summary>Plays the synergy's activation from a screen point, in pixels.</summary>
    public void ShowSynergyActivation(string synergyId, Vector2 screenPosition) => synergyPanelView?.ShowSynergyIncreased(synergyId, screenPosition);

    private SynergyCatalogEntry Entry(string synergyId) =>
        synergiesCatalog.GetEntry(synergyId) ?? throw new KeyNotFoundException($"The synergies catalogue has no entry '{synergyId}'");
}
