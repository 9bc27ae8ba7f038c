namespace Quenlark.DeveloperTools.Settings;

/// <summary>Marks a developer menu class; its object becomes one tab of the developer menu.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DebugClassAttribute : Attribute
{
    /// <summary>The tab label; the class's short name when absent.</summary>
    public string? TabButtonText { get; set; }
}
