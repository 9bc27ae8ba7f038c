namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>An army's hero. Properties are declared in JSON key order.</summary>
public sealed class Hero
{
    public string? HeroId { get; set; }

    public int Level { get; set; }

    /// <summary>Written with a decimal point, so 0 is 0.0; the game leaves it 0.</summary>
    public float Health { get; set; }
}
