/*
 * Exercises the tutorial screen that lays out battle rewards, using three card places and two
 * small card templates registered with the test engine. The constructor wires the view on an
 * inactive root and activates it last. SetRewards is then checked for placing cards, showing
 * panels and refusing bad input before it creates anything. The closing test drives the view by
 * pointer clicks and frames through UiTestBed, from a button that does nothing yet to the
 * destroyed view.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using static Views.Tests.Tutorial.TutorialRewardCardFixture;

namespace Views.Tests.Tutorial;

public sealed class BattleRewardTutorialUiViewTests : IDisposable
{
    /// <summary>
    /// Serves both as the button's place, measured from the canvas's lower-left corner, and as the
    /// point to click, so the two cannot drift apart.
    /// </summary>
    private static readonly Vector2 s_close = new(540f, 200f);
    private readonly UiTestBed _bed = new();
    private BattleRewardTutorialUiView _view = null!;

    public BattleRewardTutorialUiViewTests() => _bed.Do(() =>
    {
        var root = UiObjects.CreateCanvas("RewardTutorial").SceneObject;
        root.SetActive(false);
        _view = root.AddComponent<BattleRewardTutorialUiView>();
        _view.ChampionRewardsPanel = root.AddStretched("Champions").SceneObject;
        _view.ArtifactRewardsPanel = root.AddStretched("Artifacts").SceneObject;
        // Both panels start hidden, so a panel found active was switched on by SetRewards.
        _view.ChampionRewardsPanel.SetActive(false);
        _view.ArtifactRewardsPanel.SetActive(false);
        // Places stand at x -300, 0 and 300. Their number is the limit that the test with four
        // rewards exceeds.
        _view.CardPositions = [.. Enumerable.Range(0, 3).Select(i => root.AddRect($"Place{i}", new Vector2(0.5f), new Vector2(-300f + 300f * i, 0f), new Vector2(10f, 10f)).Transform)];
        _view.ChampionCardTemplate = _bed.Engine.Assets.RegisterTemplate("tests/reward-tutorial/champion", static card =>
        {
            card.AddComponent<RectTransform>();
            var face = card.AddComponent<ChampionCardInstanceUiView>();
            face.ChampionLevel = card.AddStretched("Level").AddLabel("", 40f, Color.White);
            face.UpgradeIcon = card.AddStretched("Upgrade").SceneObject;
            face.IconChampion = card.AddStretched("Portrait").AddImage(Color.White);
            // The templates are left inactive, so the view has to activate the copies it makes;
            // the placement test checks that for each card.
            card.SetActive(false);
        });
        _view.ArtifactCardTemplate = _bed.Engine.Assets.RegisterTemplate("tests/reward-tutorial/artifact", static card =>
        {
            card.AddComponent<RectTransform>().AddImage(Color.White);
            card.SetActive(false);
        });
        var close = root.AddRect("Close", new Vector2(0f, 0f), s_close, new Vector2(400f, 150f));
        close.AddImage(Color.White);
        close.SceneObject.AddComponent<Button>();
        _view.CloseButton = close.SceneObject.AddComponent<ButtonComponent>();
        _view.TransitionOutDirector = Director(root, "Out");
        root.SetActive(true);
    });

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Cases may hold at most two rewards, because the test ends by looking at the place after the
    /// last one, and with three rewards that index would lie outside CardPositions.
    /// </summary>
    [Theory]
    [InlineData("champion,champion", true, false)]
    [InlineData("champion,artifact", true, true)]
    [InlineData("artifact", false, true)]
    public void Each_reward_goes_to_its_place_in_order_and_only_the_panels_of_the_kinds_shown_appear(string kinds, bool championPanel, bool artifactPanel)
    {
        _bed.Do(() =>
        {
            // The cast gives the conditional a common type, as the two reward classes do not
            // convert to each other.
            var rewards = kinds.Split(',').Select(kind => kind == "champion" ? (IRewardViewData)Champion() : Artifact()).ToList();
            _view.SetRewards(rewards);
            Assert.Equal(championPanel, _view.ChampionRewardsPanel!.ActiveSelf);
            Assert.Equal(artifactPanel, _view.ArtifactRewardsPanel!.ActiveSelf);
            for (var i = 0; i < rewards.Count; i++)
            {
                // Assert.Single fails on an empty place as well as on a doubled card, and returns
                // the one child for the checks below.
                var card = Assert.Single(_view.CardPositions[i].SceneObject.Children);
                Assert.True(card.ActiveSelf);
                if (rewards[i] is ChampionRewardViewData)
                {
                    var face = card.GetComponent<ChampionCardInstanceUiView>()!;
                    // Champion() sets no level, and the card must then read 1 with its upgrade
                    // icon off, although the template leaves that icon on.
                    Assert.Equal("1", face.ChampionLevel!.Text);
                    Assert.False(face.UpgradeIcon!.ActiveSelf);
                    Assert.Equal(new Vector3(BattleRewardTutorialUiView.ChampionCardScale), card.Transform.LocalScale);
                }
                else
                {
                    Assert.Equal("icons/star", card.GetComponent<Image>()!.Sprite!.Name);
                }
            }
            Assert.Empty(_view.CardPositions[rewards.Count].SceneObject.Children);
        });
    }

    [Fact]
    public void A_reward_it_cannot_show_or_too_few_places_fail_before_any_card_is_made()
    {
        _bed.Do(() =>
        {
            // The valid champion comes first on purpose: a view that created cards while walking
            // the list would leave one behind before it reached the currency reward. The next call
            // does the same with four good rewards for three places.
            Assert.Throws<NotImplementedException>(() => _view.SetRewards([Champion(), new CurrencyRewardViewData { Amount = 5 }]));
            Assert.Throws<ArgumentException>(() => _view.SetRewards([Champion(), Champion(), Artifact(), Artifact()]));
            Assert.All(_view.CardPositions, place => Assert.Empty(place.SceneObject.Children));
        });
    }

    [Fact]
    public void The_close_button_works_only_once_enabled_and_the_view_goes_after_its_way_out()
    {
        // A click before EnableCloseButton must leave the exit timeline stopped. The same click is
        // repeated after enabling, so the difference lies in the button's state and not in the
        // point that was hit.
        _bed.RunFrames(1).Click(s_close);
        _bed.Do(() => Assert.Equal(DirectorState.Stopped, _view.TransitionOutDirector!.State));
        _bed.Do(_view.EnableCloseButton).Click(s_close);
        _bed.Do(() => Assert.Equal(DirectorState.Playing, _view.TransitionOutDirector!.State));
        // Long enough for the exit timeline to run out, after which the view has to have destroyed
        // itself.
        _bed.RunFrames(90);
        Assert.True(_view.IsDestroyed);
    }

    private static ChampionRewardViewData Champion() => new()
    {
        RewardChampionViewConfig = new ChampionViewConfig { IconChampion = Sprites.Get("icons/sword") },
        LocalizedCharacterName = "Ember",
    };

    /// <summary>
    /// The icon name must match the one the placement test expects on the card's root image.
    /// </summary>
    private static ArtifactRewardViewData Artifact() => new() { ViewConfig = new ArtifactViewConfig { ArtifactIcon = Sprites.Get("icons/star") } };
}
