using Engine.Scene;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Fills an artifact panel with one side's owned artifacts, highest tier first, and forwards its effects.</summary>
public sealed class ArtifactPanelController
{
    private readonly ArtifactsCatalog _artifactsCatalog;
    private readonly ILogicConfiguration _configuration;

    public ArtifactPanelController(IArtifactPanelUiView uiView, ArtifactsCatalog artifactsCatalog, ILogicConfiguration configuration)
    {
        ArgumentNullException.ThrowIfNull(artifactsCatalog);
        ArgumentNullException.ThrowIfNull(configuration);
        UiView = uiView;
        _artifactsCatalog = artifactsCatalog;
        _configuration = configuration;
    }

    public IArtifactPanelUiView? UiView { get; }

    /// <summary>
    /// Adds or updates an entry per artifact, highest tier first; an empty list empties the panel (and hides it when
    /// the panel asks for that). A panel destroyed before or while the configs load is left alone.
    /// </summary>
    /// <exception cref="KeyNotFoundException">An artifact the catalogue does not know; the panel is not changed.</exception>
    public async Task UpdateAsync(IReadOnlyList<ArtifactData> artifacts)
    {
        ArgumentNullException.ThrowIfNull(artifacts);
        if (IsGone(UiView)) return;
        var view = UiView!;
        if (artifacts.Count == 0)
        {
            if (view.DisablePanelIfEmpty) view.DisableArtifactPanel();
            view.RemoveAll();
            return;
        }
        using var loader = new AssetLoader();
        foreach (var artifact in artifacts)
        {
            var entry = Entry(artifact.Id);
            loader.AddAssetReference(entry.ViewConfig);
            loader.AddAssetReference(entry.SpecificationConfig);
        }
        await loader.LoadAsync();
        if (loader.Status != AssetLoaderStatus.Succeeded)
            throw new InvalidOperationException("The artifacts' configs did not load", loader.OperationException);
        if (IsGone(view)) return;
        foreach (var artifact in GetOrderedArtifacts(artifacts))
        {
            var entry = Entry(artifact.Id);
            var viewConfig = loader.GetAsset<ArtifactViewConfig>(entry.ViewConfig);
            var specification = loader.GetAsset<ISpecificationConfig<ArtifactSpecification>>(entry.SpecificationConfig)!.GetData();
            view.AddArtifact(new ArtifactViewData(artifact.Id, viewConfig, specification.GetArtifactTier(artifact.Count)));
        }
    }

    /// <summary>By tier, highest first; artifacts of one tier keep the list's order.</summary>
    public IReadOnlyList<ArtifactData> GetOrderedArtifacts(IReadOnlyList<ArtifactData> artifacts)
    {
        ArgumentNullException.ThrowIfNull(artifacts);
        return [.. artifacts.OrderByDescending(a => _configuration.GetArtifactSpecificationConfig(a.Id!).GetData().GetArtifactTier(a.Count))];
    }

    public void BringToTop(string artifactId) => UiView?.BringToTop(artifactId);

    public Transform? GetArtifactTransform(string artifactId) => UiView?.GetArtifactTransform(artifactId);

    public void ShowArtifactActivation(string artifactId) => UiView?.ShowArtifactActivation(artifactId);

    private static bool IsGone(IArtifactPanelUiView? view) => view is null || view is Component { IsDestroyed: true };

    private ArtifactsCatalogEntry Entry(string? id) =>
        _artifactsCatalog.GetEntry(id) ?? throw new KeyNotFoundException($"The artifacts catalogue has no entry '{id}'");
}
