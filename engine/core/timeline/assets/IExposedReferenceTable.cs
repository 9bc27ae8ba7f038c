namespace Engine.Timeline;

/// <summary>Scene objects (or any engine objects) a timeline's clips refer to by name, supplied per director.</summary>
public interface IExposedReferenceTable
{
    bool TryGetReferenceValue(string name, out object? value);

    void SetReferenceValue(string name, object? value);

    void ClearReferenceValue(string name);
}
