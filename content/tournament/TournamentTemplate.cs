using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Content.Home;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Rewards;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Tournament;

/// <summary>
/// The Tournament screen over the arena: the header across the top, the settings button, the hero panel and the
/// balance under it, the artifacts row, the synergies down the left over the board, the placed-champions counter,
/// the bench along the bottom and the start-battle button. Its entrance fades it in and then raises the event on
/// which the bench's card transformer measures itself.
/// </summary>
public static class TournamentTemplate
{
    public const string Ui = "screens/tournament/ui";
    public const string World = "screens/tournament/world";
    public const string EntranceFadeTrack = "EntranceFade";
    public const string EntranceEventsTrack = "EntranceEvents";
    public const double EntranceSeconds = 0.3;
    public const float BenchBottom = 230f;

    /// <summary>The card counts the battle reward offers per rarity; the reward view carries the sheet.</summary>
    public const string ChampionRewardAmounts = "sheets/ChampionRewardAmounts";

    public static readonly Vector2 StartBattleCentre = new(790f, 128f);
    public static readonly Vector2 SettingsCentre = new(90f, TournamentHeaderTemplate.Top);

    public static (SceneTemplate Ui, SceneTemplate World) Register(AssetDatabase assets, CurrencyCatalogEntry softCurrency)
    {
        ArgumentNullException.ThrowIfNull(assets);
        HubTimelines.Register(assets);
        ChampionCardTemplate.Register(assets);
        var battleReward = BattleRewardTemplate.Register(assets);
        TournamentTutorialLayerTemplate.Register(assets);
        TextAsset? rewardAmounts = null;
        return (assets.RegisterTemplate(Ui, root => BuildUi(root, softCurrency, battleReward, rewardAmounts ??= ReadRewardAmounts(assets, root.Engine.Log))),
            assets.RegisterTemplate(World, BuildWorld));
    }

    /// <summary>
    /// The sheet, read on the first build and kept. Without it (a test scene's content holds no sheets) the screen
    /// still builds, with a note in the log; only a battle reward, which needs the counts, then fails.
    /// </summary>
    private static TextAsset? ReadRewardAmounts(AssetDatabase assets, Engine.Diagnostics.EngineLog log)
    {
        try
        {
            return assets.ReadText(ChampionRewardAmounts);
        }
        catch (AssetLoadException error)
        {
            log.Info($"The Tournament screen's battle reward has no card counts: {error.Message}");
            return null;
        }
    }

