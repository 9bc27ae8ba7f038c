namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>
/// One side of a battle. Properties are declared in JSON key order.
/// The lists are never null: a new army starts with empty ones, and a JSON null reads as empty.
/// </summary>
public sealed class Army
{
    private List<Champion> _champions = [];
    private List<Artifact> _artifacts = [];

    /// <summary>The placed champions in the army's order.</summary>
    public List<Champion> Champions
    {
        get => _champions;
        set => _champions = value ?? [];
    }

    public Hero? Hero { get; set; }

    /// <summary>The army's artifacts in the army's order.</summary>
    public List<Artifact> Artifacts
    {
        get => _artifacts;
        set => _artifacts = value ?? [];
    }
}
