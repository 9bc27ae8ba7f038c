using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>One artifact entry: its icon, a marker per tier reached and per tier still to come (three of each at most), and its activation.</summary>
public class ArtifactUiView : Component
{
    /// <summary>The most markers of one kind an entry shows.</summary>
    public const int MaxMarkers = 3;

    public Image Icon { get; set; } = null!;

    public TimelineImageShaderComponent? IconShaderComponent { get; set; }

    public TimelineDirector? ActivationTimeline { get; set; }

    /// <summary>One reached tier; without it the entry shows no markers.</summary>
    public SceneTemplate? TierUiViewTemplate { get; set; }

    /// <summary>One tier that a reward would add.</summary>
    public SceneTemplate? PotentialTierUiViewTemplate { get; set; }

    public Transform? TiersPanel { get; set; }

    public ArtifactViewConfig? ViewConfig { get; protected set; }

    public Transform IconTransform => Icon.Transform;

    /// <summary>Only keeps the configuration: the panel sets the icon.</summary>
    public virtual void Init(ArtifactViewData artifactViewData) => ViewConfig = artifactViewData.ViewConfig;

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;

    /// <summary>
    /// Replaces the markers: one per reached tier, then one per tier between it and <paramref name="potentialTier"/>;
    /// markers being destroyed are moved out of the panel at once, so that the new ones count from the first place.
    /// </summary>
    public void SetTier(int artifactTier, int potentialTier)
    {
        if (TierUiViewTemplate is null || TiersPanel is null) return;
        foreach (var child in TiersPanel.SceneObject.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
        Add(TierUiViewTemplate, Math.Min(artifactTier, MaxMarkers));
        if (PotentialTierUiViewTemplate is not null) Add(PotentialTierUiViewTemplate, Math.Min(potentialTier - artifactTier, MaxMarkers));
    }

    public void PlayActivationTimeline() => ActivationTimeline?.PlayFromStart(rebuildGraph: false);

    public TimelineImageShaderComponent? GetIconShaderComponent() => IconShaderComponent;

    private void Add(SceneTemplate template, int count)
    {
        for (var i = 0; i < count; i++) SceneObject.Instantiate(template, TiersPanel!.SceneObject);
    }
}
