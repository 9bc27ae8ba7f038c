/*
 * Selects which director event a TimelineEventAction subscribes to; unset means OnPlay.
 */
namespace Quenlark.Tessarine.Views.Components;

public enum TimelineEvent
{
    OnPlay = 0,
    OnStop = 1,
    OnPause = 2,
}
