/*
 * Relays one director event to TimelineAction. Awake finds the director, OnEnable subscribes Raise
 * to the chosen event, and OnDisable removes it.
 */
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Forwards one event of the director on the same object (play, stop or pause) to a wired action.</summary>
public sealed class TimelineEventAction : Component
{
    private TimelineDirector? _director;

    /// <summary>
    /// Change it only while the component is disabled: OnEnable and OnDisable each read it, and
    /// must pick the same event for Raise to be removed.
    /// </summary>
    public TimelineEvent TimelineEvent { get; set; }

    public UiEvent TimelineAction { get; } = new();

    protected override void Awake() => _director = GetComponent<TimelineDirector>();

    protected override void OnEnable()
    {
        // With no director on the object there is nothing to subscribe to, and the action is never
        // raised from here.
        if (_director is null) return;
        switch (TimelineEvent)
        {
            case TimelineEvent.OnPlay: _director.Played += Raise; break;
            case TimelineEvent.OnStop: _director.Stopped += Raise; break;
            case TimelineEvent.OnPause: _director.Paused += Raise; break;
        }
    }

    protected override void OnDisable()
    {
        if (_director is null) return;
        switch (TimelineEvent)
        {
            case TimelineEvent.OnPlay: _director.Played -= Raise; break;
            case TimelineEvent.OnStop: _director.Stopped -= Raise; break;
            case TimelineEvent.OnPause: _director.Paused -= Raise; break;
        }
    }

    private void Raise(TimelineDirector director) => TimelineAction.Invoke();
}
