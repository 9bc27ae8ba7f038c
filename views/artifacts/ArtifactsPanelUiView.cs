using Engine.Scene;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The scrolling list of one side's artifacts on the Tournament and Opponent screens, one entry per artifact id, in
/// the order they were last added; every change lets the entries glide to their new places.
/// </summary>
public sealed class ArtifactsPanelUiView : Component, IArtifactPanelUiView
{
    /// <summary>Seconds the entries take to glide to their new places.</summary>
    public const float ReorderSeconds = 1f;

    private readonly Dictionary<string, ArtifactUiView> _artifactUiViews = [];

    /// <summary>An entry was tapped: its artifact id and its icon's transform.</summary>
    public event Action<string, Transform>? OnArtifactClicked;

    /// <summary>Makes the entries; a template of a <see cref="ClickableArtifactUiView"/> makes them report taps.</summary>
    public SceneTemplate ArtifactUiViewTemplate { get; set; } = null!;

    public ReorderableScrollComponent ArtifactsUiPanel { get; set; } = null!;

    public bool DisablePanelIfEmpty => false;

    public void AddArtifact(ArtifactViewData artifactViewData)
    {
        var id = artifactViewData.Id ?? string.Empty;
        if (!_artifactUiViews.TryGetValue(id, out var entry))
        {
            entry = ArtifactsUiPanel.AddElement<ArtifactUiView>(ArtifactUiViewTemplate);
            entry.SetIcon(artifactViewData.ViewConfig?.ArtifactIcon);
            entry.Init(artifactViewData);
            if (entry is ClickableArtifactUiView clickable)
            {
                clickable.OnArtifactClicked += clickedId => FireArtifactClickedEvent(clickedId, GetArtifactTransform(clickedId));
            }
            _artifactUiViews[id] = entry;
        }
        entry.SetTier(artifactViewData.Tier, 0);
        entry.SceneObject.SetAsLastSibling();
        ArtifactsUiPanel.Reorder(ReorderSeconds);
    }

    public void RemoveArtifact(string artifactId)
    {
        if (!_artifactUiViews.Remove(artifactId, out var entry)) return;
        ArtifactsUiPanel.RemoveElement(entry);
        ArtifactsUiPanel.Reorder(ReorderSeconds);
    }

    public void RemoveAll()
    {
        foreach (var entry in _artifactUiViews.Values) ArtifactsUiPanel.RemoveElement(entry);
        _artifactUiViews.Clear();
        ArtifactsUiPanel.Reorder();
    }

    public void DisableArtifactPanel() => SceneObject.SetActive(false);

    /// <summary>Puts the entry first; unlike the synergy panel, the list keeps its scroll position.</summary>
    public void BringToTop(string artifactId)
    {
        if (!_artifactUiViews.TryGetValue(artifactId, out var entry)) return;
        entry.SceneObject.SetSiblingIndex(0);
        ArtifactsUiPanel.Reorder(ReorderSeconds);
    }

    /// <summary>The entry's icon, or the list when the artifact has no entry, so a tooltip or a reward always has a target.</summary>
    public Transform GetArtifactTransform(string artifactId) =>
        _artifactUiViews.TryGetValue(artifactId, out var entry) ? entry.IconTransform : ArtifactsUiPanel.Transform;

    /// <summary>The entry's place in the list, from 1.</summary>
    /// <exception cref="KeyNotFoundException">The artifact has no entry.</exception>
    public int GetPositionInPanel(string artifactId) => _artifactUiViews[artifactId].SceneObject.GetSiblingIndex() + 1;

    public int GetNumberOfUiViews() => _artifactUiViews.Count;

    /// <exception cref="KeyNotFoundException">The artifact has no entry.</exception>
    public ArtifactViewConfig? GetArtifactViewConfig(string artifactId) => _artifactUiViews[artifactId].ViewConfig;

    public void ShowArtifactActivation(string artifactId)
    {
        if (_artifactUiViews.TryGetValue(artifactId, out var entry)) entry.PlayActivationTimeline();
    }

    public void FireArtifactClickedEvent(string artifactId, Transform artifactTransform) => OnArtifactClicked?.Invoke(artifactId, artifactTransform);
}
