/*
 * Copies an artifact's id and count into a new record, so changing the copy's count leaves the
 * source unchanged.
 */
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Extensions;

public static class ArtifactDataExtensions
{
    public static ArtifactData DeepCopy(this ArtifactData artifactData)
    {
        ArgumentNullException.ThrowIfNull(artifactData);
        return new ArtifactData { Id = artifactData.Id, Count = artifactData.Count };
    }
}
