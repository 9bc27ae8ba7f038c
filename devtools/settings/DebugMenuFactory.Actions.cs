using System.Reflection;

namespace Quenlark.DeveloperTools.Settings;

public sealed partial class DebugMenuFactory
{
    /// <summary>Opens the submenu of the clicked tab and paints the tabs.</summary>
    private void OnTabClick(object? data)
    {
        var id = Expect<string>(data);
        ShowSubmenu(id);
        foreach (var model in submenuModels)
        {
            if (model.TabButton is { } tab) tab.BackgroundColor = menuStyle.DeselectedTabColor;
        }
        if (FindSubmenu(id)?.TabButton is { } selected) selected.BackgroundColor = menuStyle.SelectedTabColor;
    }

    /// <summary>Runs the method on its menu object, then rebuilds; an error of the method propagates and nothing is rebuilt.</summary>
    private void OnButtonClick(object? data)
    {
        var method = Expect<MethodInfo>(data);
        var model = submenuModels.Find(m => m.Methods.Contains(method))
            ?? throw new ArgumentException("Unable to find debug object for method " + method.Name);
        method.Invoke(method.IsStatic ? null : model.Object, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
        RebuildCurrentSubmenu();
    }

    private void OnPropertyToggle(object? data, bool isOn)
    {
        OnPropertyChange(data, isOn);
        RebuildCurrentSubmenu();
    }

    /// <summary>Sets the property: an int takes the value rounded to the nearest whole number (ties to even). Slider moves do not rebuild.</summary>
    private void OnPropertyChange(object? data, object value)
    {
        var property = Expect<PropertyInfo>(data);
        var model = submenuModels.Find(m => m.Properties.Contains(property))
            ?? throw new ArgumentException("Unable to find debug object for property " + property.Name);
        var converted = property.PropertyType == typeof(int)
            ? (int)MathF.Round(Convert.ToSingle(value, System.Globalization.CultureInfo.InvariantCulture), MidpointRounding.ToEven)
            : value;
        property.SetValue(model.Object, converted, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
    }

    private void OnDynamicToggle(object? data, bool isOn)
    {
        OnDynamicChange(data, isOn);
        RebuildCurrentSubmenu();
    }

    private static void OnDynamicChange(object? data, object value)
    {
        var info = Expect<DynamicInvocationInfo>(data);
        info.BoundObject.SetValue(info.DynamicField, value);
    }

    private static T Expect<T>(object? data) =>
        data is T typed ? typed : throw new ArgumentException("data should be type of " + typeof(T).Name);
}
