using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>State of a modifier that owns the modifiers it stacked.</summary>
public sealed class StackModifierComponent : DataComponent
{
    public ChampionComponent? TargetEnemy;

    public readonly List<ModifierComponent> StackedModifiers = new(8);

    /// <summary>Destroys every stacked modifier's entity in list order (no modifier hook runs), then empties the list.</summary>
    public void ClearStack()
    {
        for (int i = 0; i < StackedModifiers.Count; i++)
        {
            var entity = StackedModifiers[i].Entity;
            if (entity.IsValidAndAlive())
                entity.Destroy();
        }
        StackedModifiers.Clear();
    }

    public override int GetVerificationHash() => StartHash().AddReference(TargetEnemy).Value;

    protected override void OnReset()
    {
        ClearStack();
        TargetEnemy = null;
    }
}
