/*
 * Builds the Tournament screen after a won round and runs the claim of one reward through the real
 * controllers. Build starts LoadAsync and returns; the load sets up the player and simulation,
 * then the view and its panels, and last the offer. A click on a card raises OnRewardClaimed,
 * which hides the offer, recounts the synergies and passes the card to Collected. Player.Army is
 * shared by the simulation, the panels and the model, so it must be complete before the offer is
 * shown.
 */
using Engine.Assets;
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Localization;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Tournament;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Rewards.TestScenes;

/// <summary>
/// The Tournament screen after a won round, built from the real content and rules: the offer of the round just
/// fought (three champions after the first round, three artifacts after the second), the board tiles and synergies
/// each reward would change, and a click on a card that claims it, hides the offer and flies the card to the bench
/// or the artifact panel, as the Tournament screen does.
/// </summary>
public sealed class RewardOfferScene
{
    public const string ChampionsName = "rewards/offer-champions";
    public const string ArtifactsName = "rewards/offer-artifacts";
    public const string HeroId = "Aldric";
    public const string SoftCurrencyId = "SoftCurrency";

    /// <summary>
    /// Kept from Build until LoadAsync writes it into the player's tournament.
    /// </summary>
    private readonly int _battle;
    private Quenlark.AssetLoading.Runtime.AssetLoader? _looks;

    private RewardOfferScene(int battle) => _battle = battle;

