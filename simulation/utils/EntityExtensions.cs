using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Utils;

public static class EntityExtensions
{
    /// <summary>False for the null handle, otherwise whether the entity is alive.</summary>
    public static bool IsValidAndAlive(this EcsEntity entity) => !entity.IsNull() && entity.IsAlive();

    /// <summary>
    /// The entity's <typeparamref name="T"/>, added when missing, then always stamped anew with the
    /// next <c>ComponentId</c> and the entity's unique id.
    /// </summary>
    public static T AddOrGetComponent<T>(this EcsEntity entity) where T : DataComponent, new()
    {
        var component = entity.Get<T>();
        component.OnCreate(entity);
        return component;
    }

    /// <summary>Removes the component (the pool resets it); removing the last one destroys the entity.</summary>
    public static void RemoveComponent<T>(this EcsEntity entity) where T : DataComponent, new() => entity.Del<T>();

    public static bool HasComponent<T>(this EcsEntity entity) where T : DataComponent, new() => entity.Has<T>();

    /// <summary>
    /// A pairing of the id's low 16 bits and the generation, both taken as signed 16-bit values:
    /// each folded to a non-negative A, B (2v, or -2v - 1 for negatives), then
    /// C = (A &gt;= B ? A*A + A + B : A + B*B) &gt;&gt; 1 in unsigned 32-bit; C when both signs agree,
    /// otherwise its bitwise complement.
    /// </summary>
    public static int GetUniqueId(this EcsEntity entity)
    {
        int a = (short)(entity.Id & 0xFFFF);
        int b = (short)entity.Gen;
        uint foldedA = Fold(a);
        uint foldedB = Fold(b);
        uint paired = unchecked(foldedA >= foldedB
            ? foldedA * foldedA + foldedA + foldedB
            : foldedA + foldedB * foldedB) >> 1;
        bool sameSign = (a >= 0) == (b >= 0);
        return sameSign ? unchecked((int)paired) : ~unchecked((int)paired);
    }

    private static uint Fold(int value) => unchecked((uint)(value >= 0 ? 2 * value : -2 * value - 1));
}
