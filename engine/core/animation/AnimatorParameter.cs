namespace Engine.Animation;

/// <summary>A parameter of an animator controller, addressed by the <see cref="NameHash"/> of its name.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, bool DefaultValue = false)
{
    public uint NameHash { get; } = Animation.NameHash.Of(Name);
}
