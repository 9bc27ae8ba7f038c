using Engine.UI.Events;

namespace Engine.UI;

/// <summary>Raises <see cref="OnClick"/> for a click while interactable; a click on a disabled button raises nothing.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
