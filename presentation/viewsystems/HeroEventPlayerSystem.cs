using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>Gives every hero view a priority system in the run its view appears, before any event plays on it, and forgets the views destroyed since the last run.</summary>
public sealed class HeroEventPlayerSystem : CharacterEventPlayerSystem, IEcsRunSystem
{
    // Filled by the group's injection.
    private EcsFilter<HeroComponent> _heroFilter = null!;

    public HeroEventPlayerSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
    }

    public void Run()
    {
        ForgetDestroyedCharacters();
        foreach (int i in _heroFilter)
        {
            var view = ViewProvider.GetComponentView<HeroWorldView>(_heroFilter.Get1(i).ComponentId);
            if (view is not null && !PrioritySystems.ContainsKey(view)) OnCharacterCreated(view);
        }
    }
}
