/*
 * Checks the reward screen shown after a battle: offering rewards, paying out the tapped card, and
 * previewing what a reward would do to the board tiles and synergies. RewardBed supplies the
 * player, simulation, board and content, and the constructor adds the view and the two panels the
 * controller needs. A test asks the bed for a model of a given battle, builds the controller
 * through the Controller helper, then shows, taps or previews. Results are read from the model,
 * the player, the view and the tiles. Code that touches the scene runs through the engine's Do or
 * Complete.
 */
using Tessarine.Testing;
using Engine;
using Presentation.Tests.Support;
using Quenlark.Tessarine.Content.Rewards;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Tessarine.Views;

namespace Presentation.Tests.Rewards;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, and the tutorial tests
/// of this screen join the same collection.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class BattleRewardControllerTests : IDisposable
{
    /// <summary>The battle after the first round, whose reward is champions.</summary>
    private const int AfterChampionRound = 2;

    /// <summary>The battle after the second round, whose reward is artifacts.</summary>
    private const int AfterArtifactRound = 3;

    private readonly RewardBed _bed = new();
    private readonly BattleRewardUiView _view;
    private readonly SynergyPanels _synergyPanel;
    private readonly ArtifactPanelController _artifactPanel;

    public BattleRewardControllerTests()
    {
        _view = _bed.Instantiate<BattleRewardUiView>(BattleRewardTemplate.Register(_bed.Content.Engine.Loop.Assets));
        // The amounts sheet has to be on the view before rewards are shown, since these tests
        // never generate the champion offer themselves.
        _view.ChampionRewardAmountsAsset = _bed.Text("sheets/ChampionRewardAmounts");
        // Readonly fields can't be assigned inside a lambda, so the panels are built into locals
        // on the engine and copied to the fields afterwards.
        SynergyPanels synergyPanel = null!;
        ArtifactPanelController artifactPanel = null!;
        _bed.Content.Engine.Do(() =>
        {
            synergyPanel = SynergyPanels.New(_bed.Content.Engine, _bed.Content.Catalogs.SynergiesCatalog);
            artifactPanel = ArtifactPanels.New(_bed.Content.Engine, _bed.Content.Catalogs.ArtifactsCatalog, _bed.Content.Configurations);
        });
        (_synergyPanel, _artifactPanel) = (synergyPanel, artifactPanel);
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// With nothing due, showing must end quietly: no rewards generated, no cards and no
    /// OnShownRewards event.
    /// </summary>
    [Fact]
    public void Without_a_reward_to_give_nothing_is_offered_or_shown()
    {
        var model = _bed.RewardModel(AfterChampionRound, giveRewards: false);
        var controller = Controller(model);
        var shown = 0;
        controller.OnShownRewards += () => shown++;

        _bed.Content.Engine.Complete(async () => { await controller.ShowRewardsAsync(); return 0; });

        Assert.Empty(model.Rewards);
        Assert.Empty(_view.Cards);
        Assert.Equal(0, shown);
    }

    /// <summary>
    /// The overlay needs both conditions, so each of the last two cases switches off one of them.
    /// Building the controller is enough to open it; ShowRewardsAsync is not called here.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void The_tutorial_overlay_opens_only_while_the_tutorial_runs_and_a_reward_is_due(bool tutorialDone, bool giveRewards, int overlays)
    {
        _bed.Player.TutorialDone = tutorialDone;

        Controller(_bed.RewardModel(AfterChampionRound, giveRewards));
        // The overlay does not have to be there as soon as the constructor returns, so half a
        // second of frames at 60 per second passes before the children are counted. The zero cases
        // get the same time in which to go wrong.
        _bed.Content.Engine.RunFrames(30);

        Assert.Equal(overlays, _view.SceneObject.Children.Count(child => child.GetComponent<BattleRewardTutorialUiView>() is not null));
    }

    [Theory]
    [InlineData(AfterChampionRound, typeof(ChampionBattleReward))]
    [InlineData(AfterArtifactRound, typeof(ArtifactBattleReward))]
    public void The_round_offer_gets_one_card_per_reward_once(int battle, Type kind)
    {
        var model = _bed.RewardModel(battle);
        var controller = Controller(model);
        var shown = 0;
        controller.OnShownRewards += () => shown++;

        // Showing twice must not double the cards or raise the event again; RewardsShown on the
        // model marks the offer as shown.
        Show(controller);
        Show(controller);

        Assert.NotEmpty(model.Rewards);
        Assert.Equal(model.Rewards.Count, _view.Cards.Count);
        Assert.Equal(1, shown);
        Assert.True(model.RewardsShown);
        // Lookup by guid returns the model's own reward object, not a copy, and works for what was
        // shown; an unknown guid throws.
        Assert.All(model.Rewards, reward => Assert.Same(reward, controller.GetRewardData(reward.RewardGuid)));
        Assert.All(model.Rewards, reward => Assert.IsType(kind, reward));
        Assert.Throws<KeyNotFoundException>(() => controller.GetRewardData("never shown"));
    }

    /// <summary>
    /// A champion reward is paid in that champion's upgrade currency, raised by CardAmount. The
    /// balance is read before the tap, so the check holds whatever the player started with.
    /// </summary>
    [Fact]
    public void Tapping_a_champion_card_pays_it_out_through_the_rules_and_later_taps_do_nothing()
    {
        var model = _bed.RewardModel(AfterChampionRound);
        var controller = Controller(model);
        var claims = new List<(object Sender, IRewardViewData Reward)>();
        controller.OnRewardClaimed += (sender, reward) => claims.Add((sender, reward));
        Show(controller);
        var card = _view.Cards[0];
        var reward = (ChampionBattleReward)model.Rewards[0];
        var currency = reward.ChampionCatalogEntry!.UpgradeCurrency!.Id!;
        var before = _bed.Player.GetCurrencyBalance(currency);

        Tap(card);
        // The offer may hold a single card, hence the condition. If the second tap also paid out,
        // claims would have two entries and Assert.Single would fail.
        if (_view.Cards.Count > 1) Tap(_view.Cards[1]);

        Assert.Equal(before + reward.RewardData!.CardAmount, _bed.Player.GetCurrencyBalance(currency));
        Assert.False(model.HasRewardsToGive);
        // Claiming also moves the tournament on to PreBattle, so the payout and the step change
        // belong together.
        Assert.Equal(TournamentStep.PreBattle, _bed.Player.CurrentTournament!.Step);
        var claim = Assert.Single(claims);
        // The event's sender is the tapped card, and its view data is tied to the model's reward
        // by guid.
        Assert.Same(card, claim.Sender);
        Assert.Equal(reward.RewardGuid, claim.Reward.RewardGuid);
    }

    [Fact]
    public void Tapping_an_artifact_card_adds_one_more_of_it_to_the_army()
    {
        var model = _bed.RewardModel(AfterArtifactRound);
        var controller = Controller(model);
        Show(controller);
        var artifact = (ArtifactBattleReward)model.Rewards[0];

        Tap(_view.Cards[0]);

        Assert.Equal(1, _bed.Player.GetArtifactCount(artifact.ArtifactCatalogEntry!.Id!));
    }

    [Fact]
    public void Only_the_players_tiles_of_champions_the_reward_affects_take_its_synergy_colour()
    {
        _bed.Place("DesertKnight", 0, 0);
        _bed.Place("ForestGuard", 1, 0);
        _bed.Place("FrostBrute", 2, 0);
        // An enemy Desert Archer shares every synergy with the offered one, yet its tile must stay
        // normal: the marking looks at the player's champions. Desert Knight shares Desert and is
        // coloured, while Forest Guard and Frost Brute share nothing with the archer.
        _bed.Simulation.CreateChampion(3, 6, Quenlark.Tessarine.Logic.Simulation.SimulationModel.EnemyChampionForward, _bed.Simulation.Teams[1], "DesertArcher", 1);
        var controller = Controller(_bed.RewardModel(AfterChampionRound, giveRewards: false));

        _bed.Content.Engine.Do(() => controller.ShowAffectedTilesAsync(NewChampion("DesertArcher")));

        Assert.Equal(TileColorType.Origin, Tile(0, 0).ColorType);
        Assert.Equal(SynergyColor("Desert"), Tile(0, 0).TileSprite!.Color);
        Assert.Equal(TileColorType.Normal, Tile(1, 0).ColorType);
        Assert.Equal(TileColorType.Normal, Tile(2, 0).ColorType);
        Assert.Equal(TileColorType.Normal, Tile(3, 6).ColorType);
    }

    /// <summary>
    /// Same board and champion as a case that does colour a tile; the one difference is IsNewCard =
    /// false, which alone has to stop the marking.
    /// </summary>
    [Fact]
    public void Cards_of_an_owned_champion_colour_no_tile()
    {
        _bed.Place("DesertKnight", 0, 0);
        var controller = Controller(_bed.RewardModel(AfterChampionRound, giveRewards: false));
        var owned = NewChampion("DesertArcher");
        owned.CharacterRewardData!.IsNewCard = false;

        _bed.Content.Engine.Do(() => controller.ShowAffectedTilesAsync(owned));

        Assert.Equal(TileColorType.Normal, Tile(0, 0).ColorType);
    }

    /// <summary>
    /// The archer marks by the Desert origin, the warlord by the Knights class. Desert Knight
    /// matches both and must end as Origin, even when the class mark comes second and could
    /// overwrite it. Forest Guard matches Knights only and shows that the class mark itself works.
    /// </summary>
    [Theory]
    [InlineData("DesertArcher", "EmberWarlord")]
    [InlineData("EmberWarlord", "DesertArcher")]
    public void An_origin_mark_wins_over_a_class_mark_in_either_order(string first, string second)
    {
        _bed.Place("DesertKnight", 0, 0);
        _bed.Place("ForestGuard", 1, 0);
        var controller = Controller(_bed.RewardModel(AfterChampionRound, giveRewards: false));

        _bed.Content.Engine.Do(() =>
        {
            controller.ShowAffectedTilesAsync(NewChampion(first));
            controller.ShowAffectedTilesAsync(NewChampion(second));
        });

        Assert.Equal(TileColorType.Origin, Tile(0, 0).ColorType);
        Assert.Equal(SynergyColor("Desert"), Tile(0, 0).TileSprite!.Color);
        Assert.Equal(TileColorType.Class, Tile(1, 0).ColorType);
        Assert.Equal(SynergyColor("Knights"), Tile(1, 0).TileSprite!.Color);
    }

    /// <summary>
    /// Desert Knight belongs to both synergies, so the same tile turns Class or Origin depending on
    /// the artifact alone. Frost Brute has neither and stays normal.
    /// </summary>
    [Theory]
    [InlineData("KnightsCrest", TileColorType.Class, "Knights")]
    [InlineData("DesertIdol", TileColorType.Origin, "Desert")]
    public void A_class_or_origin_artifact_marks_the_champions_it_strengthens(string artifactId, TileColorType expected, string synergyId)
    {
        _bed.Place("DesertKnight", 0, 0);
        _bed.Place("FrostBrute", 2, 0);
        var controller = Controller(_bed.RewardModel(AfterChampionRound, giveRewards: false));
        var artifact = new ArtifactRewardViewData
        {
            ArtifactId = artifactId,
            SpecificationConfig = _bed.Content.Configurations.GetArtifactSpecificationConfig(artifactId).GetData(),
        };

        _bed.Content.Engine.Do(() => controller.ShowAffectedTilesAsync(artifact));

        Assert.Equal(expected, Tile(0, 0).ColorType);
        Assert.Equal(SynergyColor(synergyId), Tile(0, 0).TileSprite!.Color);
        Assert.Equal(TileColorType.Normal, Tile(2, 0).ColorType);
    }

    /// <summary>
    /// The board starts with Desert at one and Knights at two. Both synergies appear in the list
    /// after the preview, but only a synergy whose tier rises is marked as potential, so a higher
    /// count alone is not enough.
    /// </summary>
    [Fact]
    public void The_synergy_preview_marks_what_a_new_champion_activates_and_not_what_stays_at_its_tier()
    {
        _bed.Place("DesertKnight", 0, 0);
        _bed.Place("ForestGuard", 1, 0);
        var model = _bed.RewardModel(AfterChampionRound, giveRewards: false);
        var controller = Controller(model);
        // The archer makes Desert two (its first tier); the warlord makes Knights three, still their first tier.
        List<Reward> rewards = [NewChampionReward("DesertArcher"), NewChampionReward("EmberWarlord")];

        _bed.Content.Engine.Complete(async () => { await controller.ShowAffectedSynergies(rewards); return 0; });

        // The ids are read from the player's army after the preview, because that is where the
        // previewed synergies appear.
        var shown = _bed.Player.Army.Synergies.List.Select(entry => entry.Id).ToList();
        Assert.Contains("Desert", shown);
        Assert.Contains("Knights", shown);
        Assert.Equal(["Desert"], _synergyPanel.Potential(shown));
    }

    [Fact]
    public void With_nothing_to_preview_the_army_keeps_its_synergies()
    {
        _bed.Place("DesertKnight", 0, 0);
        var current = _bed.Player.Army.Synergies;
        var controller = Controller(_bed.RewardModel(AfterChampionRound, giveRewards: false));

        _bed.Content.Engine.Complete(async () => { await controller.ShowAffectedSynergies([]); return 0; });

        // An empty preview must leave the very same synergies object in place, not an equal
        // replacement.
        Assert.Same(current, _bed.Player.Army.Synergies);
        Assert.Empty(_synergyPanel.Potential(current.List.Select(entry => entry.Id)));
    }

    /// <summary>
    /// The constructor touches the scene and may open the tutorial overlay, so it runs on the
    /// engine. Tutorial and reward settings must be in place before this call.
    /// </summary>
    private BattleRewardController Controller(BattleRewardModel model)
    {
        BattleRewardController controller = null!;
        _bed.Content.Engine.Do(() => controller = new BattleRewardController(
            _view, _view.SceneObject, model, _bed, _synergyPanel.Controller, _artifactPanel, _bed.Content.Configurations, _bed.Content.Catalogs.SynergiesCatalog));
        return controller;
    }

    /// <summary>
    /// Returns after the whole show sequence has ended, so cards and events can be checked straight
    /// away. The 0 is there because Complete expects a result.
    /// </summary>
    private void Show(BattleRewardController controller) =>
        _bed.Content.Engine.Complete(async () => { await controller.ShowRewardsAsync(); return 0; });

    /// <summary>
    /// Goes through the card's button, so the click wiring is tested along with the payout.
    /// </summary>
    private void Tap(RewardCardBase card) =>
        _bed.Content.Engine.Do(() => card.OverlayButton.OnPointerClick(new Engine.UI.Events.PointerEventData()));

    private TileWorldView Tile(int x, int y) => _bed.BoardView.GetTile(x, y)!;

    private Color SynergyColor(string synergyId) => _bed.Content.Configurations.GetSynergyViewConfig(synergyId).Color;

    /// <summary>
    /// Model-side reward, with the catalog entry, as ShowAffectedSynergies takes it; NewChampion
    /// builds the view-side form used for marking tiles.
    /// </summary>
    private ChampionBattleReward NewChampionReward(string championId) => new()
    {
        ChampionCatalogEntry = _bed.Content.Catalogs.ChampionsCatalog.GetEntry(championId),
        RewardData = new CharacterRewardData { CharacterId = championId, IsNewCard = true, CardAmount = 1 },
    };

    /// <summary>
    /// IsNewCard is true by default here, since an owned champion would mark no tile.
    /// </summary>
    private static ChampionRewardViewData NewChampion(string championId) => new()
    {
        CharacterRewardData = new CharacterRewardData { CharacterId = championId, IsNewCard = true, CardAmount = 1 },
    };
}
