namespace Engine.Ecs;

/// <summary>An add or removal that arrived while its filter was locked.</summary>
internal readonly record struct FilterChange(EcsEntity Entity, bool IsAdd);
