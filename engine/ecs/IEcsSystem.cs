namespace Engine.Ecs;

/// <summary>Anything a system group holds; the lifecycle steps are the optional interfaces deriving from it.</summary>
public interface IEcsSystem;