    private static void BuildUi(SceneObject root, CurrencyCatalogEntry softCurrency, SceneTemplate battleReward, TextAsset? rewardAmounts)
    {
        var view = ScreenLook.Screen<TournamentStateUiView>(root, Color.Clear);
        root.GetComponent<Image>()!.RaycastTarget = false;
        view.SoftCurrencyCatalogEntry = softCurrency;
        view.TutorialUiView = new AssetReference(TournamentTutorialLayerTemplate.Key);
        // First, so that everything after it takes the pointer before the bench's own area does.
        var bench = ChampionPanelTemplate.Build(root, root.Engine.Assets, BenchBottom, rows: 1);
        view.ChampionCardTransformer = bench.CardTransformer;

        // Behind the top row only: below it the opponent's hero stands above the board, in plain view.
        var top = ScreenLook.Panel(root, "HeaderBack", new Vector2(540f, 1830f), new Vector2(1080f, 190f), ScreenLook.Background.WithAlpha(0.9f));
        top.SceneObject.GetComponent<Image>()!.RaycastTarget = false;
        view.SettingsButton = ScreenLook.IconButton(root, "Settings", SettingsCentre, "icons/gear", ScreenLook.RaisedPanelColor);
        view.TournamentHeaderUiView = TournamentHeaderTemplate.Build(root);

        // In the left column, clear of the opponent's hero between x 460 and 630.
        var hub = HeroPanelTemplate.BuildCompact(root, new Vector2(24f, -225f));
        hub.ChampionPanelUiView = bench;
        view.HubUiView = hub;
        view.HeroTransform = hub.SceneObject.GetComponent<RectTransform>()!;
        view.CurrencyPanelUiView = HomeTemplate.BuildCurrencyPanel(root, softCurrency);
        // Beside the start button, as the balance pays for what the bench buys.
        var currency = view.CurrencyPanelUiView.GetComponent<RectTransform>()!;
        (currency.AnchorMin, currency.AnchorMax, currency.AnchoredPosition) = (Vector2.Zero, Vector2.Zero, new Vector2(250f, StartBattleCentre.Y));

        view.ArtifactPanelUiView = ArtifactTemplates.BuildPanel(root, "Artifacts", Vector2.Zero, new Vector2(540f, 1355f), new Vector2(1000f, ArtifactTemplates.EntrySize.Y), clickable: true);
        view.SynergyPanelUiView = SynergyTemplates.BuildPanel(root, "Synergies", Vector2.Zero, new Vector2(210f, 930f), new Vector2(380f, 460f), clickable: true);
        view.ChampionPlaceLimitUiView = BuildPlaceLimit(root);
        view.PlayerHeroTransform = root.AddRect("PlayerHero", Vector2.Zero, new Vector2(540f, 640f), new Vector2(240f, 240f));

        view.StartBattleButton = ScreenLook.Button(root, "StartBattle", StartBattleCentre, new Vector2(500f, 150f), ScreenLook.MainAction, "Battle");
        // The colour is in the sprite: the view tints the image white when the army is ready and magenta when not.
        view.StartBattleButtonImage = view.StartBattleButton.SceneObject.GetComponent<Image>()!;
        (view.StartBattleButtonImage.Sprite, view.StartBattleButtonImage.Color) = (BattleButtonSprite(), Color.White);
        view.StartBattleButton.SceneObject.FindChild("Label")!.GetComponent<RectTransform>()!.OffsetMin = new Vector2(120f, 12f);
        view.StartBattleTextImage = HubKit.Icon(view.StartBattleButton.SceneObject, "Sword", "icons/sword", new Vector2(0f, 0.5f), new Vector2(110f, 0f), 80f, Color.White);

        view.ArtifactTooltipSettings = Tooltip(root, "ArtifactTooltip", new Vector3(0f, -150f, 0f), TooltipArrowPosition.Top);
        // The arrow touches the entry's right edge: the body, 600 wide, then ends inside the screen.
        view.SynergyTooltipSettings = Tooltip(root, "SynergyTooltip", Vector3.Zero, TooltipArrowPosition.Left);
        view.OverlayTopMesh = BuildTopOverlay(root);

        var reward = SceneObject.Instantiate(battleReward, root).GetComponent<BattleRewardUiView>()!;
        // Over the whole screen, so its title and hint keep their places under the header rather than the middle.
        var rewardRect = reward.SceneObject.GetComponent<RectTransform>()!;
        (rewardRect.AnchorMin, rewardRect.AnchorMax, rewardRect.OffsetMin, rewardRect.OffsetMax) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        reward.SetVisible(false);
        reward.ChampionRewardAmountsAsset = rewardAmounts;
        view.BattleRewardUiView = reward;
        view.RewardCardsHolder = root.AddRect("RewardCards", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f)).SceneObject;
        var blocker = root.AddStretched("FullRaycastBlocker");
        blocker.AddImage(Color.Clear);
        view.FullRaycastBlocker = blocker.SceneObject;
        view.TournamentStateInFinishedEvent = new EventConfig();
        BuildEntrance(root, view.TournamentStateInFinishedEvent);
    }

    /// <summary>The "ui/button" shape painted in the main action's colours, its bottom edge in the pressed shade.</summary>
    private static Sprite BattleButtonSprite()
    {
        const string key = "ui/button-battle";
        if (!Engine.UI.Sprites.Contains(key))
        {
            Engine.UI.Sprites.Register(key, () => new Sprite(key, new SpritePainter(64, 70)
                .Fill(SpritePainter.RoundedRect(0, 0, 64, 64, 24), Look.HouseColors.MainActionPressed)
                .Fill(SpritePainter.RoundedRect(0, 6, 64, 64, 24), Look.HouseColors.MainAction)
                .ToTexture(key), new Border(24, 30, 24, 24)));
        }
        return Engine.UI.Sprites.Get(key);
    }

    private static ChampionPlaceLimitUiView BuildPlaceLimit(SceneObject root)
    {
        var pill = ScreenLook.Panel(root, "PlaceLimit", new Vector2(540f, 1205f), new Vector2(220f, 80f), ScreenLook.PanelColor.WithAlpha(0.9f)).SceneObject;
        var limit = pill.AddComponent<ChampionPlaceLimitUiView>();
        HubKit.Icon(pill, "Icon", "icons/sword", new Vector2(0f, 0.5f), new Vector2(50f, 0f), 48f, HubKit.SecondaryText);
        limit.UnitCounterText = HubKit.Label(pill, "Counter", new Vector2(0f, 0.5f), new Vector2(140f, 0f), new Vector2(130f, 60f), "0/0", HubKit.Body, HubKit.Text, bold: true);
        (limit.DefaultColor, limit.LimitReachedColor, limit.LimitExceededNoChampionsColor) = (HubKit.Text, HubKit.Coins, ScreenLook.Danger);
        return limit;
    }

    private static TooltipSettingsComponent Tooltip(SceneObject root, string name, Vector3 offset, TooltipArrowPosition arrow)
    {
        var settings = HubKit.Child(root, name).AddComponent<TooltipSettingsComponent>();
        (settings.Offset, settings.ArrowPosition) = (offset, arrow);
        return settings;
    }

    /// <summary>The tutorial's dim over the header, hidden until the tournament tutorial uses it.</summary>
    private static TutorialTopOverlayMeshComponent BuildTopOverlay(SceneObject root)
    {
        var rect = root.AddRect("OverlayTop", Vector2.Zero, new Vector2(540f, 1700f), new Vector2(1080f, 440f));
        var overlay = rect.SceneObject.AddComponent<TutorialTopOverlayMeshComponent>();
        overlay.Color = ScreenLook.Background.WithAlpha(0.82f);
        overlay.TopLeft = Corner(rect.SceneObject, "TopLeft", new Vector2(0f, 1f));
        overlay.TopRight = Corner(rect.SceneObject, "TopRight", Vector2.One);
        overlay.BottomLeft = Corner(rect.SceneObject, "BottomLeft", Vector2.Zero);
        overlay.BottomRight = Corner(rect.SceneObject, "BottomRight", new Vector2(1f, 0f));
        rect.SceneObject.SetActive(false);
        return overlay;
    }

    private static Transform Corner(SceneObject parent, string name, Vector2 anchor) => parent.AddRect(name, anchor, Vector2.Zero, Vector2.Zero).Transform;

    /// <summary>The screen fades in, then raises the entrance's end.</summary>
    private static void BuildEntrance(SceneObject root, EventConfig finished)
    {
        var group = root.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var timeline = new TimelineAsset("tournament/entrance") { FixedDuration = EntranceSeconds + 0.1 };
        timeline.AddTrack<TweenValueTrack>(EntranceFadeTrack)
            .CreateClip<TweenValueTrackClip>(0, EntranceSeconds, configure: c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f)))
            .PostExtrapolation = ClipExtrapolation.Hold;
        timeline.AddTrack<EventsTrack>(EntranceEventsTrack).CreateClip<EventsTrackClip>(EntranceSeconds, 0.1, "Finished", c => c.EventsTrackBehaviour.TrackEvent = finished);
        var entrance = HubKit.Child(root, "Entrance").AddComponent<TimelineDirector>();
        entrance.Asset = timeline;
        entrance.PlayOnAwake = true;
        entrance.GetTweenTrack(EntranceFadeTrack, alpha => group.Alpha = alpha).FinalValue = 1f;
    }

    private static void BuildWorld(SceneObject root)
    {
        var view = root.AddComponent<TournamentStateWorldView>();
        var camera = HubKit.Child(root, "TournamentCamera");
        (camera.Transform.Position, camera.Transform.Rotation) = ArenaCamera.Placement();
        view.CameraTransform = camera;
        view.PlayerHeroAnchor = HubKit.Child(root, "PlayerHeroAnchor");
        // The arena's own width: Home, which often comes before, narrows the camera on its hero.
        view.WorldCameraFov = ArenaCamera.FieldOfView;
    }
}
