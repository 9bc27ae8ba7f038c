/*
 * Checks the parts a champion reward card adds to a character card: the synergy panel that
 * replaces the progress bar for a new champion, and the card face with its portrait and level.
 * `Card` takes a panel from the bed and builds the rest around it, while `CardOn` leaves the
 * shared wiring to `RewardCardsTests.CharacterCard`. A change to that helper therefore affects
 * these tests too. Building, `Init` and the assertions run inside `_bed.Engine.Do`.
 */
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Views.Tests.Synergies;

namespace Views.Tests.Rewards;

public sealed class ChampionRewardCardTests : IDisposable
{
    private readonly SynergyBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_new_champion_shows_the_synergies_it_would_raise_as_potential_in_place_of_its_bar()
    {
        _bed.Engine.Do(() =>
        {
            var card = Card();
            card.Init(Reward(new CharacterRewardData { IsNewCard = true, CardAmount = 1, Level = 1 },
                [SynergyBed.Data("Knights", count: 2, tier: 0, 2, 4), SynergyBed.Data("Ember", count: 1, tier: -1, 2)]));
            Assert.True(card.SynergyPanelUiView.SceneObject.ActiveSelf);
            Assert.False(card.ProgressBarTransform.ActiveSelf);
            Assert.Equal(2, card.SynergyPanelUiView.GetNumberOfUiViews());
            var knights = card.SynergyPanelUiView.GetSynergyView("Knights");
            // Knights has a count of 2, and just the second of its four units plays the potential
            // timeline: the unit this champion would add. The first unit and the two beyond the
            // count stay still.
            Assert.Equal([false, true, false, false], knights.SynergyUnits.Select(u => u.PotentialActiveTimeline!.State == DirectorState.Playing));
        });
    }

    /// <summary>
    /// Both rows pass a null synergy list, so the panel's visibility can only follow `IsNewCard`,
    /// and the panel must hold no synergy views either way.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_synergy_panel_stands_for_a_new_champion_only_even_without_a_list(bool isNew, bool panelShown)
    {
        _bed.Engine.Do(() =>
        {
            var card = Card();
            card.Init(Reward(new CharacterRewardData { IsNewCard = isNew, CardAmount = 2, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10 }, null));
            Assert.Equal(panelShown, card.SynergyPanelUiView.SceneObject.ActiveSelf);
            Assert.Equal(0, card.SynergyPanelUiView.GetNumberOfUiViews());
            Assert.Equal(!isNew, card.ProgressBarTransform.ActiveSelf);
        });
    }

    /// <summary>
    /// Level 0 is raised to the lower bound and shown as "1", while level 4 passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(4, "4")]
    public void The_card_face_shows_the_rewards_level_and_never_below_one(int level, string shown)
    {
        _bed.Engine.Do(() =>
        {
            var card = Card();
            var portrait = new Sprite("ember", new Texture("ember", 4, 4));
            card.Init(Reward(new CharacterRewardData { Level = level, CardAmount = 3, CardCurrencyBalance = 3, CardCurrencyToUpgrade = 10 }, null, portrait));
            Assert.Equal(shown, card.ChampionCardInstanceUiView.ChampionLevel!.Text);
            Assert.Same(portrait, card.ChampionCardInstanceUiView.IconChampion!.Sprite);
            Assert.False(card.ChampionCardInstanceUiView.UpgradeIcon!.ActiveSelf, "a reward's face is never upgradable");
        });
    }

    private static ChampionRewardViewData Reward(CharacterRewardData reward, List<SynergyViewData>? synergies, Sprite? portrait = null) => new()
    {
        CharacterRewardData = reward,
        LocalizedCharacterName = "Ember Knight",
        RewardChampionViewConfig = new ChampionViewConfig { IconChampion = portrait },
        ImprovedSynergies = synergies,
    };

    private ChampionRewardUiView Card()
    {
        var panel = _bed.NewPanel();
        // The panel has to come first, because its parent serves as the root under which the card
        // and the face are placed. All three then share one hierarchy.
        var root = panel.SceneObject.Parent!;
        var card = CardOn(root);
        card.SynergyPanelUiView = panel;
        var face = root.AddStretched("Face").SceneObject.AddComponent<ChampionCardInstanceUiView>();
        face.IconChampion = face.SceneObject.AddStretched("Portrait").AddImage(Color.White);
        face.ChampionLevel = face.SceneObject.AddStretched("Level").AddLabel("", 34f, Color.White);
        face.UpgradeIcon = face.SceneObject.AddStretched("Upgrade").SceneObject;
        card.ChampionCardInstanceUiView = face;
        return card;
    }

    private static ChampionRewardUiView CardOn(SceneObject root)
    {
        var holder = root.AddStretched("Card").SceneObject;
        var card = holder.AddComponent<ChampionRewardUiView>();
        // The derived card is passed in so that the helper fills its inherited parts and does not
        // add a plain character card. The returned reference is the same card and can be dropped.
        RewardCardsTests.CharacterCard(holder, card);
        return card;
    }
}
