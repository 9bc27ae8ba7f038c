namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>A hero's idle action. No record has this class, so only a timer trigger plays it.</summary>
public sealed class HeroIdleActionFxComponent : FxComponent
{
    public override Type DataType => typeof(HeroIdleActionFxComponent);
}
