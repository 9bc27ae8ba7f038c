namespace Engine.Timeline;

public sealed partial class TimelineDirector : IExposedReferenceTable
{
    private readonly Dictionary<TrackAsset, object?> _bindings = [];
    private readonly Dictionary<string, object?> _references = new(StringComparer.Ordinal);

    /// <summary>Binds <paramref name="value"/> (a scene object, a component, a sink, or null) to an output track.</summary>
    public void SetGenericBinding(TrackAsset track, object? value)
    {
        ArgumentNullException.ThrowIfNull(track);
        _bindings[track] = value;
    }

    /// <summary>The object bound to <paramref name="track"/>, or null.</summary>
    public object? GetGenericBinding(TrackAsset track) => _bindings.GetValueOrDefault(track);

    public bool TryGetReferenceValue(string name, out object? value) => _references.TryGetValue(name, out value);

    public void SetReferenceValue(string name, object? value)
    {
        ArgumentNullException.ThrowIfNull(name);
        _references[name] = value;
    }

    public void ClearReferenceValue(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _references.Remove(name);
    }
}
