using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// A card of an artifact: its icon, name and description on the look of its rarity, the tiers the player owns
/// with the one this reward adds (or "new" for an artifact the player lacks), and its origin or class icon.
/// </summary>
public sealed class ArtifactRewardUiView : RewardCardBase
{
    public Image Icon { get; set; } = null!;

    public Label ArtifactTitle { get; set; } = null!;

    public Label ArtifactDescription { get; set; } = null!;

    /// <summary>The label of an artifact the player does not own yet.</summary>
    public SceneObject TextNewCard { get; set; } = null!;

    /// <summary>The tiers the player owns and the one the reward would add.</summary>
    public ArtifactUiView CurrentArtifactStatusView { get; set; } = null!;

    public Image ArtifactOrigin { get; set; } = null!;

    public Image ArtifactClass { get; set; } = null!;

    /// <summary>The card's lower background.</summary>
    public Image ArtifactBottom { get; set; } = null!;

    /// <summary>The card's top shape, in the rarity's colour.</summary>
    public Image ArtifactTop { get; set; } = null!;

    public TimelineDirector? IntroTimelineDirector { get; set; }

    public override TimelineDirector? IntroTimeline => IntroTimelineDirector;

    public override void Init(IRewardViewData rewardViewData)
    {
        var data = Expect<ArtifactRewardViewData>(rewardViewData);
        AddButtonListener(data);
        var config = data.ViewConfig ?? throw new ArgumentException("The artifact reward carries no view configuration.", nameof(rewardViewData));
        Icon.Sprite = config.ArtifactIcon;
        Icon.Transform.LocalScale *= config.ArtifactIconScaleMultiplier;
        CurrentArtifactStatusView.SetIcon(config.ArtifactIcon);
        ArtifactOrigin.SceneObject.SetActive(false);
        ArtifactClass.SceneObject.SetActive(false);
        // An unlinked configuration has no rarity look; the card keeps the one it was made with.
        if (config.CardRarityViewConfig is { } rarity)
        {
            ArtifactBottom.Sprite = rarity.ArtifactCardBackground;
            SetArtifactColor(rarity.ArtifactTopShapeColor);
        }
        ArtifactTitle.Text = data.ArtifactName ?? string.Empty;
        ArtifactDescription.Text = data.ArtifactDescription ?? string.Empty;
        SetTier(data.CurrentArtifactTier, data.PotentialArtifactTier);
        SetOriginOrClassIcon(data.ArtifactIconViewData);
    }

    /// <summary>The top shape takes the colour fully opaque, whatever its alpha.</summary>
    public void SetArtifactColor(Color color) => ArtifactTop.Color = color.WithAlpha(1f);

    private void SetTier(int current, int potential)
    {
        var isNew = current == 0;
        TextNewCard.SetActive(isNew);
        CurrentArtifactStatusView.SceneObject.SetActive(!isNew);
        if (!isNew) CurrentArtifactStatusView.SetTier(current, potential);
    }

    private void SetOriginOrClassIcon(ArtifactIconViewData? iconData)
    {
        if (iconData?.Icon is not { } icon) return;
        var shown = iconData.IsOriginArtifact ? ArtifactOrigin : ArtifactClass;
        var hidden = iconData.IsOriginArtifact ? ArtifactClass : ArtifactOrigin;
        hidden.SceneObject.SetActive(false);
        shown.SceneObject.SetActive(true);
        shown.Sprite = icon;
    }
}
