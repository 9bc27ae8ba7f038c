using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>The battle has ended; the teams as the game mode saw them.</summary>
public sealed class BattleEndEventComponent : DataComponent, IEcsOneFrame
{
    public TeamComponent? WinningTeam;

    public TeamComponent? LosingTeam;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(WinningTeam)
            .AddReference(LosingTeam)
            .Value;

    protected override void OnReset()
    {
        WinningTeam = null;
        LosingTeam = null;
    }
}
