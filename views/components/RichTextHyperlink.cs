using Engine.Input;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Reports the id of the link (<c>&lt;link="id"&gt;</c>) tapped in the rich-text label on the same object; a tap outside every link reports nothing.</summary>
public sealed class RichTextHyperlink : Component, IPointerClickHandler
{
    private readonly OnSelectTextEvent _onSelect = new();
    private Canvas? _canvas;

    public Label? LinkText { get; set; }

    public void AddListener(Action<string> listener) => _onSelect.AddListener(listener);

    public void RemoveListener(Action<string> listener) => _onSelect.RemoveListener(listener);

    /// <summary>Looks up the link under the pointer where it is now, which is where the tap ended.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (LinkText is null || _canvas is null) return;
        var index = LinkText.FindLinkAt(Input.MousePosition, _canvas.EventCamera);
        if (index >= 0) _onSelect.Invoke(LinkText.GetLinkId(index));
    }

    /// <exception cref="NullReferenceException">No canvas is above the component.</exception>
    protected override void Awake()
    {
        _canvas = FindCanvas() ?? throw new NullReferenceException($"The hyperlink component on '{SceneObject.Name}' requires a canvas parent");
        LinkText ??= GetComponent<Label>();
        if (LinkText is not null) LinkText.RaycastTarget = true;
    }

    private Canvas? FindCanvas()
    {
        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas) return canvas;
        }
        return null;
    }
}
