using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>The effect data one event gives one hero, or none when the event is not the hero's business.</summary>
public sealed class HeroFxDataProvider
{
    private readonly IViewProvider _viewProvider;

    public HeroFxDataProvider(IViewProvider viewProvider)
    {
        ArgumentNullException.ThrowIfNull(viewProvider);
        _viewProvider = viewProvider;
    }

    /// <summary>A death makes the fallen champion's own hero taunt and the other cheer; attacks play only on the hero that made them.</summary>
    /// <exception cref="NotImplementedException">An event of a kind without hero effects.</exception>
    public FxData? GetFxData(DataComponent? fxEvent, HeroComponent hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return fxEvent switch
        {
            ChampionDamageEventComponent damage => !damage.Target.IsDead()
                ? null
                : ReferenceEquals(hero.Team, damage.Target.Team) ? new HeroTauntFxData { Hero = View(hero) } : new HeroCheerFxData { Hero = View(hero) },
            HeroTileAttackEventComponent attack => !ReferenceEquals(attack.Instigator, hero)
                ? null
                : new HeroTileAttackFxData { Hero = View(hero), Position = WorldViewSystem.ToWorld(attack.Position.WorldPosition) },
            InstantAttackEventComponent attack => !ReferenceEquals(attack.Instigator, hero) ? null : new HeroAbilityFxData { Hero = View(hero) },
            _ => throw new NotImplementedException("Not implemented type: " + (fxEvent?.GetType().Name ?? "null")),
        };
    }

    private HeroWorldView? View(HeroComponent hero) => _viewProvider.GetComponentView<HeroWorldView>(hero.ComponentId);
}
