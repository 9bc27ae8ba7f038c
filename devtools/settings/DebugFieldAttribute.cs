namespace Quenlark.DeveloperTools.Settings;

/// <summary>Marks a public property of a menu class as a control: a toggle for a bool, a slider for an int or float, a text line for a string.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DebugFieldAttribute : Attribute
{
    /// <summary>The control label; the member's name when absent.</summary>
    public string? Text { get; set; }

    /// <summary>The lower end of a slider.</summary>
    public float MinimumValue { get; set; }

    /// <summary>The upper end of a slider.</summary>
    public float MaximumValue { get; set; }

    /// <summary>Whether the slider maps its position onto the range by the power law, for fine control near the lower end.</summary>
    public bool LogarithmicSlider { get; set; }
}
