using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>
/// Base of every simulation component. Stamped with a serial <see cref="ComponentId"/> and its
/// entity when attached through the entity factory; reset by the pool when removed, after which it
/// waits in its pool slot for reuse.
/// </summary>
public abstract class DataComponent : IEcsAutoReset, IVerifiable
{
    /// <summary>Process-wide serial number of the next attached component; only the entity factory's constructor lowers it (to 0).</summary>
    public static int InstanceId { get; internal set; }

    /// <summary>Serial number drawn when attached; -1 after reset.</summary>
    public int ComponentId = -1;

    /// <summary>Unique id of the owning entity; -1 after reset.</summary>
    public int EntityId = -1;

    /// <summary>The owning entity; the null handle after reset.</summary>
    public EcsEntity Entity;

    public void OnCreate(EcsEntity entity)
    {
        Entity = entity;
        EntityId = entity.GetUniqueId();
        ComponentId = InstanceId;
        InstanceId++;
    }

    /// <summary>Called by the pool when the component is removed from its entity.</summary>
    public virtual void Reset()
    {
        OnReset();
        ComponentId = -1;
        EntityId = -1;
        Entity = EcsEntity.Null;
    }

    public virtual int GetVerificationHash() => StartHash().Value;

    /// <summary>Clears the references the component holds.</summary>
    protected virtual void OnReset()
    {
    }

    /// <summary>The first two terms of every component's hash: <c>ComponentId</c>, <c>EntityId</c>.</summary>
    protected HashFold StartHash() => HashFold.Start(ComponentId).Add(EntityId);
}
