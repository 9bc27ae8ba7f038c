using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The scrolling list of one side's synergies on the Tournament and Opponent screens, one entry per synergy id;
/// every change lets the entries glide to their new places.
/// </summary>
public sealed class SynergyPanelUiView : Component, ISynergyPanelView
{
    /// <summary>Seconds the entries take to glide to their new places.</summary>
    public const float ReorderSeconds = 1f;

    private readonly Dictionary<string, SynergyUiView> _synergyUiViews = [];
    private Camera? _cachedCanvasCamera;
    private bool _canvasCameraCached;

    /// <summary>An entry was tapped: its synergy id and its transform.</summary>
    public event Action<string, Transform>? OnSynergyClicked;

    /// <summary>Makes the entries; a template of a <see cref="ClickableSynergyUiView"/> makes them report taps.</summary>
    public SceneTemplate SynergyUiViewTemplate { get; set; } = null!;

    public ReorderableScrollComponent SynergiesUiPanel { get; set; } = null!;

    public Transform? TutorialTooltipHintTransform { get; set; }

    /// <summary>Played when a champion leaves the board.</summary>
    public TimelineDirector? SynergyRemovalTimeline { get; set; }

    public bool DisableIfEmpty => false;

    /// <summary>The camera of the canvas that holds the panel (null for an overlay canvas), looked up once.</summary>
    public Camera? CanvasCamera
    {
        get
        {
            if (_canvasCameraCached) return _cachedCanvasCamera;
            var canvas = FindCanvas();
            if (canvas is null) return null;
            _cachedCanvasCamera = canvas.EventCamera;
            _canvasCameraCached = true;
            return _cachedCanvasCamera;
        }
    }

    public void AddSynergy(SynergyViewData synergyViewData)
    {
        var id = synergyViewData.SynergyData.Id;
        if (!_synergyUiViews.ContainsKey(id))
        {
            var entry = SynergiesUiPanel.AddElement<SynergyUiView>(SynergyUiViewTemplate);
            entry.Init(CanvasCamera, synergyViewData);
            _synergyUiViews[id] = entry;
            if (entry is ClickableSynergyUiView clickable)
            {
                clickable.OnSynergyClicked += clickedId => FireSynergyClickedEvent(clickedId, clickable.Transform);
            }
        }
        UpdateSynergy(synergyViewData);
        SynergiesUiPanel.Reorder(ReorderSeconds);
    }

    /// <exception cref="ArgumentNullException">The synergy has no entry.</exception>
    public void UpdateSynergy(SynergyViewData synergyViewData)
    {
        var entry = Entry(synergyViewData.SynergyData.Id);
        entry.SetSynergyCount(synergyViewData.SynergyData.Count);
        entry.SetActiveState(synergyViewData.SynergyData.Tier >= 0);
    }

    public void RemoveSynergy(string synergyId)
    {
        if (!TryDestroySynergyView(synergyId)) return;
        SynergiesUiPanel.Reorder(ReorderSeconds);
        _synergyUiViews.Remove(synergyId);
    }

    /// <summary>Removes the entry's view but keeps its id; true when there was an entry.</summary>
    public bool TryDestroySynergyView(string synergyId)
    {
        if (!_synergyUiViews.TryGetValue(synergyId, out var entry)) return false;
        SynergiesUiPanel.RemoveElement(entry);
        return true;
    }

    public void RemoveAllSynergies()
    {
        foreach (var id in _synergyUiViews.Keys) TryDestroySynergyView(id);
        _synergyUiViews.Clear();
    }

    public void DisablePanel() => SceneObject.SetActive(false);

    public void BringToTop(string synergyId)
    {
        if (!_synergyUiViews.TryGetValue(synergyId, out var entry)) return;
        entry.SceneObject.SetAsFirstSibling();
        SynergiesUiPanel.Reorder(ReorderSeconds);
        SynergiesUiPanel.ResetInitialPosition();
    }

    public void SetPotentialState(string synergyId, bool isPotentialState)
    {
        if (_synergyUiViews.TryGetValue(synergyId, out var entry)) entry.SetPotentialState(isPotentialState);
    }

    /// <exception cref="ArgumentNullException">The synergy has no entry.</exception>
    public void ShowSynergyIncreased(string synergyId, Vector2 fromPosition)
    {
        Entry(synergyId).OnActivateSynergy(fromPosition);
        SynergiesUiPanel.Reorder(ReorderSeconds);
    }

    /// <exception cref="ArgumentNullException">The synergy has no entry.</exception>
    public SynergyUiView GetSynergyView(string synergyId) => Entry(synergyId);

    /// <summary>The entry's transform, or the list's when the synergy has none, so a tooltip always has an anchor.</summary>
    public Transform GetSynergyTransform(string synergyId) =>
        _synergyUiViews.TryGetValue(synergyId, out var entry) ? entry.Transform : SynergiesUiPanel.Transform;

    /// <summary>The entry's place in the list, from 1.</summary>
    /// <exception cref="KeyNotFoundException">The synergy has no entry.</exception>
    public int GetPositionInPanel(string synergyId) => _synergyUiViews[synergyId].SceneObject.GetSiblingIndex() + 1;

    public int GetNumberOfUiViews() => _synergyUiViews.Count;

    /// <exception cref="KeyNotFoundException">The synergy has no entry.</exception>
    public SynergyViewConfig? GetSynergyViewConfig(string synergyId) => _synergyUiViews[synergyId].ViewConfig;

    public void PlaySynergyRemovalTimeline() => SynergyRemovalTimeline?.PlayFromStart(rebuildGraph: false);

    public void FireSynergyClickedEvent(string synergyId, Transform synergyTransform) => OnSynergyClicked?.Invoke(synergyId, synergyTransform);

    private SynergyUiView Entry(string synergyId) =>
        _synergyUiViews.TryGetValue(synergyId, out var entry)
            ? entry
            : throw new ArgumentNullException("Synergy " + synergyId + " was not added to the panel!");

    private Canvas? FindCanvas()
    {
        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas) return canvas;
        }
        return null;
    }
}
