namespace Engine.Ecs;

/// <summary>A component that clears itself: its pool calls <see cref="Reset"/> whenever it is removed from an entity.</summary>
public interface IEcsAutoReset
{
    void Reset();
}
