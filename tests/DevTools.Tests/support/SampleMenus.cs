/*
 * Supplies the menu classes that the tests hand to the registry and the factory: valid ones, ones
 * that must be refused, and one whose entries are set at run time. Marks on classes and members
 * decide what is shown. The tests check names, order and starting values, so a change here can
 * change their expected results.
 */
using Quenlark.DeveloperTools.Settings;

namespace DevTools.Tests.Support;

[DebugClass]
public class BaseMenu
{
    [DebugMethod]
    public void Inherited()
    {
    }
}

/// <summary>Members declared out of name order, with one of each control kind and some that must stay out.</summary>
[DebugClass(TabButtonText = "PlentyUpgradeCurrencies")]
public sealed class SampleMenu : BaseMenu
{
    public int Clicks { get; private set; }

    [DebugMethod]
    public void Zeta() => Clicks++;

    [DebugMethod(ButtonText = "AddOne")]
    public void Alpha()
    {
        // Raises both the number shown by Status and the value of the Count slider, so one click
        // shows whether each was refreshed.
        Clicks++;
        Count++;
    }

    /// <summary>
    /// Marked, but gets no button because it needs an argument.
    /// </summary>
    [DebugMethod]
    public void TakesArgument(int value) => Clicks += value;

    public void Unmarked() => Clicks++;

    [DebugMethod]
    public void Fails() => throw new InvalidOperationException("the menu's own failure");

    [DebugField(Text = "GodMode")]
    public bool Invincible { get; set; }

    [DebugField(MinimumValue = 0, MaximumValue = 10)]
    public int Count { get; set; } = 3;

    /// <summary>
    /// The start of 625 puts the power-law slider exactly at its middle.
    /// </summary>
    [DebugField(MinimumValue = 0, MaximumValue = 10000, LogarithmicSlider = true)]
    public int Coins { get; set; } = 625;

    [DebugField(MinimumValue = 0, MaximumValue = 2)]
    public float Speed { get; set; } = 1f;

    [DebugLabel]
    public string Status => "Clicked " + Clicks;

    public bool NotMarked { get; set; }

    [DebugField]
    public bool PublicField;
}

[DebugClass]
public sealed class SecondMenu
{
    [DebugMethod]
    public void Ping()
    {
    }
}

public sealed class UnmarkedMenu
{
}

[DebugClass]
public sealed class DoubleMenu
{
    [DebugField]
    public double Ratio { get; set; }
}

[DebugClass]
public sealed class LabelOnlySliderMenu
{
    [DebugLabel]
    public int Level { get; set; }
}

/// <summary>Entries by name: booleans and numbers as the test sets them up.</summary>
[DebugClass]
public sealed class DynamicMenu : IDebugDynamicFields
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>
    /// Overrides the type reported for an entry; without one here, the value's own type is used.
    /// </summary>
    public Dictionary<string, Type> Types { get; } = [];

    /// <summary>
    /// Log of the SetValue calls in order; writes made directly to Values are not in it.
    /// </summary>
    public List<(string Field, object Value)> Sets { get; } = [];

    public string[] GetDynamicFields() => [.. Values.Keys];

    public Type GetType(string field) => Types.TryGetValue(field, out var type) ? type : Values[field].GetType();

    public object GetValue(string field) => Values[field];

    public void SetValue(string field, object value)
    {
        Sets.Add((field, value));
        Values[field] = value;
    }

    public float SliderMaximumValue(string field) => 20f;
}
