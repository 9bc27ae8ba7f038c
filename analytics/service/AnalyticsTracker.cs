using Engine.Loop;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The base of every tracker: the event factory and the one payload serializer of the process. Handlers of screen,
/// tutorial and battle events run through <see cref="Guarded"/>, so a fault in analytics is logged and never
/// reaches the screen, the screen machine or a battle's frame that raised the event.
/// </summary>
public abstract class AnalyticsTracker
{
    protected AnalyticsTracker(IEventFactory eventFactory)
    {
        ArgumentNullException.ThrowIfNull(eventFactory);
        EventFactory = eventFactory;
    }

    public static IAnalyticsDataSerializer Serializer { get; } = new AnalyticsDataSerializer();

    public IEventFactory EventFactory { get; }

    /// <summary>Runs <paramref name="handler"/>; an exception it throws goes to the engine's log instead of the caller.</summary>
    protected static void Guarded(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            Log(exception);
        }
    }

    /// <summary>
    /// <see cref="Guarded(Action)"/> for handlers that run every battle tick: a static lambda over
    /// <paramref name="state"/> allocates nothing.
    /// </summary>
    protected static void Guarded<TState>(TState state, Action<TState> handler)
    {
        try
        {
            handler(state);
        }
        catch (Exception exception)
        {
            Log(exception);
        }
    }

    private static void Log(Exception exception)
    {
        if (EngineLoop.HasCurrent) EngineLoop.Current.Log.Exception(exception);
    }
}
