using System.Numerics;
using Engine.Loop;
using Engine.Scene;

namespace Engine.UI.Events;

/// <summary>
/// Turns touch 0 (the mouse) into pointer events on the UI, once a frame in its update. Disabling it is the touch
/// lock: while disabled nothing is dispatched, and a press under way when it was disabled is dropped without an up,
/// click or end-drag, so nothing reacts to a touch that began before the lock. The most recently enabled event
/// system of an engine is <see cref="Current"/>.
/// <para>Input details: a drag begins once the pointer is <see cref="PixelDragThreshold"/> screen pixels (8 by
/// default, the usual desktop threshold) from where it was pressed, and a press that dragged never clicks. A click is a
/// release over the same click handler that took the press. Enter and exit go to every object of the hovered chain
/// that gains or loses the pointer. Pressing selects the first selectable up the chain of the object hit (or clears
/// the selection), which is how input fields take and lose focus.</para>
/// </summary>
public sealed partial class EventSystem : Component
{
    private readonly List<RaycastResult> _hits = [];
    private readonly List<SceneObject> _hovered = [];
    private readonly List<SceneObject> _hoverScratch = [];
    private readonly PointerEventData _pointer = new();
    private bool _pressActive;
    private InputModule? _module;

    /// <summary>Distance in screen pixels the pointer must travel from the press before a drag begins.</summary>
    public float PixelDragThreshold { get; set; } = 8f;

    /// <summary>The object that has focus (an input field being typed into), or null.</summary>
    public SceneObject? CurrentSelected { get; private set; }

    /// <summary>The current engine's event system: the most recently enabled one, else the last one disabled (so a touch lock can be lifted).</summary>
    public static EventSystem? Current => EngineLoop.Current.Ui.EventSystem;

    /// <summary>The pointer's data as last dispatched.</summary>
    public PointerEventData Pointer => _pointer;

    /// <summary>The graphics under a screen point, topmost first, as the pointer would hit them now.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        Engine.Ui.EnsurePrepared();
        Engine.Ui.Raycast(screenPoint, results);
    }

    /// <summary>Moves the focus; the old object hears deselect, the new one select.</summary>
    public void SetSelected(SceneObject? selected)
    {
        if (selected == CurrentSelected) return;
        var previous = CurrentSelected;
        CurrentSelected = selected;
        ExecuteEvents.Execute<IDeselectHandler>(previous, null, static (h, _) => h.OnDeselect());
        ExecuteEvents.Execute<ISelectHandler>(selected, null, static (h, _) => h.OnSelect());
    }

    protected internal override void OnEnable() => Engine.Ui.EventSystemEnabled(this);

    /// <summary>The pointer input of this event system.</summary>
    public InputModule CurrentInputModule => _module ??= new InputModule(this);

    protected internal override void OnDisable()
    {
        DropPress();
        Engine.Ui.EventSystemDisabled(this);
    }

    /// <summary>
    /// Forgets the press, drag and hover under way without telling anyone, and what the pointer last hit: a locked
    /// event system would otherwise keep the screen that was under it alive, however long it stays locked.
    /// </summary>
    internal void DropPress()
    {
        _pressActive = false;
        _hovered.Clear();
        _hits.Clear();
        _pointer.Dragging = false;
        _pointer.PointerPress = _pointer.RawPointerPress = _pointer.PointerDrag = null;
        _pointer.PointerPressRaycast = _pointer.PointerCurrentRaycast = default;
    }

    protected internal override void Update()
    {
        if (Engine.Ui.DispatchingEventSystem != this) return;
        Engine.Ui.Prepare();
        ProcessPointer();
        if (CurrentSelected is { IsDestroyed: false, ActiveInHierarchy: true } selected)
            ExecuteEvents.Execute<IUpdateSelectedHandler>(selected, null, static (h, _) => h.OnUpdateSelected());
        else if (CurrentSelected is not null) CurrentSelected = null;
    }
}
