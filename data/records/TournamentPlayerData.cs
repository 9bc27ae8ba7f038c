namespace Quenlark.Tessarine.Data;

/// <summary>One side of a battle as the tournament, opponent and leaderboard screens show it; built on demand.</summary>
public sealed class TournamentPlayerData
{
    private const float NoHealthLost = 1e-37f;

    public bool IsCurrentPlayer { get; set; }

    public string? Id { get; set; }

    public string? PlayerName { get; set; }

    /// <summary>For the player, the player's own army, not a copy.</summary>
    public ArmyData Army { get; set; } = null!;

    /// <summary>True when the army's hero lost no health in the last battle (a magnitude below 1e-37 counts as none).</summary>
    /// <exception cref="InvalidOperationException">The army or its hero is not set.</exception>
    public bool WonLastBattle =>
        MathF.Abs((Army?.Hero ?? throw new InvalidOperationException("The participant's army has no hero")).HealthLostInLastBattle) < NoHealthLost;
}
