namespace Quenlark.DeveloperTools.Settings;

/// <summary>Marks a public parameterless method of a menu class as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DebugMethodAttribute : Attribute
{
    /// <summary>The button label; the method's name when absent.</summary>
    public string? ButtonText { get; set; }
}
