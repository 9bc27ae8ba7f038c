namespace Engine.Ecs;

/// <summary>Marks a component type whose components <see cref="EcsWorld.EndFrame"/> removes.</summary>
public interface IEcsOneFrame;
