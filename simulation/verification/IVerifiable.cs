namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>Reduces an object's state to one 32-bit term of the frame hash.</summary>
public interface IVerifiable
{
    int GetVerificationHash();
}
