/*
 * EcsSystems collects these during Init, then calls Run in adding order.
 */
namespace Engine.Ecs;

public interface IEcsRunSystem : IEcsSystem
{
    void Run();
}
