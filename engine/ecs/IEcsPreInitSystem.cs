namespace Engine.Ecs;

/// <summary>Runs in <see cref="EcsSystems.Init"/> before any system's Init.</summary>
public interface IEcsPreInitSystem : IEcsSystem
{
    void PreInit();
}
