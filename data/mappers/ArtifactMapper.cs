/*
 * Converts artifacts between the game record and its two outside forms, the storage document and
 * the network schema. Each method copies id and count unchanged and maps null to null, which lets
 * ArmyMapper pass them to MappedList.Of for whole lists.
 */
using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class ArtifactMapper
{
    [return: NotNullIfNotNull(nameof(artifactData))]
    public static ArtifactDocument? ToArtifactDocument(ArtifactData? artifactData) =>
        artifactData is null ? null : new ArtifactDocument { Id = artifactData.Id, Count = artifactData.Count };

    /// <summary>
    /// Count is taken as stored, so a document with count 0 still gives a record, with count 0.
    /// </summary>
    [return: NotNullIfNotNull(nameof(artifactDocument))]
    public static ArtifactData? ToArtifactData(ArtifactDocument? artifactDocument) =>
        artifactDocument is null ? null : new ArtifactData { Id = artifactDocument.Id, Count = artifactDocument.Count };

    [return: NotNullIfNotNull(nameof(artifactData))]
    public static ArtifactSchema? ToArtifactSchema(ArtifactData? artifactData) =>
        artifactData is null ? null : new ArtifactSchema { Id = artifactData.Id, Count = artifactData.Count };

    /// <summary>
    /// Shares its name with the document overload; the argument's type picks between them.
    /// </summary>
    [return: NotNullIfNotNull(nameof(artifactSchema))]
    public static ArtifactData? ToArtifactData(ArtifactSchema? artifactSchema) =>
        artifactSchema is null ? null : new ArtifactData { Id = artifactSchema.Id, Count = artifactSchema.Count };
}
