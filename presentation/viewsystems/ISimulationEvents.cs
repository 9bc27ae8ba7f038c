using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// The battle's events for the screens and the analytics, raised in the view run of the tick that produced them,
/// before the tick's frame ends; subscribers run in subscription order.
/// </summary>
public interface ISimulationEvents
{
    event Action? OnBattleStarted;

    /// <summary>The winning team; null when the battle ended in a draw.</summary>
    event Action<TeamComponent?>? OnBattleEnded;

    event Action<ModifierActorDataComponent, ChampionComponent, Fix>? OnDamage;

    event Action<ModifierActorDataComponent, ChampionComponent, Fix>? OnDamageBlocked;

    event Action<ChampionComponent, ChampionComponent?>? OnAbilityActivated;

    event Action<ChampionComponent, Fix>? OnManaGain;
}
