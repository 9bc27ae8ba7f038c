/*
 * Builds the Tournament screen over a populated arena and fills it with sample data, so that it
 * can be looked at without a running game. The scene methods go through Build, which prepares the
 * engine objects, the board, the world and the UI, then returns the screen's view. Two scenes stop
 * there, one for each value of firstBattle. The other two start from the third battle's view and
 * add to it: a reward panel with three champions, or the tutorial layer with its hero lesson.
 * Those additions need the finished view, so Build has to come first.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena.TestScenes;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Screens.TestScenes;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Tournament.TestScenes;

/// <summary>
/// The Tournament screen over the arena before the third battle: the player beat the previous opponent, the next
/// one stands at 64 %, a champion is the coming reward, five of six champions are placed; and the same screen
/// before the first battle, with no previous opponent and the start button showing the army is not ready.
/// </summary>
public static class TournamentScenes
{
    public const string ThirdBattleName = "tournament/third-battle";
    public const string FirstBattleName = "tournament/first-battle";
    public const string BattleRewardName = "tournament/battle-reward";
    public const string HeroLessonName = "tournament/hero-lesson";
    /// <summary>
    /// Joins two places in Build: the currency entry the screen is registered with and the key of
    /// the amounts given to the currency panel. Both must use the same id.
    /// </summary>
    public const string Coins = "coins";

    /// <summary>
    /// Five champions stand on each side, 5 of 6 places are used, the purse holds 1460 coins and
    /// the start button is enabled.
    /// </summary>
    [TestScene(ThirdBattleName)]
    public static void CreateThirdBattle() => Build(firstBattle: false);

    /// <summary>
    /// The bare case: an empty board, 0 of 3 places used, 120 coins, a chest as the next reward, no
    /// previous opponent and a disabled start button.
    /// </summary>
    [TestScene(FirstBattleName)]
    public static void CreateFirstBattle() => Build(firstBattle: true);

    /// <summary>The third battle's screen offering three champions, as the round's reward shows over it.</summary>
    [TestScene(BattleRewardName)]
    public static void CreateBattleReward() => _ = ShowRewardAsync(Build(firstBattle: false).BattleRewardUiView);

    /// <summary>The second tutorial round's hero lesson over the third battle's screen, before its Continue.</summary>
    [TestScene(HeroLessonName)]
    public static void CreateHeroLesson()
    {
        var screen = Build(firstBattle: false);
        // The layer goes under the screen's own object, so it covers that screen. Building the
        // layer's template also fills its UpgradeHeroTutorialUiViewTemplate, which is why the
        // layer must exist before the lesson can be instantiated from it.
        var layer = SceneObject.Instantiate(TournamentTutorialLayerTemplate.Register(EngineLoop.Current.Assets), screen.SceneObject).GetComponent<TournamentTutorialUiView>()!;
        var lesson = SceneObject.Instantiate(layer.UpgradeHeroTutorialUiViewTemplate!, layer.SceneObject).GetComponent<UpgradeHeroTutorialUiView>()!;
        // The 3D hero only lends its glow to the lesson: an inactive stand-in never wakes.
        var figure = new SceneObject("Hero");
        figure.SetActive(false);
        // The lesson is handed live parts of the screen built above (hero, name and level, place
        // limit) and not copies made for the scene, so a change to the screen's layout shows up
        // here as well.
        lesson.Init(screen.HeroTransform.Transform, screen.HubUiView.HeroDetailsUiView.PlayerNameAndLevel!.Transform, screen.ChampionPlaceLimitUiView,
            figure.AddComponent<Views.World.HeroWorldView>());
    }

    /// <summary>
    /// Runs detached: the scene method discards the task, so it can return while the looks are
    /// still loading. Until the load ends, the panel stays as Build left it.
    /// </summary>
    private static async Task ShowRewardAsync(BattleRewardUiView reward)
    {
        // The ids loaded here must cover the ones passed to Champion below, since the cards take
        // their looks from this set.
        var looks = await SampleViewConfigs.LoadAsync(["EmberWarlord", "FrostQueen", "ForestDruid"], [], []);
        reward.SetVisible(true);
        reward.BattleRewardTitleText.Text = "Choose a champion";
        // The three cards cover different states: an owned champion at 7 of 10 towards its
        // upgrade, a new one with no balance or cost set, and an owned one at 4 of 12.
        reward.AddReward(BattleRewardTestScene.Champion(looks, "EmberWarlord", "Ember Warlord", new CharacterRewardData { Level = 2, CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10 }));
        reward.AddReward(BattleRewardTestScene.Champion(looks, "FrostQueen", "Frost Queen", new CharacterRewardData { IsNewCard = true, Level = 1, CardAmount = 1 }));
        reward.AddReward(BattleRewardTestScene.Champion(looks, "ForestDruid", "Forest Druid", new CharacterRewardData { Level = 3, CardAmount = 2, CardCurrencyBalance = 4, CardCurrencyToUpgrade = 12 }));
    }

    /// <summary>
    /// Sets up one of two fixed states and returns the view, so that a caller can go on adding to
    /// the same screen.
    /// </summary>
    public static TournamentStateUiView Build(bool firstBattle)
    {
        var engine = EngineLoop.Current;
        // An event system is created when the engine has none, so one that is already there is
        // kept.
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        // The five champions per side agree with the 5 of 6 shown by the place limit further down.
        // The two numbers are set separately, so change them together.
        BoardTestScene.Populate(championsPerSide: firstBattle ? 0 : 5, projectiles: 0);
        var ui = RegisteredOnce.Template(engine.Assets, TournamentTemplate.Ui, a => TournamentTemplate.Register(a, new CurrencyCatalogEntry { Id = Coins }).Ui);
        // The world template is fetched by its key and not registered here, so the registration in
        // the line above has to run first.
        SceneObject.Instantiate(engine.Assets.GetTemplate(TournamentTemplate.World));
        var canvas = UiObjects.CreateCanvas("Tournament");
        var view = SceneObject.Instantiate(ui, canvas.SceneObject).GetComponent<TournamentStateUiView>()!;

        var panel = new OpponentPanelViewData
        {
            OpponentViewData = new TournamentPlayerViewData { Player = RoundSamples.Participant(firstBattle ? "Cyra" : "Cyrielle of the Marches", firstBattle ? 1f : 0.64f), HeroViewData = RoundSamples.Hero(1, 4) },
            NextReward = firstBattle ? BattleRewardType.Chest : BattleRewardType.Champion,
        };
        // Without a previous opponent the property stays unset, which is how the header is told
        // that this is the first battle. It must be filled before SetData receives the panel.
        if (!firstBattle)
            panel.PreviousOpponentViewData = new TournamentPlayerViewData { Player = RoundSamples.Participant("Dax", 0.3f, 250f), HeroViewData = RoundSamples.Hero(3, 2) };
        view.TournamentHeaderUiView.SetData(panel);
        view.SetCurrencyPanelValues(new Dictionary<string, int> { [Coins] = firstBattle ? 120 : 1460 });
        view.ChampionPlaceLimitUiView.SetNewChampionLimitStatus(firstBattle ? 0 : 5, firstBattle ? 3 : 6);
        view.SetStartButtonEnabled(!firstBattle);

        var details = view.HubUiView.HeroDetailsUiView;
        details.HeroName = "Frost Warden";
        details.TournamentPlayer = RoundSamples.Participant("You", firstBattle ? 1f : 0.78f, isCurrentPlayer: true);
        // The first battle skips this block, so its artifact and synergy panels get no entries and
        // show their empty state.
        if (!firstBattle)
        {
            view.ArtifactPanelUiView.AddArtifact(RoundSamples.ArtifactData(0, 2));
            view.ArtifactPanelUiView.AddArtifact(RoundSamples.ArtifactData(1, 1));
            view.SynergyPanelUiView.AddSynergy(RoundSamples.SynergyData(2, 4));
            view.SynergyPanelUiView.AddSynergy(RoundSamples.SynergyData(0, 2));
            view.SynergyPanelUiView.AddSynergy(RoundSamples.SynergyData(3, 1));
        }
        return view;
    }
}
