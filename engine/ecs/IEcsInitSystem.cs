/*
 * EcsSystems calls Init in adding order, after injection and every PreInit.
 */
namespace Engine.Ecs;

public interface IEcsInitSystem : IEcsSystem
{
    void Init();
}
