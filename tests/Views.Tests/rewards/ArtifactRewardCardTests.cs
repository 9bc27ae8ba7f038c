/*
 * Checks what an artifact reward card displays after `Init`: tier markers or the new label, the
 * origin and class slots, and the icon, texts and top colour. A test builds a card with `Card`,
 * fills it with data from `Reward`, and reads the card's public parts back. This runs inside
 * `_bed.Engine.Do`, so the scene objects are created and read within the engine that the bed owns.
 * The bed also supplies the status view that carries the tier markers.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Views.Tests.Artifacts;

namespace Views.Tests.Rewards;

public sealed class ArtifactRewardCardTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each theory row, so no scene objects carry
    /// over from one row to the next.
    /// </summary>
    private readonly ArtifactBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Owned tiers come first and the added one last: current 2 and potential 3 give two "Tier"
    /// markers and one "Potential". A current tier of 0 counts as not owned.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, new string[0])]
    [InlineData(1, 2, false, new[] { "Tier", "Potential" })]
    [InlineData(2, 3, false, new[] { "Tier", "Tier", "Potential" })]
    public void An_owned_artifact_shows_its_tiers_and_the_one_the_reward_adds_and_an_unowned_one_reads_new(
        int current, int potential, bool isNew, string[] markers)
    {
        _bed.Engine.Do(() =>
        {
            var card = Card();
            card.Init(Reward(current, potential));
            Assert.Equal(isNew, card.TextNewCard.ActiveSelf);
            Assert.Equal(!isNew, card.CurrentArtifactStatusView.SceneObject.ActiveSelf);
            // An unowned artifact has its status view hidden, so the empty array in its row is not
            // compared.
            if (!isNew) Assert.Equal(markers, ArtifactBed.Markers(card.CurrentArtifactStatusView));
        });
    }

    /// <summary>
    /// The last row sets `isOrigin` without an icon, which shows that the flag alone does not bring
    /// up the origin slot.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, false)]
    public void The_origin_or_class_icon_takes_its_own_slot_and_no_icon_leaves_both_hidden(bool hasIcon, bool isOrigin, bool originShown, bool classShown)
    {
        _bed.Engine.Do(() =>
        {
            var card = Card();
            var icon = new Sprite("origin", new Texture("origin", 4, 4));
            var reward = Reward(1, 2);
            reward.ArtifactIconViewData = new ArtifactIconViewData { Icon = hasIcon ? icon : null, IsOriginArtifact = isOrigin };
            card.Init(reward);
            Assert.Equal((originShown, classShown), (card.ArtifactOrigin.SceneObject.ActiveSelf, card.ArtifactClass.SceneObject.ActiveSelf));
            if (hasIcon) Assert.Same(icon, (isOrigin ? card.ArtifactOrigin : card.ArtifactClass).Sprite);
        });
    }

    [Fact]
    public void The_card_shows_the_artifacts_icon_scaled_for_cards_its_name_and_description()
    {
        _bed.Engine.Do(() =>
        {
            var card = Card();
            var reward = Reward(1, 2);
            card.Init(reward);
            Assert.Same(reward.ViewConfig!.ArtifactIcon, card.Icon.Sprite);
            Assert.Same(reward.ViewConfig.ArtifactIcon, card.CurrentArtifactStatusView.Icon.Sprite);
            // The expected 1.5 is the `ArtifactIconScaleMultiplier` set in `Reward`, compared to
            // five decimal places.
            Assert.Equal(1.5f, card.Icon.Transform.LocalScale.X, 5);
            Assert.Equal(("Crown of Ash", "Allies gain 10% attack."), (card.ArtifactTitle.Text, card.ArtifactDescription.Text));
            // The colour goes in with alpha 0.1 and is expected back with alpha 1: only red, green
            // and blue are taken over, so the top stays opaque.
            card.SetArtifactColor(new Color(0.2f, 0.4f, 0.6f, 0.1f));
            Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), card.ArtifactTop.Color);
        });
    }

    private static ArtifactRewardViewData Reward(int current, int potential) => new()
    {
        ArtifactId = "CrownOfAsh",
        ArtifactName = "Crown of Ash",
        ArtifactDescription = "Allies gain 10% attack.",
        ViewConfig = new ArtifactViewConfig { ArtifactIcon = new Sprite("crown", new Texture("crown", 4, 4)), ArtifactIconScaleMultiplier = 1.5f },
        CurrentArtifactTier = current,
        PotentialArtifactTier = potential,
    };

    private ArtifactRewardUiView Card()
    {
        var root = UiObjects.CreateCanvas("Card").SceneObject;
        var card = root.AddComponent<ArtifactRewardUiView>();
        card.OverlayButton = root.AddComponent<ButtonComponent>();
        card.Icon = root.AddStretched("Icon").AddImage(Color.White);
        card.ArtifactTitle = root.AddStretched("Title").AddLabel("", 40f, Color.White);
        card.ArtifactDescription = root.AddStretched("Description").AddLabel("", 40f, Color.White);
        card.TextNewCard = root.AddStretched("New").SceneObject;
        // The status view is the one part that comes from the bed and not from `root`, which is
        // why this method cannot be static.
        card.CurrentArtifactStatusView = _bed.NewEntry();
        card.ArtifactOrigin = root.AddStretched("Origin").AddImage(Color.White);
        card.ArtifactClass = root.AddStretched("Class").AddImage(Color.White);
        card.ArtifactBottom = root.AddStretched("Bottom").AddImage(Color.White);
        card.ArtifactTop = root.AddStretched("Top").AddImage(Color.White);
        return card;
    }
}
