/*
 * Turns the members recorded in a submenu model into widgets on that submenu's panel. Populate
 * runs for a model whenever the submenus are built, so property and dynamic values are read from
 * the menu object at that moment. The creators choose a widget by value type, instantiate its
 * template and bind it to a handler, passing the reflected member or a DynamicInvocationInfo as
 * data; the handler uses that data to find what to call or set. Buttons and toggles end in a
 * rebuild that replaces these widgets, while slider moves leave them in place.
 */
using System.Reflection;
using Engine.Scene;
using Quenlark.DeveloperTools.Settings.Ui;

namespace Quenlark.DeveloperTools.Settings;

public sealed partial class DebugMenuFactory
{
    /// <summary>
    /// Buttons, then property controls, then dynamic controls. Buttons and toggles go in the grid; sliders and text
    /// lines beside the grid, in its parent: the panel itself, or the content of a panel that scrolls.
    /// </summary>
    private void Populate(SubmenuModel model, SceneObject submenuPanel)
    {
        var grid = FindGrid(submenuPanel).SceneObject;
        // When the panel itself holds the grid, its parent would be the menu root, and widgets put
        // there would not be hidden with the submenu.
        var panel = grid == submenuPanel ? submenuPanel : grid.Parent!;
        foreach (var method in model.Methods) CreateMethodButton(grid, method);
        foreach (var property in model.Properties) CreatePropertyControl(model.Object, property, panel, grid);
        if (model.Object is IDebugDynamicFields dynamicFields)
        {
            foreach (var field in model.DynamicFields) CreateDynamicControl(dynamicFields, field, panel, grid);
        }
    }

    private void CreateMethodButton(SceneObject grid, MethodInfo method)
    {
        var label = DebugMenuTexts.GetDebugMethodName(method);
        var button = Widget<DebugButton>(menuStyle.ButtonTemplate, grid);
        button.SceneObject.Name = label + "Button";
        button.Text = DebugMenuTexts.Spacify(label);
        // Clear also forgets the action, so it has to come before AddAction.
        button.Clear();
        button.AddAction(OnButtonClick, method);
    }

    /// <summary>
    /// Types are matched exactly, so an enum or a nullable int throws and stops the menu's build.
    /// </summary>
    private void CreatePropertyControl(object menuObject, PropertyInfo property, SceneObject panel, SceneObject grid)
    {
        var type = property.PropertyType;
        if (type == typeof(bool)) CreatePropertyToggle(menuObject, property, grid);
        else if (type == typeof(int) || type == typeof(float)) CreatePropertySlider(menuObject, property, panel);
        else if (type == typeof(string)) CreateTextLine(menuObject, property, panel);
        else throw new NotImplementedException($"{type} is not supported yet");
    }

    private void CreatePropertyToggle(object menuObject, PropertyInfo property, SceneObject grid)
    {
        var label = DebugMenuTexts.GetDebugFieldName(property);
        CreateToggle(grid, label, (bool)property.GetValue(menuObject)!, OnPropertyToggle, property);
    }

    private void CreatePropertySlider(object menuObject, PropertyInfo property, SceneObject panel)
    {
        // The range comes only from the field mark, so an int or float property with the label
        // mark alone throws here.
        var mark = property.GetCustomAttribute<DebugFieldAttribute>()
            ?? throw new ArgumentException("Unable to find DebugField attribute for property " + property.Name);
        var label = DebugMenuTexts.GetDebugFieldName(property);
        var slider = CreateSlider(panel, label, property.GetValue(menuObject), mark.MinimumValue, mark.MaximumValue, mark.LogarithmicSlider);
        if (mark.LogarithmicSlider)
        {
            var minimum = mark.MinimumValue;
            var maximum = mark.MaximumValue;
            // The slider reports a 0..1 position, converted here to a value: over 0..1000,
            // position 0.5 gives 0.5^4 = 0.0625, hence 62.5, which an int property stores as 62.
            slider.AddAction((data, position) => OnPropertyChange(data, minimum + DebugSlider.ConvertLogarithicToNormal(position) * (maximum - minimum)), property);
        }
        else
        {
            slider.AddAction((data, value) => OnPropertyChange(data, value), property);
        }
    }

    private void CreateTextLine(object menuObject, PropertyInfo property, SceneObject panel)
    {
        var label = DebugMenuTexts.GetDebugFieldName(property);
        var line = Widget<DebugText>(menuStyle.TextTemplate, panel);
        line.SceneObject.Name = label + "Text";
        // A null string shows as nothing after the colon. The line has no action and changes only
        // on a rebuild.
        line.Text = DebugMenuTexts.Spacify(label) + ": " + property.GetValue(menuObject);
    }

    private void CreateDynamicControl(IDebugDynamicFields menuObject, string field, SceneObject panel, SceneObject grid)
    {
        var type = menuObject.GetType(field);
        var data = new DynamicInvocationInfo(menuObject, field);
        if (type == typeof(bool))
        {
            CreateToggle(grid, field, (bool)menuObject.GetValue(field), OnDynamicToggle, data);
        }
        else if (type == typeof(int) || type == typeof(float))
        {
            // SetValue receives the slider's float even for an int entry; the rounding done for
            // int properties does not apply here.
            var slider = CreateSlider(panel, field, menuObject.GetValue(field), 0f, menuObject.SliderMaximumValue(field), logarithmic: false);
            slider.AddAction((info, value) => OnDynamicChange(info, value), data);
        }
        else
        {
            throw new NotImplementedException($"Dynamic fields do not yet support type {type}");
        }
    }

    private void CreateToggle(SceneObject grid, string label, bool isOn, Action<object?, bool> action, object data)
    {
        var toggle = Widget<DebugToggle>(menuStyle.ToggleTemplate, grid);
        toggle.SceneObject.Name = label + "Toggle";
        toggle.Text = DebugMenuTexts.Spacify(label);
        toggle.Clear();
        // The state is set silently and before the action is bound, so building a toggle never
        // writes back to the menu object or starts another rebuild.
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.AddAction(action, data);
    }

    /// <summary>A slider over min..max at <paramref name="initialValue"/>, in whole numbers for an int; bound by the caller.</summary>
    private DebugSlider CreateSlider(SceneObject panel, string label, object? initialValue, float minimum, float maximum, bool logarithmic)
    {
        var value = initialValue switch
        {
            int whole => whole,
            float real => real,
            _ => throw new NotImplementedException("Slider supports only float and int"),
        };
        var slider = Widget<DebugSlider>(menuStyle.SliderTemplate, panel);
        slider.SceneObject.Name = label + "Slider";
        slider.Clear();
        // The power-law mode slides a 0..1 position, which whole numbers would snap to its two ends.
        slider.WholeNumbers = initialValue is int && !logarithmic;
        slider.MinValue = minimum;
        slider.MaxValue = maximum;
        slider.SetValueWithoutNotify(value);
        // Replaces the range set above with 0..1 and assigns Value, so callers bind their action
        // only after this method returns.
        if (logarithmic) slider.SetLogarithmic(value, minimum, maximum);
        slider.Text = DebugMenuTexts.Spacify(label);
        return slider;
    }
}
