/*
 * Turns the canvas trees into sorted batches of draw entries. Each root canvas opens a batch, and
 * a depth-first walk adds graphics parent before child, so entry order follows the hierarchy. A
 * nested canvas that overrides sorting gets its own batch. Clip, alpha and raycast blocking travel
 * down as arguments, so a change made at one object reaches its descendants but not its siblings.
 */
using Engine.Scene;

namespace Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>The batches of the last <see cref="Prepare"/>, in drawing order.</summary>
    internal IReadOnlyList<CanvasBatch> Batches => _batches;

    private void BuildBatches()
    {
        // Last run's batches return to the pool emptied, because NewBatch hands them out without
        // clearing their entries.
        foreach (var batch in _batches)
        {
            batch.Entries.Clear();
            _batchPool.Add(batch);
        }
        _batches.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsRootCanvas) continue;
            var batch = NewBatch(canvas);
            Visit(canvas.SceneObject, batch, null, 1f, true, isBatchRoot: true);
        }
        // Insertion sort keeps equal orders in the order they were found.
        for (var i = 1; i < _batches.Count; i++)
        {
            var current = _batches[i];
            var j = i - 1;
            while (j >= 0 && _batches[j].Order > current.Order)
            {
                _batches[j + 1] = _batches[j];
                j--;
            }
            _batches[j + 1] = current;
        }
    }

    /// <summary>
    /// Adds the batch to the list at once, so a nested canvas's batch is found after its parent's
    /// and stays behind it when their orders are equal.
    /// </summary>
    private CanvasBatch NewBatch(Canvas canvas)
    {
        CanvasBatch batch;
        if (_batchPool.Count > 0)
        {
            batch = _batchPool[^1];
            _batchPool.RemoveAt(_batchPool.Count - 1);
        }
        else
        {
            batch = new CanvasBatch();
        }
        batch.Canvas = canvas;
        batch.Order = canvas.RenderOrder;
        _batches.Add(batch);
        return batch;
    }

    private void Visit(SceneObject node, CanvasBatch batch, Rect? clip, float alpha, bool blocksRaycasts, bool isBatchRoot)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        RectTransform? clipRect = null;
        var hideOwnGraphics = false;
        // This pass finishes before any entry is added, so a group affects the graphics on its own
        // object wherever it sits among the components.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Skipped for a batch's own canvas; otherwise the second visit to this node would
                // open yet another batch without end.
                case Canvas canvas when !isBatchRoot:
                    // A disabled nested canvas drops its whole subtree.
                    if (!canvas.IsActiveAndEnabled) return;
                    if (canvas.OverrideSorting)
                    {
                        Visit(node, NewBatch(canvas), clip, alpha, blocksRaycasts, isBatchRoot: true);
                        return;
                    }
                    break;
                case CanvasGroup group when group.IsActiveAndEnabled:
                    // Nested groups multiply, 0.5 inside 0.5 giving 0.25; one that ignores its
                    // parents starts again from its own alpha.
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    // Once an ancestor group turns blocking off it stays off below, unless a group
                    // ignores its parents and blocks itself.
                    blocksRaycasts = (blocksRaycasts || group.IgnoreParentGroups) && group.BlocksRaycasts;
                    break;
                case RectMask rectMask when rectMask.IsActiveAndEnabled:
                    clipRect = rectMask.RectTransform;
                    break;
                case Mask graphicMask when graphicMask.IsActiveAndEnabled:
                    clipRect = graphicMask.RectTransform;
                    hideOwnGraphics = !graphicMask.ShowMaskGraphic;
                    break;
            }
        }
        var root = batch.Canvas.RootCanvas;
        var localToScreen = LocalToScreen(node, root);
        for (var i = 0; i < components.Count; i++)
        {
            // Entries take the inherited clip, not this object's own mask. Hidden graphics are
            // still listed, so they can take pointer hits.
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                batch.Entries.Add(new DrawEntry(graphic, clip, alpha, blocksRaycasts, localToScreen, Hidden: hideOwnGraphics));
        }
        if (clipRect is not null)
        {
            var bounds = ScreenBounds(clipRect, root);
            // Intersecting means a nested mask can only narrow the area its ancestors left.
            clip = clip is { } outer ? outer.Intersect(bounds) : bounds;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], batch, clip, alpha, blocksRaycasts, isBatchRoot: false);
    }
}
