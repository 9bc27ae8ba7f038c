using System.Globalization;

namespace Quenlark.Tessarine.Logic.Simulation;

public sealed partial class SimulationModel
{
    /// <summary>Writes the current battle's frame hashes to a new hash file; returns its path.</summary>
    /// <exception cref="InvalidOperationException">No battle is being verified.</exception>
    public string SaveVerificationHash() => new VerificationHashWriter(CurrentSessionHashes()).WriteToFile();

    /// <summary>Keeps the current battle's session hash as decimal text.</summary>
    public void SetVerificationSessionHash() =>
        VerificationSessionHashText = ComputeVerificationSessionHash().ToString(CultureInfo.InvariantCulture);

    /// <summary>h = frame hash XOR (h * 397) over the session's frame hashes in order, from 0, with 32-bit wrap-around.</summary>
    public int ComputeVerificationSessionHash() => ComputeSessionHash(CurrentSessionHashes());

    /// <summary>The session hash of a list of frame hashes (see <see cref="ComputeVerificationSessionHash"/>).</summary>
    public static int ComputeSessionHash(IReadOnlyList<int> frameHashes)
    {
        ArgumentNullException.ThrowIfNull(frameHashes);
        int hash = 0;
        for (int i = 0; i < frameHashes.Count; i++)
            hash = frameHashes[i] ^ unchecked(hash * 397);
        return hash;
    }

    private IReadOnlyList<int> CurrentSessionHashes() =>
        (VerificationSession ?? throw new InvalidOperationException("No battle is being verified")).VerificationHashes;
}
