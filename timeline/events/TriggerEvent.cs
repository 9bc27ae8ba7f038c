namespace Quenlark.Timeline;

/// <summary>An event without argument that templates and views add listeners to; listeners added or removed while it is raised take effect from the next raise.</summary>
public class TriggerEvent
{
    private Action[] _listeners = [];

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    public void RemoveListener(Action listener)
    {
        var index = Array.IndexOf(_listeners, listener);
        if (index >= 0) _listeners = [.. _listeners[..index], .. _listeners[(index + 1)..]];
    }

    public void Invoke()
    {
        foreach (var listener in _listeners) listener();
    }
}

/// <summary>An event with one argument; see <see cref="TriggerEvent"/>.</summary>
public class TriggerEvent<T>
{
    private Action<T>[] _listeners = [];

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    public void RemoveListener(Action<T> listener)
    {
        var index = Array.IndexOf(_listeners, listener);
        if (index >= 0) _listeners = [.. _listeners[..index], .. _listeners[(index + 1)..]];
    }

    public void Invoke(T value)
    {
        foreach (var listener in _listeners) listener(value);
    }
}

public sealed class FloatEvent : TriggerEvent<float>;

public sealed class IntEvent : TriggerEvent<int>;

/// <summary>Carries any engine object (a scene object, a component, an asset).</summary>
public sealed class ObjectEvent : TriggerEvent<object?>;

public sealed class StringEvent : TriggerEvent<string?>;
