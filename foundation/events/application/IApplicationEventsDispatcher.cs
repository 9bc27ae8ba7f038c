/*
 * Lets code register for life-cycle notifications without being able to raise them.
 */
namespace Quenlark.ApplicationEvents;

public interface IApplicationEventsDispatcher
{
    void AddListener(IApplicationEventsListener listener);

    void RemoveListener(IApplicationEventsListener listener);
}
