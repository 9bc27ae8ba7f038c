/*
 * EcsSystems calls Destroy last added first, even when Init never ran.
 */
namespace Engine.Ecs;

public interface IEcsDestroySystem : IEcsSystem
{
    void Destroy();
}
