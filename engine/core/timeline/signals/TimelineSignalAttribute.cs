namespace Engine.Timeline;

/// <summary>
/// Marks a public method of a component as one that timeline signals may call by name. Only marked methods can be
/// reached, so authored timelines never call arbitrary code. The method takes no argument, or one that the signal carries.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class TimelineSignalAttribute : Attribute
{
}
