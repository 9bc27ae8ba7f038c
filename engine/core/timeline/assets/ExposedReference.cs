namespace Engine.Timeline;

/// <summary>
/// A clip's reference to an object of the scene that plays the timeline: the timeline stores only a name, and each
/// director's reference table supplies the object under that name; <see cref="DefaultValue"/> stands when the table
/// has no entry of that name.
/// </summary>
public sealed class ExposedReference<T> where T : class
{
    public string ExposedName { get; set; } = "";

    public T? DefaultValue { get; set; }

    public T? Resolve(IExposedReferenceTable? table)
    {
        if (table is not null && ExposedName.Length > 0 && table.TryGetReferenceValue(ExposedName, out var value)) return value as T;
        return DefaultValue;
    }
}
