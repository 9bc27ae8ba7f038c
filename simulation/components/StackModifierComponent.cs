using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>State of a modifier that owns the modifiers it stacked.</summary>
public sealed class StackModifierComponent : DataComponent
{
    private readonly List<ModifierComponent> _stackedModifiers = new(8);

    // The entity each stacked modifier had when it was added. A stacked modifier that ended on its
    // own gives its pooled component back, and the component may already serve another modifier;
    // the handle tells the two apart.
    private readonly List<EcsEntity> _stackedEntities = new(8);

    public ChampionComponent? TargetEnemy;

    /// <summary>The stacked modifiers in the order they were added, ended ones included until the stack is cleared.</summary>
    public IReadOnlyList<ModifierComponent> StackedModifiers => _stackedModifiers;

    /// <summary>Appends a live modifier that this stack now owns.</summary>
    public void Add(ModifierComponent modifier)
    {
        _stackedModifiers.Add(modifier);
        _stackedEntities.Add(modifier.Entity);
    }

    /// <summary>
    /// Destroys, in list order, the entity of every stacked modifier that is still alive (its
    /// components are removed and reset, no modifier hook runs), then empties the list.
    /// </summary>
    public void ClearStack()
    {
        for (int i = 0; i < _stackedEntities.Count; i++)
        {
            var entity = _stackedEntities[i];
            if (entity.IsValidAndAlive())
                entity.Destroy();
        }
        _stackedModifiers.Clear();
        _stackedEntities.Clear();
    }

    public override int GetVerificationHash() => StartHash().AddReference(TargetEnemy).Value;

    protected override void OnReset()
    {
        ClearStack();
        TargetEnemy = null;
    }
}
