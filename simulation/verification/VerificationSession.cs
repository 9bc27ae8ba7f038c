namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>The frame hashes of one battle, from its first frame step to the last one before it ended.</summary>
public sealed class VerificationSession
{
    /// <summary>One minute at 60 ticks per second; the list grows beyond.</summary>
    private const int InitialCapacity = 3600;

    private readonly List<int> _verificationHashes = new(InitialCapacity);

    public IReadOnlyList<int> VerificationHashes => _verificationHashes;

    /// <summary>True while the battle runs; false once it has ended.</summary>
    public bool Active { get; set; }

    public void AddVerificationHash(int hash) => _verificationHashes.Add(hash);
}
