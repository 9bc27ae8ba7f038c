namespace Quenlark.DeveloperTools.Settings;

/// <summary>Includes a public property of a menu class as the field mark does, with no data of its own.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DebugLabelAttribute : Attribute
{
}