    /// <summary>Completes when the offer's cards stand; faults with the load's error.</summary>
    public Task Loaded { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Offer is assigned last in LoadAsync, so this stays false while Loaded is still its initial
    /// completed task.
    /// </summary>
    public bool IsReady => Loaded.IsCompletedSuccessfully && Offer is not null;

    public PlayerUserData Player { get; } = NewPlayer();

    /// <summary>
    /// Null until the load has got this far, despite the type; read it once IsReady is true. The
    /// same holds for Simulation, Model and Collected.
    /// </summary>
    public TournamentStateUiView View { get; private set; } = null!;

    public SimulationController Simulation { get; private set; } = null!;

    public BattleRewardController? Offer { get; private set; }

    public BattleRewardModel Model { get; private set; } = null!;

    public ShowRewardCollectedController Collected { get; private set; } = null!;

    /// <summary>How many times the collecting finished.</summary>
    public int CollectingFinished { get; private set; }

    /// <summary>
    /// 2 as the coming battle means that round 1 was just won, whose reward is a choice of
    /// champions.
    /// </summary>
    [TestScene(ChampionsName)]
    public static void CreateChampions() => Build(battle: 2);

    /// <summary>
    /// 3 as the coming battle means that round 2 was just won, whose reward is a choice of
    /// artifacts.
    /// </summary>
    [TestScene(ArtifactsName)]
    public static void CreateArtifacts() => Build(battle: 3);

    /// <param name="battle">The coming battle; the offer is the reward of the round before it.</param>
    public static RewardOfferScene Build(int battle)
    {
        var engine = EngineLoop.Current;
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        var scene = new RewardOfferScene(battle);
        scene.Loaded = scene.LoadAsync(engine);
        // Loaded holds the same task, so a failed load can still be observed there.
        Routines.FireAndForget(scene.Loaded);
        return scene;
    }

    /// <summary>
    /// The steps depend on each other: content before catalogs are read, the localizer before texts
    /// are asked for, the panels before the controllers that animate them, and the offer at the
    /// end. An exception at any step leaves Offer null and faults Loaded.
    /// </summary>
    private async Task LoadAsync(EngineLoop engine)
    {
        var content = await BattleContentLoader.LoadAsync(engine);
        var localizer = new SceneLocalizer();
        await localizer.InitializeAsync("en");
        Localizer.Instance = localizer;
        // Held for the scene's life: the cards show the rarity frames it keeps loaded.
        _looks = await LinkViewConfigs(content);
        // Set before the reward model is created from this player, since the battle number decides
        // which round's reward is offered.
        Player.CurrentTournament!.NumberOfCurrentBattle = _battle;
        // TryAdd gives each catalog currency an entry without touching one that exists; the soft
        // currency then gets its 240.
        foreach (var currency in content.Catalogs.CurrenciesCatalog.GetAllEntries()) Player.Currencies.TryAdd(currency.Id!, 0);
        Player.Currencies[SoftCurrencyId] = 240;

        var stage = ArenaBattleStage.BuildScene(content, seed: 7);
        Simulation = stage.Controller;
        // NewPlayer's two champions are spawned before the simulation is asked for synergies and
        // before the offer is built on it.
        Simulation.SpawnPlayerArmy(Player.Army);
        var softCurrency = content.Catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!;
        var ui = RegisteredOnce.Template(engine.Assets, TournamentTemplate.Ui, a => TournamentTemplate.Register(a, softCurrency).Ui);
        var canvas = UiObjects.CreateCanvas("Tournament");
        View = SceneObject.Instantiate(ui, canvas.SceneObject).GetComponent<TournamentStateUiView>()!;
        // Loaded only when the template left the asset unset, and in place before the offer's
        // cards are shown.
        View.BattleRewardUiView.ChampionRewardAmountsAsset ??= (TextAsset)(await engine.Assets.LoadAsync(new AssetReference("sheets/ChampionRewardAmounts")).Task)[0];
        View.SetCurrencyPanelValues(Player.Currencies);
        // NewPlayer places two champions, so the count starts at 2 against the hero's limit.
        View.ChampionPlaceLimitUiView.SetNewChampionLimitStatus(Player.Army.Champions.Count, Player.Army.Hero!.ArmyLimit);
        View.HubUiView.HeroDetailsUiView.HeroName = localizer.GetText(content.Configurations.GetHeroViewConfig(HeroId).HeroNameKey ?? HeroId);
        Player.Army.Hero!.SetHeroMaxHealth(content.Configurations);
        View.HubUiView.HeroDetailsUiView.TournamentPlayer = new TournamentPlayerData { IsCurrentPlayer = true, Id = "player", PlayerName = "Player", Army = Player.Army };

        // The first asset of the reference must be a TextAsset; anything else makes the cast throw
        // and the load fail.
        var prices = new CharacterUpgradePriceList(((TextAsset)(await engine.Assets.LoadAsync(new AssetReference("sheets/ChampionUpgradePrices")).Task)[0]).Text);
        var rewards = new BattleRewardList(((TextAsset)(await engine.Assets.LoadAsync(new AssetReference("sheets/BattleRewards")).Task)[0]).Text);
        var bench = new ChampionPanelController(
            new ChampionPanelModel(Player, content.Catalogs.ChampionsCatalog, Simulation, prices, softCurrency), View.HubUiView.ChampionPanelUiView)
        { Delegate = Simulation };
        await bench.UpdateAsync();
        var synergies = new SynergyPanelController(View.SynergyPanelUiView, content.Catalogs.SynergiesCatalog);
        // Stored on the army as well as shown, so the panel and later readers of Player.Army see
        // the same result.
        Player.Army.Synergies = Simulation.GetSynergies(Player.Army.Champions, null);
        await synergies.UpdateSynergiesAsync(Player.Army.Synergies, true);
        var artifacts = new ArtifactPanelController(View.ArtifactPanelUiView, content.Catalogs.ArtifactsCatalog, content.Configurations);
        await artifacts.UpdateAsync(Player.Army.Artifacts);

        // One controller serves the whole scene; each claim passes it a fresh data object. Unlike
        // the chest scene it gets the artifact controller, as an artifact can be claimed here.
        Collected = new ShowRewardCollectedController(Player, Simulation, artifacts, bench, View.HubUiView.ChampionPanelUiView,
            View.CurrencyPanelUiView, View.SceneObject, View.CurrencyPanelUiView.GoldTransform, View.HeroTransform.SceneObject, null);
        // Lifts the blocker that OnRewardClaimed puts up, so the screen takes input again once the
        // collecting is over.
        Collected.OnCollectingFinished += () =>
        {
            CollectingFinished++;
            View.DisableRaycastBlocker();
        };
        Model = new BattleRewardModel(new BattleRewardModelParameters(
            Player, content.Catalogs, prices, rewards, true, content.Configurations, Simulation));
        var offer = new BattleRewardController(View, Model, Simulation, synergies, artifacts, content.Configurations, content.Catalogs.SynergiesCatalog);
        // Subscribed before the cards are shown, so an early click is not lost. The lambda
        // captures the local because the Offer property is still null at that moment.
        offer.OnRewardClaimed += (card, reward) => OnRewardClaimed(offer, synergies, card, reward);
        await offer.ShowRewardsAsync();
        // Published only after the cards have been shown; this is what turns IsReady true.
        Offer = offer;
    }

    /// <summary>What the Tournament screen does with a claim: the offer goes, the synergies are counted again, the card flies.</summary>
    private void OnRewardClaimed(BattleRewardController offer, SynergyPanelController synergies, object card, IRewardViewData reward)
    {
        offer.Hide();
        // Counted again from the army as it is after the claim, since a new champion can change
        // the synergies.
        Player.Army.Synergies = Simulation.GetSynergies(Player.Army.Champions, null);
        // Not awaited, so the panel's update does not hold back the card's flight.
        Routines.FireAndForget(synergies.UpdateSynergiesAsync(Player.Army.Synergies, true));
        var collected = new ShowRewardCollectedData(-1f) { ManuallyUpdateChampionsPanel = true };
        // The event passes the card as a plain object; the cast throws if it is not a component.
        collected.Add((Component)card, reward);
        // Comes after Add, because it works on the cards held in the collection.
        View.ParentRewardCards(collected);
        // Goes up before the flight starts; Collected's finish handler takes it down.
        View.EnableRaycastBlocker();
        Routines.FireAndForget(Collected.Show(collected));
    }

    /// <summary>Links the loaded view configs to the shared looks they name (rarity frames, origins, classes).</summary>
    internal static async Task<Quenlark.AssetLoading.Runtime.AssetLoader> LinkViewConfigs(BattleContent content)
    {
        var catalogs = content.Catalogs;
        // Gathers the config keys of champions, heroes and artifacts. Distinct keeps a config that
        // several entries name from being linked twice. The configs must already be loaded in the
        // content; the returned loader is the caller's to keep.
        var keys = catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.ViewConfig)
            .Concat(catalogs.HeroesCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.ArtifactsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Distinct();
        return await ViewConfigLinker.LinkAsync([.. keys.Select(key => (key, content.Configurations.GetLoadedConfig<ILinkedViewConfig>(key)))]);
    }

    /// <summary>A player who won the round: two knights on the board, five champions unlocked, a crest in the army.</summary>
    internal static PlayerUserData NewPlayer()
    {
        var champions = new Dictionary<string, CharacterLevelData>();
        // Level 0 stands for a champion not yet obtained: its ObtainedAt is null, while a level
        // above 0 gets the epoch. EmberWarlord is at 0, which lets the chest scene add it as new.
        foreach (var (id, level) in new[] { ("DesertKnight", 1), ("ForestGuard", 1), ("ForestScout", 1), ("FrostApprentice", 0), ("EmberWarlord", 0) })
            champions[id] = new CharacterLevelData { Level = level, ObtainedAt = level > 0 ? DateTime.UnixEpoch : null };
        // Each call makes a separate player, so scenes can change theirs freely. Currencies starts
        // empty and the battle number unset; the scenes fill in what they need.
        var player = new PlayerUserData
        {
            TutorialDone = true,
            User = new UserData { Name = "Player" },
            Currencies = [],
            UnlockedChampionLevels = champions,
            UnlockedHeroLevels = new Dictionary<string, CharacterLevelData> { [HeroId] = new() { Level = 2, ObtainedAt = DateTime.UnixEpoch } },
            NumberOfChestsOpened = [],
            Army = new ArmyData { Hero = new HeroData { Id = HeroId, Level = 2, HealthRatio = 1f } },
            Device = new DeviceData(),
            Application = new ApplicationData(),
            Settings = new SettingsData(),
            CurrentTournament = new TournamentData { Id = "t", Step = TournamentStep.BattleReward, Opponents = [], Battles = [], ChosenRewards = [] },
        };
        // Both placed champions are also unlocked above at level 1; keep the ids and levels in
        // step.
        player.Army.Champions.Add(new PlacedChampionData { Id = "DesertKnight", X = 1, Y = 0, Level = 1 });
        player.Army.Champions.Add(new PlacedChampionData { Id = "ForestGuard", X = 3, Y = 0, Level = 1 });
        player.Army.Artifacts.Add(new ArtifactData { Id = "KnightsCrest", Count = 1 });
        return player;
    }
}
