using Engine.Scene;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A list of one side's artifacts, as the artifact panel controller drives it.</summary>
public interface IArtifactPanelUiView
{
    /// <summary>Whether the panel hides itself when the side owns no artifact.</summary>
    bool DisablePanelIfEmpty { get; }

    void RemoveAll();

    void DisableArtifactPanel();

    /// <summary>Adds an entry for the artifact, or updates the entry it has.</summary>
    void AddArtifact(ArtifactViewData artifactViewData);

    void BringToTop(string artifactId);

    Transform GetArtifactTransform(string artifactId);

    void ShowArtifactActivation(string artifactId);
}
