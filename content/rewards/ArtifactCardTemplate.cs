using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Rewards;

/// <summary>
/// An artifact reward card the size of the character cards: the icon on the top shape in the rarity's colour, the
/// origin or class badge at its corner, the name and description on the lower background, and at the bottom the
/// tiers the player owns and the one the reward adds, or "NEW".
/// </summary>
public static class ArtifactCardTemplate
{
    public static ArtifactRewardUiView Build(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArtifactTemplates.Register(root.Engine.Assets);
        RewardTimelines.Register(root.Engine.Assets);
        var face = RewardCardTemplates.Body(root).AddStretched(RewardCardTemplates.FaceName).SceneObject;
        var card = root.AddComponent<ArtifactRewardUiView>();
        card.ArtifactBottom = face.AddStretched("Bottom").AddImage(HubKit.RaisedPanel, "ui/panel", ImageType.Sliced);
        card.ArtifactBottom.RaycastTarget = false;
        var top = HubKit.Rect(face, "Top", new Vector2(0.5f, 1f), new Vector2(0f, -115f), new Vector2(280f, 210f)).SceneObject;
        card.ArtifactTop = top.AddStretched("Shape").AddImage(HubKit.Rare, "ui/panel", ImageType.Sliced);
        card.ArtifactTop.RaycastTarget = false;
        HubKit.PanelRect(top, "Well", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f), HubKit.Background.WithAlpha(0.55f));
        card.Icon = HubKit.Icon(top, RewardCardTemplates.IconName, "ui/white", new Vector2(0.5f, 0.5f), Vector2.Zero, 130f, Color.White);
        card.Icon.PreserveAspect = true;
        card.ArtifactOrigin = Badge(top, "Origin");
        card.ArtifactClass = Badge(top, "Class");

        card.ArtifactTitle = HubKit.Label(face, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(280f, 50f), "", HubKit.Caption, HubKit.Text, bold: true);
        card.ArtifactTitle.WordWrap = false;
        card.ArtifactDescription = HubKit.Label(face, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -325f), new Vector2(270f, 100f), "", 28f,
            HubKit.SecondaryText, TextAlignment.Top);

        var isNew = HubKit.PanelRect(face, "NewLabel", new Vector2(0.5f, 0f), new Vector2(0f, 45f), new Vector2(160f, 56f), HubKit.MainAction).SceneObject;
        HubKit.Label(isNew, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 50f), "NEW", HubKit.Caption, HubKit.Text, bold: true);
        card.TextNewCard = isNew;
        card.CurrentArtifactStatusView = BuildStatus(face);

        card.OverlayButton = RewardCardTemplates.Overlay(root);
        card.IntroTimelineDirector = HubKit.Child(root, "Intro").AddComponent<TimelineDirector>();
        RewardTimelines.AddCollectFlight(root, card);
        return card;
    }

    /// <summary>The owned tiers: the artifact's small icon and a marker per tier, owned ones lit and the reward's to come dim.</summary>
    private static ArtifactUiView BuildStatus(SceneObject face)
    {
        var status = HubKit.Rect(face, "Status", new Vector2(0.5f, 0f), new Vector2(0f, 45f), new Vector2(270f, 56f)).SceneObject;
        var view = status.AddComponent<ArtifactUiView>();
        view.Icon = HubKit.Icon(status, "Icon", "ui/white", new Vector2(0f, 0.5f), new Vector2(28f, 0f), 48f, Color.White);
        view.Icon.PreserveAspect = true;
        var tiers = HubKit.Rect(status, "Tiers", new Vector2(0.5f, 0.5f), new Vector2(24f, 0f), new Vector2(210f, ArtifactTemplates.MarkerSize)).SceneObject;
        var row = tiers.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = LayoutAlignment.MiddleCenter;
        view.TiersPanel = tiers.Transform;
        var assets = face.Engine.Assets;
        (view.TierUiViewTemplate, view.PotentialTierUiViewTemplate) = (assets.GetTemplate(ArtifactTemplates.TierMarker), assets.GetTemplate(ArtifactTemplates.PotentialTierMarker));
        return view;
    }

    /// <summary>The origin or class emblem at the top shape's corner, hidden until the card shows one.</summary>
    private static Image Badge(SceneObject top, string name)
    {
        var icon = HubKit.Icon(top, name, "ui/circle", new Vector2(0f, 1f), new Vector2(38f, -38f), 64f, Color.White);
        icon.SceneObject.SetActive(false);
        return icon;
    }
}
