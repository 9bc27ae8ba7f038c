using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The battle screens' compact row of one side's artifact icons: the first <see cref="MaxIcons"/> as icons, the rest
/// counted on the overflow label ("+1" for six).
/// </summary>
public sealed class ArtifactsBattlePanelUiView : Component, IArtifactPanelUiView
{
    public const int MaxIcons = 5;

    public SceneTemplate ArtifactUiViewTemplate { get; set; } = null!;

    public Transform ArtifactsUiPanel { get; set; } = null!;

    public SceneObject ArtifactsCounter { get; set; } = null!;

    public Label ArtifactsCount { get; set; } = null!;

    public int TotalArtifacts { get; private set; }

    public bool DisablePanelIfEmpty => true;

    public void AddArtifact(ArtifactViewData artifactViewData)
    {
        TotalArtifacts++;
        if (TotalArtifacts <= MaxIcons)
        {
            var icon = SceneObject.Instantiate(ArtifactUiViewTemplate, ArtifactsUiPanel.SceneObject).GetComponent<ArtifactUiView>()
                ?? throw new InvalidOperationException($"The icon template '{ArtifactUiViewTemplate.Key}' holds no {nameof(ArtifactUiView)}");
            icon.SetIcon(artifactViewData.ViewConfig?.ArtifactIcon);
            return;
        }
        ArtifactsCounter.SetActive(true);
        ArtifactsCount.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", TotalArtifacts - MaxIcons);
    }

    /// <summary>Empties the row and its count, so that the row can be filled again.</summary>
    public void RemoveAll()
    {
        foreach (var child in ArtifactsUiPanel.SceneObject.Children) child.Destroy();
        TotalArtifacts = 0;
        ArtifactsCounter.SetActive(false);
    }

    public void SetActive(bool setActive) => SceneObject.SetActive(setActive);

    public void DisableArtifactPanel() => SetActive(false);

    /// <exception cref="NotImplementedException">Always: the row keeps icons, not entries.</exception>
    public void BringToTop(string artifactId) => throw NotKept(artifactId);

    /// <exception cref="NotImplementedException">Always: the row keeps icons, not entries.</exception>
    public Transform GetArtifactTransform(string artifactId) => throw NotKept(artifactId);

    /// <exception cref="NotImplementedException">Always: the row keeps icons, not entries.</exception>
    public void ShowArtifactActivation(string artifactId) => throw NotKept(artifactId);

    private static NotImplementedException NotKept(string artifactId) =>
        new($"The battle row keeps icons, not entries: it has no entry of artifact {artifactId}");
}
