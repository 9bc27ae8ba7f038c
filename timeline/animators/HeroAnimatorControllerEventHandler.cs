using Engine.Scene;

namespace Quenlark.Tessarine.Animators;

/// <summary>Sits beside a hero's animator to pass its events on to <see cref="Delegate"/>.</summary>
public sealed class HeroAnimatorControllerEventHandler : Component, IHeroAnimatorControllerDelegate
{
    public IHeroAnimatorControllerDelegate? Delegate { get; set; }
}
