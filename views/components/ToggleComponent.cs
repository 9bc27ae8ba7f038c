using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// An on/off switch over a slider the player cannot drag (0 off, 1 on). A click reports the new state first, then
/// plays the matching timeline, which is expected to move the slider through the track bound to this object.
/// </summary>
public sealed class ToggleComponent : Component, IPointerClickHandler
{
    private Slider? _slider;

    public ClickEvent OnClicked { get; } = new();

    public TimelineDirector? OnToggleOnTimeline { get; set; }

    public TimelineDirector? OnToggleOffTimeline { get; set; }

    public bool State => Slider.Value >= 0.5f;

    private Slider Slider => _slider ??= GetComponent<Slider>() ?? SceneObject.AddComponent<Slider>();

    public void AddClickedListener(Action<bool> listener) => OnClicked.AddListener(listener);

    public void RemoveClickedListener(Action<bool> listener) => OnClicked.RemoveListener(listener);

    /// <summary>Shows <paramref name="state"/>: through its timeline when animating and one is set, else at once.</summary>
    public void Toggle(bool state, bool animate)
    {
        var timeline = state ? OnToggleOnTimeline : OnToggleOffTimeline;
        if (animate && timeline is not null)
        {
            timeline.Play();
            return;
        }
        Slider.Value = state ? 1f : 0f;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        var newState = !State;
        OnClicked.Invoke(newState);
        Toggle(newState, animate: true);
    }

    protected override void Awake()
    {
        Slider.Interactable = false;
        OnToggleOnTimeline?.SetBinding(ButtonComponent.PressedTrack, SceneObject);
        OnToggleOffTimeline?.SetBinding(ButtonComponent.PressedTrack, SceneObject);
    }
}
