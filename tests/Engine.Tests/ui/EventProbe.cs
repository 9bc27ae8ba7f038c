/*
 * Turns the pointer callbacks an object receives into strings, so that a test can compare their
 * exact order. Each handler goes through one helper that appends the entry and keeps the event
 * data. The prefix is the name of the object holding the probe, which may be a parent of the
 * object that was hit.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI.Events;

namespace Engine.Tests.UI;

/// <summary>Records every pointer event it receives as "object:Event".</summary>
public sealed class EventProbe : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Events { get; } = [];

    /// <summary>
    /// A live reference, not a snapshot: its values move on with later pointer activity. Null until
    /// the first event arrives.
    /// </summary>
    public PointerEventData? LastData { get; private set; }

    /// <summary>The pointer's movement at each drag event (the event data object itself is reused).</summary>
    public List<Vector2> DragDeltas { get; } = [];

    private void Note(string name, PointerEventData data)
    {
        Events.Add($"{SceneObject.Name}:{name}");
        LastData = data;
    }

    public void OnPointerEnter(PointerEventData eventData) => Note("Enter", eventData);

    public void OnPointerExit(PointerEventData eventData) => Note("Exit", eventData);

    public void OnPointerDown(PointerEventData eventData) => Note("Down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Note("Up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Note("Click", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Note("BeginDrag", eventData);

    public void OnDrag(PointerEventData eventData)
    {
        // Vector2 is a value type, so the list holds this event's movement even after the shared
        // data changes.
        DragDeltas.Add(eventData.Delta);
        Note("Drag", eventData);
    }

    public void OnEndDrag(PointerEventData eventData) => Note("EndDrag", eventData);
}
