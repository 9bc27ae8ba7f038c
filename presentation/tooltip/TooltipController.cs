using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Places a tooltip over the element that opened it: a holder the element's size at the element's place under the
/// popup's parent, the tooltip inside it, kept within the parent's rect where it can.
/// </summary>
public sealed class TooltipController
{
    private readonly SceneTemplate _template;
    private readonly TooltipViewData _tooltipViewData;
    private readonly Transform? _parent;

    public TooltipController(SceneTemplate tooltipTemplate, TooltipViewData tooltipViewData, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(tooltipTemplate);
        ArgumentNullException.ThrowIfNull(tooltipViewData);
        _template = tooltipTemplate;
        _tooltipViewData = tooltipViewData;
        _parent = parent;
    }

    /// <summary>The holder made by <see cref="Setup"/>; a child of the parent, so it goes with it.</summary>
    public SceneObject? TooltipHolder { get; private set; }

    /// <summary>The tooltip instance, once set up.</summary>
    public TooltipUiView? UiView { get; private set; }

    /// <exception cref="InvalidOperationException">The holder has no rect transform, or the template holds no tooltip view.</exception>
    /// <exception cref="ArgumentException">There is no parent to put the tooltip under.</exception>
    public void Setup()
    {
        var holder = new SceneObject("TooltipHolder");
        var holderRect = holder.AddComponent<RectTransform>()
            ?? throw new InvalidOperationException("Unable to create tooltip holder with rect transform");
        if (_parent is null)
        {
            holder.Destroy();
            throw new ArgumentException("Parent is not set");
        }
        holder.SetParent(_parent.SceneObject, keepWorldPlacement: false);
        TooltipHolder = holder;
        // The popup's canvas is usually made this very frame: lay it out (scaled to the screen) before measuring.
        _parent.SceneObject.Engine.Ui.Prepare();
        if (_tooltipViewData.Source is { } source)
        {
            var sourceRect = source.SceneObject.GetComponent<RectTransform>();
            // The holder takes the element's pivot too, so that with its size it covers the element exactly.
            if (sourceRect is not null)
            {
                sourceRect.ApplyPlacementFromRoot();
                holderRect.Pivot = sourceRect.Pivot;
            }
            holderRect.ApplyPlacementFromRoot();
            holder.Transform.Position = OnParentCanvas(source);
            holderRect.SizeDelta = sourceRect?.Size ?? Vector2.Zero;
        }
        var instance = SceneObject.Instantiate(_template, holder);
        UiView = instance.GetComponent<TooltipUiView>()
            ?? throw new InvalidOperationException($"The tooltip template '{_template.Key}' holds no {nameof(TooltipUiView)}");
        UiView.Init(_tooltipViewData);
        if (_parent.SceneObject.GetComponent<RectTransform>() is { } bounds) UiView.KeepInside(bounds);
    }

    /// <summary>
    /// The element's place on the parent's canvas. A popup's canvas stands at another depth before the camera than the
    /// screen's below it, where the same world point shows elsewhere and larger or smaller, so the point goes through
    /// the screen from the element's canvas to the parent's.
    /// </summary>
    private Vector3 OnParentCanvas(Transform source)
    {
        var from = RootCanvasOf(source.SceneObject);
        var to = RootCanvasOf(_parent!.SceneObject);
        if (from is null || to is null || from == to) return source.Position;
        var screen = from.WorldToScreen(source.Position);
        return to.EventCamera is { } camera
            ? camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, to.PlaneDistance))
            : new Vector3(screen.X, screen.Y, 0f);
    }

    private static Canvas? RootCanvasOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas) return canvas.RootCanvas;
        }
        return null;
    }
}
