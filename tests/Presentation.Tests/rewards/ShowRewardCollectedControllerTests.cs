/*
 * Tests how collected rewards fly to their places on the home screen: their order and timing, what
 * the screen shows before and after each landing, and when the whole collection counts as
 * finished. Show on the shared bed prepares the cards and returns the data with a table of landing
 * times keyed by view data; Start hands that data to the controller, and RunFor advances the
 * clock. The bed gathers completions in Finished. The last two tests also spawn an army first,
 * because artifact cards show an activation on the champions or the hero.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Battle;
using Presentation.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Tessarine.Testing;

namespace Presentation.Tests.Rewards;

[Collection(SerialCollections.SimulationCounters)]
public sealed class ShowRewardCollectedControllerTests : IDisposable
{
    /// <summary>
    /// The last test registers its template under this key and points the view config at it; both
    /// uses must share the key or the pop-up cannot be found.
    /// </summary>
    private const string PopUpWithIconKey = "test/hero-artifact-popup-with-icon";

    private readonly CollectBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_chest_flies_currency_first_then_the_hero_then_the_champion_one_card_every_quarter_second()
    {
        // Kept in a variable because the three coin rewards are merged into this first one: 10 +
        // 20 + 5 makes 35, and five rewards become three cards.
        var coins = Coins(10);
        var hero = new HeroRewardViewData { CharacterRewardData = new CharacterRewardData { CharacterId = CollectBed.HeroId } };
        var champion = Champion("DesertKnight", isNew: false);
        // The rewards are passed in the reverse of the flying order, so the expected order can
        // only come from sorting. With a delay of 0.5 the landings fall at about 0.5, 0.75 and 1
        // second, all within the 1.5 seconds run below.
        var (data, landed) = _bed.Show(0.5f, champion, hero, coins, Coins(20), Coins(5));
        var start = _bed.Time;

        _bed.Start(data);
        _bed.RunFor(1.5f);

        Assert.Equal(3, data.Cards.Count);
        Assert.Equal(35, coins.Amount);
        Assert.Equal([coins, hero, champion], data.ViewDatas);
        // The tolerance of 0.06 seconds allows for landings being noticed on whole frames.
        Assert.Equal(0.5f, landed[coins] - start, 0.06f);
        Assert.Equal(0.25f, landed[hero] - landed[coins], 0.06f);
        Assert.Equal(0.25f, landed[champion] - landed[hero], 0.06f);
        // The collecting finishes once, together with the last landing and not after a further
        // interval.
        Assert.Equal(landed[champion], Assert.Single(_bed.Finished), 0.06f);
    }

    [Fact]
    public void The_coin_panel_shows_the_balance_before_the_reward_then_counts_up_when_the_coins_arrive()
    {
        // The player's balance already includes the reward, so the panel has to start from 135 -
        // 35 = 100 and count back up to 135.
        _bed.Player.WithBalance(CollectBed.SoftCurrencyId, 135);
        var (data, _) = _bed.Show(0.5f, Coins(35));

        _bed.Start(data);
        // At 0.2 seconds the coins, due at 0.5, have not arrived, so the old balance must still be
        // showing.
        _bed.RunFor(0.2f);
        Assert.Equal("100", _bed.Home.CurrencyPanelUiView.GoldBalanceText.Text);
        _bed.RunFor(2f);

        Assert.Equal("135", _bed.Home.CurrencyPanelUiView.GoldBalanceText.Text);
    }

    [Fact]
    public void A_new_champions_bench_card_hides_until_its_card_arrives_and_an_owned_ones_stays_shown()
    {
        var bench = _bed.Home.HubUiView.ChampionPanelUiView;
        var (data, _) = _bed.Show(0.5f, Champion("DesertKnight", isNew: true), Champion("ForestScout", isNew: false));

        _bed.Start(data);
        // Neither card has landed yet at 0.2 seconds. The second is due at about 0.75, so the
        // further second below covers both.
        _bed.RunFor(0.2f);
        Assert.False(bench.GetChampionCardTransform("DesertKnight")!.Visible);
        Assert.True(bench.GetChampionCardTransform("ForestScout")!.Visible);
        _bed.RunFor(1f);

        Assert.True(bench.GetChampionCardTransform("DesertKnight")!.Visible);
        Assert.Single(_bed.Finished);
    }

    [Fact]
    public void A_card_with_nowhere_to_fly_counts_as_collected_so_the_collecting_still_finishes()
    {
        // A champion without a bench card: the screen's blocker waits for the collecting to finish.
        var (data, landed) = _bed.Show(0f, Champion("FrostApprentice", isNew: true), Coins(5));

        _bed.Start(data);
        _bed.RunFor(1f);

        // Both rewards are recorded as landed, including the champion that has no target.
        Assert.Equal(2, landed.Count);
        Assert.Single(_bed.Finished);
    }

    [Fact]
    public void A_show_without_cards_finishes_at_once_and_an_absent_one_does_nothing()
    {
        // A null show must not report a finish. The empty show below must, so the single entry at
        // the end can only come from the second call.
        _bed.Start(null);
        _bed.RunFor(0.5f);
        Assert.Empty(_bed.Finished);

        _bed.Start(new ShowRewardCollectedData(0.5f));
        _bed.RunFor(0.1f);

        Assert.Single(_bed.Finished);
    }

    [Fact]
    public void Disposing_stops_the_cards_still_waiting()
    {
        // The coins land at 0.5 seconds and the champion would follow at 0.75, so disposing at 0.6
        // falls between them.
        var (data, landed) = _bed.Show(0.5f, Coins(5), Champion("DesertKnight", isNew: false));
        _bed.Start(data);
        _bed.RunFor(0.6f);

        // Runs on the engine, as the controller's other work does. The second that follows is long
        // enough for a card that was not stopped to land and be noticed.
        _bed.Engine.Do(_bed.Controller.Dispose);
        _bed.RunFor(1f);

        Assert.Single(landed);
        // A disposed controller does not report a finish, so whoever waits for one must not rely
        // on it after disposing.
        Assert.Empty(_bed.Finished);
    }

    [Fact]
    public void An_artifact_shows_its_activation_on_exactly_the_champions_it_affects_and_the_panel_refreshes_600_ms_later()
    {
        _bed.Player.WithChampion("ForestGuard", 1).WithChampion("FrostBrute", 1);
        // Three champions stand on separate tiles, but only two activations are expected below, so
        // the test also fails if the artifact shows on everyone.
        _bed.Player.Army.Champions.AddRange([Placed("DesertKnight", 0, 0), Placed("ForestGuard", 1, 0), Placed("FrostBrute", 2, 0)]);
        _bed.Player.Army.Artifacts.Add(new ArtifactData { Id = "KnightsCrest", Count = 1 });
        // The army is complete before it is spawned, because the figures are made from what it
        // holds at this call.
        _bed.Engine.Do(() => _bed.Stage.Controller.SpawnPlayerArmy(_bed.Player.Army));
        var crest = new ArtifactRewardViewData
        {
            ArtifactId = "KnightsCrest",
            ViewConfig = _bed.Content.Configurations.GetLoadedConfig<ArtifactViewConfig>(_bed.Content.Catalogs.ArtifactsCatalog.GetEntry("KnightsCrest")!.ViewConfig),
            SpecificationConfig = _bed.Content.Configurations.GetArtifactSpecificationConfig("KnightsCrest").GetData(),
        };
        var (data, landed) = _bed.Show(0f, crest);
        var panel = (ArtifactsPanelUiView)_bed.Artifacts.UiView!;

        _bed.Start(data);
        // Waits for the landing itself, so that the 600 ms are measured from there and not from
        // the start of the show.
        _bed.Engine.RunUntil(() => landed.Count == 1);
        // Whatever the army holds by the refresh is what the panel then shows.
        _bed.Player.Army.Artifacts.Add(new ArtifactData { Id = "Hourglass", Count = 1 });

        Assert.Equal(2, _bed.Home.SceneObject.Children.Count(child => child.GetComponent<ArtifactActivatedView>() is not null));
        // 0.5 seconds after landing the panel still shows one artifact; after 0.2 more, at 0.7,
        // the refresh has passed and it shows two.
        _bed.RunFor(0.5f);
        Assert.Equal(1, panel.GetNumberOfUiViews());
        _bed.RunFor(0.2f);
        Assert.Equal(2, panel.GetNumberOfUiViews());
        Assert.Single(_bed.Finished);
    }

    [Fact]
    public void A_hero_artifacts_popup_stands_on_the_hero_even_when_the_overlay_canvas_names_the_ui_camera()
    {
        _bed.Player.Army.Artifacts.Add(new ArtifactData { Id = "WarBanner", Count = 1 });
        _bed.Engine.Do(() =>
        {
            // As in the game: the battle overlay names the UI camera, which never draws the arena.
            _bed.Stage.Controller.ViewSystemData.CanvasView.WorldCamera = new SceneObject("UI Camera").AddComponent<Camera>();
            _bed.Stage.Controller.SpawnPlayerArmy(_bed.Player.Army);
            _bed.Engine.Loop.Assets.RegisterTemplate(PopUpWithIconKey, static root =>
            {
                root.AddComponent<RectTransform>();
                ArtifactPopupTemplates.Activated(root);
                // The icon sits at the centre of the root with no offset and serves as both UiView
                // and ArtifactIcon, so its position on screen is where the pop-up was placed. The
                // view is fetched from the root after the template call above, which has to have
                // added it.
                var icon = root.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
                var view = root.GetComponent<ArtifactActivatedView>()!;
                (view.UiView, view.ArtifactIcon) = (icon, icon.SceneObject.AddComponent<Image>());
            });
        });
        _bed.RunFor(0.1f);
        var shipped = _bed.Content.Configurations.GetLoadedConfig<ArtifactViewConfig>(_bed.Content.Catalogs.ArtifactsCatalog.GetEntry("WarBanner")!.ViewConfig);
        // Takes the shipped icon but swaps in the template registered above, so the pop-up has a
        // known shape to measure.
        var banner = new ArtifactRewardViewData
        {
            ArtifactId = "WarBanner",
            ViewConfig = new ArtifactViewConfig { ArtifactIcon = shipped.ArtifactIcon, ArtifactActivatedView = new AssetReference(PopUpWithIconKey) },
            SpecificationConfig = _bed.Content.Configurations.GetArtifactSpecificationConfig("WarBanner").GetData(),
        };
        var (data, landed) = _bed.Show(0f, banner);

        _bed.Start(data);
        _bed.Engine.RunUntil(() => landed.Count == 1);

        _bed.Engine.Do(() =>
        {
            // The hero's position goes through the world camera and the icon's through its own
            // canvas, which puts both in screen coordinates. They may differ by less than 2 units
            // there, while the figure must stand within 0.01 of the hero in the world.
            var hero = _bed.Stage.Controller.ViewSystemData.PlayerHeroWorldView!.SkinnedMeshRenderer.Position;
            var feet = _bed.Stage.Controller.WorldCamera.WorldToScreenPoint(hero);
            var popUp = _bed.Home.SceneObject.Children.Select(child => child.GetComponent<ArtifactActivatedView>()).Single(view => view is not null)!;
            var icon = popUp.ArtifactIcon!.Canvas!.WorldToScreen(popUp.UiView!.Transform.Position);
            Assert.True(Vector2.Distance(new Vector2(feet.X, feet.Y), new Vector2(icon.X, icon.Y)) < 2f, $"the pop-up's icon stands at {icon}, the hero at {feet}");
            Assert.True(Vector3.Distance(hero, popUp.Worldview!.Position) < 0.01f, $"the pop-up's figure stands at {popUp.Worldview.Position}, the hero at {hero}");
        });
    }

    private static PlacedChampionData Placed(string id, int x, int y) => new() { Id = id, X = x, Y = y, Level = 1 };

    /// <summary>
    /// Each call returns a new object, so a test that looks up a landing time must keep the
    /// reference it passed to Show.
    /// </summary>
    private static CurrencyRewardViewData Coins(int amount) => new() { CurrencyId = CollectBed.SoftCurrencyId, Amount = amount };

    /// <summary>
    /// The isNew flag decides whether the bench card is hidden until the flying card lands.
    /// </summary>
    private static ChampionRewardViewData Champion(string id, bool isNew) =>
        new() { CharacterRewardData = new CharacterRewardData { CharacterId = id, IsNewCard = isNew, CardAmount = 1 } };
}
