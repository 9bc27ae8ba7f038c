/*
 * Builds Home in the state just after a chest was paid out and lets one tap play the collecting of
 * its rewards. Build returns at once, while LoadAsync fills the player, instantiates Home, brings
 * the bench up to date and creates the collecting controller. The cards then go into Data, and
 * only after that is the Collect button made, whose click hands Data to the controller. Player,
 * Home and Data are shared by these steps, so their order matters; wait for IsReady before
 * touching them.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Localization;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Content.Home;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Rewards.TestScenes;

/// <summary>
/// Home after a chest, with the real content: coins (two rewards of one currency, one card), the hero's cards and a
/// new champion wait in the middle; a tap on "Collect" flies them, currency first, to the coin panel (which counts
/// up), to the hero button and to the champion's bench card, which shows when its card arrives.
/// </summary>
public sealed class ChestCollectedScene
{
    public const string Name = "rewards/chest-collected";
    public const string HeroId = "Aldric";
    public const string NewChampionId = "EmberWarlord";
    public const string SoftCurrencyId = "SoftCurrency";
    /// <summary>
    /// Split over two rewards: 40 on the visible coin card and Coins - 40 = 25 on the hidden one.
    /// Keep it above 40, or the second reward becomes zero or negative.
    /// </summary>
    public const int Coins = 65;

    private ChestCollectedScene()
    {
    }

    public Task Loaded { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Loaded starts out as a completed task, so success alone does not prove that a load ran;
    /// Collect is set near the end of LoadAsync and closes that gap.
    /// </summary>
    public bool IsReady => Loaded.IsCompletedSuccessfully && Collect is not null;

    public PlayerUserData Player { get; } = RewardOfferScene.NewPlayer();

    public HomeStateUiView Home { get; private set; } = null!;

    /// <summary>
    /// Filled by AddCards during the load and handed over whole on the tap.
    /// </summary>
    public ShowRewardCollectedData Data { get; } = new(0.5f) { ManuallyUpdateChampionsPanel = false };

    public ButtonComponent? Collect { get; private set; }

    public int CollectingFinished { get; private set; }

    [TestScene(Name)]
    public static void Create() => Build();

    public static ChestCollectedScene Build()
    {
        var engine = EngineLoop.Current;
        // An event system that is already there is kept, so building a scene twice on one engine
        // does not add a second.
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        var scene = new ChestCollectedScene();
        scene.Loaded = scene.LoadAsync(engine);
        // The same task stays in Loaded, where a caller can await it and see a load error.
        Routines.FireAndForget(scene.Loaded);
        return scene;
    }

    private async Task LoadAsync(EngineLoop engine)
    {
        var content = await BattleContentLoader.LoadAsync(engine);
        var localizer = new SceneLocalizer();
        await localizer.InitializeAsync("en");
        // This is static state: it replaces the localizer for all code that reads
        // Localizer.Instance, not just for this scene.
        Localizer.Instance = localizer;
        _ = await RewardOfferScene.LinkViewConfigs(content);
        // The chest is already paid out: the coins, the hero's cards and the new champion are the player's.
        foreach (var currency in content.Catalogs.CurrenciesCatalog.GetAllEntries()) Player.Currencies.TryAdd(currency.Id!, 0);
        // 240 before the chest plus 65 makes 305, the paid-out balance. The loop above has given
        // missing currencies a zero entry, which this overwrites for the soft currency.
        Player.Currencies[SoftCurrencyId] = 240 + Coins;
        ((Dictionary<string, CharacterLevelData>)Player.UnlockedChampionLevels)[NewChampionId] = new CharacterLevelData { Level = 1, ObtainedAt = DateTime.UnixEpoch.AddDays(1) };

        var stage = ArenaBattleStage.BuildScene(content, seed: 7);
        var softCurrency = content.Catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!;
        HubTimelines.Register(engine.Assets);
        var (ui, _) = HomeTemplate.Register(engine.Assets, softCurrency);
        Home = SceneObject.Instantiate(ui).GetComponent<HomeStateUiView>()!;
        Home.SetCurrencyPanel(Player.Currencies);
        // Before the tap the panel shows the balance before the chest, as Home does while the cards wait.
        Home.CurrencyPanelUiView.TrySetCurrencyBalanceValue(SoftCurrencyId, Player.Currencies[SoftCurrencyId] - Coins);
        // The details view below receives this same Army object, so the maximum health is set
        // before it is handed over.
        Player.Army.Hero!.SetHeroMaxHealth(content.Configurations);
        // A hero without a name key falls back to the id, and the localizer returns an unknown key
        // unchanged, so the id is what shows.
        Home.HubUiView.HeroDetailsUiView.HeroName = localizer.GetText(content.Configurations.GetHeroViewConfig(HeroId).HeroNameKey ?? HeroId);
        Home.HubUiView.HeroDetailsUiView.TournamentPlayer = new TournamentPlayerData { IsCurrentPlayer = true, Id = "player", PlayerName = "Player", Army = Player.Army };
        var prices = new CharacterUpgradePriceList(((TextAsset)(await engine.Assets.LoadAsync(new AssetReference("sheets/ChampionUpgradePrices")).Task)[0]).Text);
        var bench = new ChampionPanelController(
            new ChampionPanelModel(Player, content.Catalogs.ChampionsCatalog, stage.Controller, prices, softCurrency), Home.HubUiView.ChampionPanelUiView)
        { Delegate = stage.Controller };
        // Awaited so that the bench has finished its update before the collecting controller,
        // which works on the same panel, is created.
        await bench.UpdateAsync();

        // The third argument is the artifact panel's controller in RewardOfferScene; Home gets
        // null here because none of the chest's rewards is an artifact.
        var collected = new ShowRewardCollectedController(Player, stage.Controller, null, bench, Home.HubUiView.ChampionPanelUiView,
            Home.CurrencyPanelUiView, Home.SceneObject, Home.CurrencyPanelUiView.GoldTransform, Home.HeroButtonTransform, null);
        // Subscribed before the button exists, so no finish can go uncounted. It also lifts the
        // raycast blocker that the click puts up.
        collected.OnCollectingFinished += () =>
        {
            CollectingFinished++;
            Home.DisableRaycastBlocker();
        };
        AddCards(content.Configurations, localizer);
        // Created after the last await and after AddCards, so a click finds Data complete.
        Collect = HubKit.Button(Home.SceneObject, "Collect", HubKit.MainAction, new Vector2(0.5f, 0.5f), new Vector2(0f, -170f), new Vector2(360f, 110f), HubKit.Header);
        Collect.AddClickedListener(() =>
        {
            // Hiding the button first keeps a second tap from showing the same Data again.
            Collect.SceneObject.SetActive(false);
            Home.EnableRaycastBlocker();
            Routines.FireAndForget(collected.Show(Data));
        });
    }

    /// <summary>The chest's cards in a row in the middle of the screen.</summary>
    private void AddCards(Configurations configurations, ILocalizer localizer)
    {
        // Both configs come from the loaded content, so the ids must name entries that exist
        // there.
        var hero = configurations.GetHeroViewConfig(HeroId);
        var champion = configurations.GetChampionViewConfig(NewChampionId);
        var row = Home.SceneObject.AddRect("ChestCards", new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(1040f, RewardCardTemplates.CardSize.Y));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 30f;
        layout.ChildAlignment = LayoutAlignment.MiddleCenter;
        Add(row.SceneObject, root => RewardCardTemplates.BuildCurrencyCard(root), new CurrencyRewardViewData { CurrencyId = SoftCurrencyId, Amount = 40 });
        // Level 2 appears twice, in the reward and in HeroViewData, and matches the level
        // NewPlayer gives this hero; change all three together.
        Add(row.SceneObject, root => RewardCardTemplates.BuildHeroCard(root, HubKit.Rare), new HeroRewardViewData
        {
            CharacterRewardData = new CharacterRewardData { CharacterId = HeroId, CardAmount = 3, CardCurrencyBalance = 4, CardCurrencyToUpgrade = 6, Level = 2 },
            RewardHeroViewConfig = hero,
            LocalizedCharacterName = localizer.GetText(hero.HeroNameKey ?? HeroId),
            HeroViewData = new HeroViewData { HeroLevel = 2, HeroIcon = hero.HeroIconBodySquare },
        });
        Add(row.SceneObject, root => RewardCardTemplates.BuildChampionCard(root, HubKit.Legendary), new ChampionRewardViewData
        {
            CharacterRewardData = new CharacterRewardData { CharacterId = NewChampionId, CardAmount = 1, IsNewCard = true, Level = 1 },
            RewardChampionViewConfig = champion,
            LocalizedCharacterName = localizer.GetText(champion.ChampionNameKey ?? NewChampionId),
            ImprovedSynergies = [],
        });
        // A second coin reward of the same currency: it joins the first card rather than flying on its own.
        var extra = new SceneObject("MoreCoins");
        // Parented to Home rather than to the row, and inactive, so the card takes no place in the
        // layout and is not seen, yet it still exists for Data to refer to.
        extra.SetParent(Home.SceneObject, keepWorldPlacement: false);
        extra.SetActive(false);
        var more = RewardCardTemplates.BuildCurrencyCard(extra);
        // 65 - 40 = 25, so the two coin rewards add up to the amount the panel was set back by.
        var moreData = new CurrencyRewardViewData { CurrencyId = SoftCurrencyId, Amount = Coins - 40 };
        more.Init(moreData);
        Data.Add(more, moreData);
    }

    /// <summary>
    /// Builds a card under its own new root, then initialises it and records it with the same data
    /// object, so the card shown and the reward collected cannot differ. The order of calls is the
    /// order of the row and of Data.
    /// </summary>
    private void Add<TCard>(SceneObject row, Func<SceneObject, TCard> build, IRewardViewData data) where TCard : RewardCardBase
    {
        var root = new SceneObject("Card");
        root.SetParent(row, keepWorldPlacement: false);
        var card = build(root);
        card.Init(data);
        Data.Add(card, data);
    }
}
