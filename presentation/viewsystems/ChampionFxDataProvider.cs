/*
 * Translates a champion event from the simulation into the data that an effect is played with.
 * GetFxData picks the data type from the event's runtime type, and View turns the champions the
 * event names into their scene views through the view provider. Damage needs more than a lookup,
 * so a separate method also reads the configurations for its hit sound. Nothing is kept between
 * calls except the two injected sources.
 */
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>The effect data of one champion event, naming the champion views that play it.</summary>
public sealed class ChampionFxDataProvider
{
    private readonly IViewProvider _viewProvider;
    private readonly Configurations _configurations;

    public ChampionFxDataProvider(IViewProvider viewProvider, Configurations configurations)
    {
        ArgumentNullException.ThrowIfNull(viewProvider);
        ArgumentNullException.ThrowIfNull(configurations);
        _viewProvider = viewProvider;
        _configurations = configurations;
    }

    /// <exception cref="NotImplementedException">An event of a kind without effects.</exception>
    public FxData GetFxData(DataComponent? fxEvent) => fxEvent switch
    {
        ChampionDamageEventComponent damage => Damage(damage),
        ChampionAttackEventComponent attack => new ChampionAttackFxData { Instigator = View(attack.Instigator), Target = View(attack.Target) },
        AbilityActivatedEventComponent ability => new ChampionAbilityFxData { Instigator = View(ability.Instigator), InstigatorEnemy = View(ability.TargetEnemy) },
        AbilityDeactivatedEventComponent ability => new ChampionDeactivatedAbilityFxData { Instigator = View(ability.Instigator) },
        ChampionJumpEventComponent jump => new ChampionJumpFxData { Champion = View(jump.Instigator) },
        _ => throw new NotImplementedException("Not implemented type: " + (fxEvent?.GetType().Name ?? "null")),
    };

    /// <summary>
    /// The target's state at the time of the call decides the type: a hit whose target is dead
    /// yields death data, filled with the same amount, sound and target as an ordinary hit.
    /// </summary>
    private ChampionDamageFxData Damage(ChampionDamageEventComponent damage)
    {
        var data = damage.Target.IsDead() ? new ChampionDeathFxData() : new ChampionDamageFxData();
        data.Amount = damage.Amount;
        // The sound belongs to the attacker's configuration, so an instigator that is no champion,
        // or a champion without an id, leaves it null.
        data.DamageAudioData = damage.Instigator is ChampionComponent { Id: { } id } ? _configurations.GetChampionViewConfig(id).HitTargetSfx : null;
        data.Target = View(damage.Target);
        return data;
    }

    /// <summary>
    /// A null champion, such as an ability's absent enemy, gives a null view and skips the lookup.
    /// </summary>
    private ChampionWorldView? View(ChampionComponent? champion) =>
        champion is null ? null : _viewProvider.GetComponentView<ChampionWorldView>(champion.ComponentId);
}
