using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Home.TestScenes;

/// <summary>
/// Home with sample data: 1250 coins, a level-3 hero at 40 % of 1250 health who can be upgraded, standing on its
/// podium on Home's hero stage, in front of the arena under Home's camera.
/// </summary>
public static class HomeTestScene
{
    public const string Name = "home/home";

    [TestScene(Name)]
    public static void Create() => Build();

    public static HomeStateUiView Build()
    {
        var assets = EngineLoop.Current.Assets;
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        HubTimelines.Register(assets);
        var coins = new CurrencyCatalogEntry { Id = "coins" };
        HubKit.UiCamera();
        var (ui, worldTemplate) = HomeTemplate.Register(assets, coins);

        var world = SceneObject.Instantiate(worldTemplate).GetComponent<HomeStateWorldView>()!;
        HomeTemplate.PlaceCamera(world);
        var home = SceneObject.Instantiate(ui).GetComponent<HomeStateUiView>()!;
        // As the game loads it: the hero's model under the hero holder, standing on its own podium.
        var hero = new SceneObject("Hero");
        HeroFigure.Build(hero, new HeroLook(ArenaColors.Frost, ArenaSide.Player));
        hero.SetParent(home.HeroHolder, keepWorldPlacement: false);
        home.SetCurrencyPanel(new Dictionary<string, int> { [coins.Id!] = 1250 });
        var details = home.HubUiView.HeroDetailsUiView;
        details.HeroName = "Frost Warden";
        details.TournamentPlayer = new TournamentPlayerData
        {
            Id = "player",
            PlayerName = "Mira",
            Army = new ArmyData { Hero = new HeroData { Id = "frost", Level = 3, HealthRatio = 0.4f, MaxHealth = 1250f } },
        };
        details.CanUpgradeHero = true;
        return home;
    }
}
