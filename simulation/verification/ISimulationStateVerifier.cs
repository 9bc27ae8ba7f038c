namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>Collects the frame hashes of the battle being fought.</summary>
public interface ISimulationStateVerifier
{
    /// <summary>The session of the current battle; none before the first switch to battle and after the return to pre-battle.</summary>
    VerificationSession? CurrentSession { get; }

    /// <summary>When false no frame hash is recorded; sessions still open and close.</summary>
    bool Enabled { get; set; }

    /// <summary>Appends the frame hash to the current session while it is active.</summary>
    void VerifyFrame();
}
