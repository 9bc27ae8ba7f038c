namespace Quenlark.DeveloperTools.Settings;

/// <summary>A menu object whose entries are known only at run time (one per catalogue item, per file ...).</summary>
public interface IDebugDynamicFields
{
    /// <summary>The entry names, which are also their labels and the keys of the other calls.</summary>
    string[] GetDynamicFields();

    /// <summary>The entry's value type: bool, int or float.</summary>
    Type GetType(string field);

    /// <summary>The current value: a boxed bool, int or float.</summary>
    object GetValue(string field);

    /// <summary>Applies a new value: a bool from a toggle, a float from a slider.</summary>
    void SetValue(string field, object value);

    /// <summary>The upper end of the entry's slider; the lower end is 0. Asked for int and float entries only.</summary>
    float SliderMaximumValue(string field);
}
