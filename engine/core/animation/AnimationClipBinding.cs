namespace Engine.Animation;

/// <summary>One curve of a clip: the object at <see cref="Path"/> below the animated root ("" is the root itself) and what it drives.</summary>
public sealed record AnimationClipBinding(string Path, AnimatedProperty Property, AnimationCurve Curve);
