using Quenlark.Tessarine.Simulation.Systems;

namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>
/// Opens a session on every switch to battle, closes it when the battle ends and drops it on the
/// return to pre-battle. Subscribes at construction, so it hears every state change first.
/// </summary>
public sealed class SimulationStateVerifier : ISimulationStateVerifier
{
    private readonly IVerifiable _verified;

    public SimulationStateVerifier(IVerifiable verified, SimulationSignals signals)
    {
        ArgumentNullException.ThrowIfNull(verified);
        ArgumentNullException.ThrowIfNull(signals);
        _verified = verified;
        Enabled = true;
        signals.OnSimulationStateChanged += OnSimulationStateChanged;
    }

    public VerificationSession? CurrentSession { get; private set; }

    public bool Enabled { get; set; }

    public void VerifyFrame()
    {
        if (Enabled && CurrentSession is { Active: true } session)
            session.AddVerificationHash(_verified.GetVerificationHash());
    }

    private void OnSimulationStateChanged(SimulationState newState)
    {
        switch (newState)
        {
            case SimulationState.PreBattle:
                CurrentSession = null;
                break;
            case SimulationState.Battle:
                CurrentSession = new VerificationSession { Active = true };
                break;
            case SimulationState.EndBattle:
                if (CurrentSession is not null)
                    CurrentSession.Active = false;
                break;
        }
    }
}
