using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>Fills the battle header's two team health bars with each team's health ratio while a header is bound.</summary>
public sealed class TeamViewSystem : ViewSystemBase, IEcsRunSystem
{
    private readonly ViewSystemData _viewSystemData;

    // Filled by the group's injection.
    private EcsFilter<TeamComponent> _teamFilter = null!;

    public TeamViewSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
        _viewSystemData = viewSystemData;
    }

    /// <summary>A team without health (no champions yet) keeps its bar as it is; the other team's bar still follows.</summary>
    public void Run()
    {
        if (_viewSystemData.BattleHeaderUiView is not { IsDestroyed: false } header) return;
        foreach (int i in _teamFilter)
        {
            var team = _teamFilter.Get1(i);
            if (team.MaxHealth == Fix.Zero) continue;
            var ratio = (team.CurrentHealth / team.MaxHealth).AsFloatUnsafe;
            if (string.Equals(team.TeamId, _viewSystemData.PlayerTeam?.TeamId, StringComparison.Ordinal))
                header.SetPlayerTeamHpPercentage(ratio);
            else
                header.SetOpponentTeamHpPercentage(ratio);
        }
    }
}
