namespace Engine.Animation;

/// <summary>A test a transition makes: a bool parameter equal to <see cref="Value"/>, or a trigger that is set.</summary>
public readonly record struct AnimatorCondition(uint ParameterHash, bool Value = true);
