using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>Gives every champion view a priority system in the run its view appears, before any event plays on it, and forgets the views destroyed since the last run.</summary>
public sealed class ChampionEventPlayerSystem : CharacterEventPlayerSystem, IEcsRunSystem
{
    // Filled by the group's injection.
    private EcsFilter<ChampionComponent> _championFilter = null!;

    public ChampionEventPlayerSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
    }

    public void Run()
    {
        ForgetDestroyedCharacters();
        foreach (int i in _championFilter)
        {
            var view = ViewProvider.GetComponentView<ChampionWorldView>(_championFilter.Get1(i).ComponentId);
            if (view is not null && !PrioritySystems.ContainsKey(view)) OnCharacterCreated(view);
        }
    }
}
