using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Content.Home;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Timers;
using Tessarine.Testing;

namespace Presentation.Tests.Support;

/// <summary>
/// Frames of 0.05 s over the content set: the battle scene with its simulation controller, Home's screen (bench,
/// currency panel, hero button) with its bench controller, an artifact panel, and a player whose rewards are
/// already paid out. Cards are plain test cards; one may carry a collect timeline of its own.
/// </summary>
public sealed class CollectBed : IDisposable
{
    public const float FrameSeconds = 0.05f;
    public const string HeroId = "Aldric";
    public const string SoftCurrencyId = "SoftCurrency";

    public CollectBed()
    {
        Engine = new HeadlessEngine(FrameSeconds, contentRoot: Path.Combine(AppContext.BaseDirectory, "assets"));
        Engine.Loop.Display.SetSize(540, 960);
        Content = Engine.Complete(() => BattleContentLoader.LoadAsync(Engine.Loop));
        Player = Players.New(new HeroData { Id = HeroId, Level = 1 }).WithHero(HeroId, 1)
            .WithChampion("DesertKnight", 1).WithChampion("ForestScout", 1);
        foreach (var currency in Content.Catalogs.CurrenciesCatalog.GetAllEntries()) Player.WithBalance(currency.Id!, 0);
        Player.WithBalance(SoftCurrencyId, 100);
        var softCurrency = Content.Catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!;
        var prices = new CharacterUpgradePriceList(Engine.LoadNow<Engine.Assets.TextAsset>("sheets/ChampionUpgradePrices").Text);
        Engine.Do(() =>
        {
            // A heartbeat of this engine's own: one left on the thread by an earlier engine would never tick.
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            Stage = ArenaBattleStage.BuildScene(Content, 7);
            HubTimelines.Register(Engine.Loop.Assets);
            var (ui, _) = HomeTemplate.Register(Engine.Loop.Assets, softCurrency);
            Home = SceneObject.Instantiate(ui).GetComponent<HomeStateUiView>()!;
            Bench = new ChampionPanelController(
                new ChampionPanelModel(Player, Content.Catalogs.ChampionsCatalog, Stage.Controller, prices, softCurrency),
                Home.HubUiView.ChampionPanelUiView) { Delegate = Stage.Controller };
            Artifacts = ArtifactPanels.New(Engine, Content.Catalogs.ArtifactsCatalog, Content.Configurations);
        });
        Engine.Complete(async () => { await Bench.UpdateAsync(); return 0; });
        Engine.Do(() => Controller = new ShowRewardCollectedController(
            Player, Stage.Controller, Artifacts, Bench, Home.HubUiView.ChampionPanelUiView, Home.CurrencyPanelUiView,
            Home.SceneObject, Home.CurrencyPanelUiView.GoldTransform, Home.HeroButtonTransform, null));
        Controller.OnCollectingFinished += () => Finished.Add(Time);
    }

    public HeadlessEngine Engine { get; }

    public BattleContent Content { get; }

    public PlayerUserData Player { get; }

    public ArenaBattleStage Stage { get; private set; } = null!;

    public HomeStateUiView Home { get; private set; } = null!;

    public ChampionPanelController Bench { get; private set; } = null!;

    public ArtifactPanelController Artifacts { get; private set; } = null!;

    public ShowRewardCollectedController Controller { get; private set; } = null!;

    /// <summary>The moments, in seconds of the bed's clock, at which the collecting finished.</summary>
    public List<float> Finished { get; } = [];

    /// <summary>Seconds since the bed was made.</summary>
    public float Time => Engine.Loop.Time.FrameCount * FrameSeconds;

    /// <summary>A show of plain cards, one per reward, with the moment each card's flight ended.</summary>
    public (ShowRewardCollectedData Data, Dictionary<IRewardViewData, float> Landed) Show(float initialDelay, params IRewardViewData[] rewards)
    {
        var data = new ShowRewardCollectedData(initialDelay) { ManuallyUpdateChampionsPanel = false };
        var landed = new Dictionary<IRewardViewData, float>();
        Engine.Do(() =>
        {
            foreach (var reward in rewards)
            {
                var card = new SceneObject("Card").AddComponent<TestCard>();
                card.OnDestroyed = () => landed[reward] = Time;
                data.Add(card, reward);
            }
        });
        return (data, landed);
    }

    public void Start(ShowRewardCollectedData? data) => Engine.Do(() => Routines.FireAndForget(Controller.Show(data)));

    public void RunFor(float seconds) => Engine.RunFrames((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose()
    {
        Controller.Dispose();
        Engine.Dispose();
    }

    /// <summary>A reward card without a collect timeline: it is collected the moment it starts.</summary>
    public sealed class TestCard : RewardCardBase
    {
        public Action? OnDestroyed { get; set; }

        public override TimelineDirector? IntroTimeline => null;

        public override void Init(IRewardViewData rewardViewData)
        {
        }

        protected override void OnDestroy() => OnDestroyed?.Invoke();
    }
}
