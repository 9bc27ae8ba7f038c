using Engine.Scene;
using Engine.UI.Events;

namespace ScreenStack.Tests.Scenes;

/// <summary>Turns a click on its object's graphic into an event.</summary>
internal sealed class ClickableComponent : Component, IPointerClickHandler
{
    public event Action? OnClicked;

    public void OnPointerClick(PointerEventData eventData) => OnClicked?.Invoke();
}
