using Engine.Scene;
using Quenlark.Tessarine.Views.Components.Fx;

namespace Quenlark.Tessarine.Views.World;

/// <summary>A champion or hero figure that plays effects.</summary>
public interface ICharacterWorldView
{
    FxPlayer FxPlayer { get; }

    Transform Transform { get; }

    event Action<ICharacterWorldView, FxComponent>? OnFxStopped;
}
