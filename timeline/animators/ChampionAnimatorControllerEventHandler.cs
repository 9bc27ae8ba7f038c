using Engine.Scene;

namespace Quenlark.Tessarine.Animators;

/// <summary>Sits beside a champion's animator to pass its events on to <see cref="Delegate"/>.</summary>
public sealed class ChampionAnimatorControllerEventHandler : Component, IChampionAnimatorControllerDelegate
{
    public IChampionAnimatorControllerDelegate? Delegate { get; set; }
}
