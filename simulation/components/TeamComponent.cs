using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>One team; created once before the first battle and kept across all of them.</summary>
public sealed class TeamComponent : DataComponent
{
    /// <summary>Given by the driver; teams are looked up by it.</summary>
    public string? TeamId;

    private TextHashCache _teamIdHash;

    /// <summary>Sum over the team's champions of max health / 10, recomputed every battle tick.</summary>
    public Fix MaxHealth;

    /// <summary>Sum over the team's champions of health / 10, recomputed every battle tick.</summary>
    public Fix CurrentHealth;

    /// <summary>Living champions at the last update.</summary>
    public int AliveChampionsCounter;

    /// <summary>Champions at the last update, dead ones included.</summary>
    public int TotalChampionsCounter;

    /// <summary>Living share of the champions, 0 to 1; 0 for a team without champions.</summary>
    public Fix ChampionsAlivePercentage =>
        TotalChampionsCounter == 0 ? Fix.Zero : (Fix)AliveChampionsCounter / (Fix)TotalChampionsCounter;

    /// <summary>The member carries this very team.</summary>
    public bool IsTeamMember(ITeamMember member) => ReferenceEquals(member.Team, this);

    public override int GetVerificationHash() =>
        StartHash()
            .AddOptional(TeamId, ref _teamIdHash)
            .Add(MaxHealth)
            .Add(CurrentHealth)
            .Add(AliveChampionsCounter)
            .Add(TotalChampionsCounter)
            .Add(ChampionsAlivePercentage)
            .Value;
}
