using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>
/// Raises each clip's event on the first frame the clip is active (also when the timeline starts inside it), once
/// until the clip is left. The triggered flag is kept per clip: with one flag for the whole track, an inactive clip
/// would clear it every frame and the active clip's event would be raised every frame.
/// </summary>
public sealed class EventsTrackMixerBehaviour : PlayableBehaviour
{
    private bool[] _triggered = [];

    public override void OnPlayableCreate(Playable playable) => _triggered = new bool[playable.InputCount];

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        for (var i = 0; i < playable.InputCount; i++)
        {
            if (playable.GetInputWeight(i) <= 0)
            {
                _triggered[i] = false;
                continue;
            }
            if (_triggered[i]) continue;
            var behaviour = playable.GetInput(i)!.GetBehaviour<EventsTrackBehaviour>();
            _triggered[i] = true;
            Raise(behaviour);
        }
    }

    public override void OnGraphStop(Playable playable) => Array.Clear(_triggered);

    public override void OnPlayableDestroy(Playable playable) => Array.Clear(_triggered);

    private static void Raise(EventsTrackBehaviour behaviour)
    {
        switch (behaviour.TrackEvent)
        {
            case EventConfig plain: plain.EventTrigger.Invoke(); break;
            case EventFloatConfig withFloat: withFloat.EventTrigger.Invoke(behaviour.FloatParam); break;
            case EventIntConfig withInt: withInt.EventTrigger.Invoke(behaviour.IntParam); break;
            case EventObjectConfig withObject: withObject.EventTrigger.Invoke(behaviour.ObjectParam); break;
            case EventStringConfig withString: withString.EventTrigger.Invoke(behaviour.StringParam); break;
        }
    }
}
