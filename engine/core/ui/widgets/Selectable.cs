using Engine.Scene;
using Engine.UI.Events;

namespace Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>
/// The base of the interactive widgets: an interactable flag (also cleared by a non-interactable canvas group above),
/// a state from the pointer (normal, highlighted while hovered, pressed while held, disabled) and a colour tint of its
/// target graphic for that state. The tint multiplies the graphic's own colour rather than replacing it.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _hovered;
    private bool _held;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; the first graphic of the object unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : _held ? SelectionState.Pressed
        : _hovered ? SelectionState.Highlighted
        : IsSelected ? SelectionState.Selected
        : SelectionState.Normal;

    protected bool IsSelected => Engine.Ui.EventSystem?.CurrentSelected == SceneObject;

    /// <summary>Interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    public virtual void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => _hovered = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) _held = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => _held = false;

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        _hovered = _held = false;
        ApplyTint();
    }

    protected internal override void LateUpdate() => ApplyTint();

    protected void ApplyTint()
    {
        if (TargetGraphic is null) return;
        var colors = Colors;
        var tint = CurrentState switch
        {
            SelectionState.Highlighted => colors.Highlighted,
            SelectionState.Pressed => colors.Pressed,
            SelectionState.Selected => colors.Selected,
            SelectionState.Disabled => colors.Disabled,
            _ => colors.Normal,
        };
        TargetGraphic.TintColor = IsActiveAndEnabled ? tint * colors.ColorMultiplier : Color.White;
    }
}
