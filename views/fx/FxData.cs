using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>One occurrence of an effect, made by the battle presentation and dropped once handed on.</summary>
public abstract class FxData
{
    /// <summary>The character that plays the effect.</summary>
    public abstract ICharacterWorldView EffectReceiver { get; }
}
