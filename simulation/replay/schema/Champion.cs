namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>A placed champion. Properties are declared in JSON key order.</summary>
public sealed class Champion
{
    public string? ChampionId { get; set; }

    public int Level { get; set; }

    public BoardPosition? BoardPosition { get; set; }
}
