using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Developer;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Home;

/// <summary>
/// Home's templates: the UI view (balance, hero panel, settings, the champion bench above the hero and battle
/// buttons, over the open middle where the hero stands) and the world view (the camera placement looking at the
/// podium from the front).
/// </summary>
public static class HomeTemplate
{
    public const string UiKey = "screens/home/ui";
    public const string WorldKey = "screens/home/world";
    public const float CameraFov = 38f;

    public static readonly Vector2 StartButtonCentre = new(540f, 300f);

    /// <summary>The bench's bottom edge, above the buttons, in reference units from the screen's bottom.</summary>
    public const float BenchBottom = 420f;

    /// <summary>
    /// Where the hero's stage stands, from the screen's own object: far below anything the arena's camera sees, and
    /// apart from the chest screen's stage, which can be open over Home.
    /// </summary>
    public static readonly Vector3 StageOffset = new(20000f, -40000f, 0f);

    /// <summary>The window on the hero's stage, in reference units: between the hero panel and the bench.</summary>
    public static readonly Vector2 StageWindowSize = new(600f, 700f);

    public static readonly Vector2 StageWindowCentre = new(0f, 150f);

    /// <summary>One target for every Home: one shows at a time, and the window keeps a target's pixels as long as it runs.</summary>
    private static readonly Texture s_stageTarget = Texture.CreateRenderTarget("home hero stage", (int)StageWindowSize.X, (int)StageWindowSize.Y);

    /// <summary>Registers both templates; gives the UI's and the world's.</summary>
    public static (SceneTemplate Ui, SceneTemplate World) Register(Engine.Assets.AssetDatabase assets, CurrencyCatalogEntry softCurrency)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ChampionCardTemplate.Register(assets);
        return (assets.RegisterTemplate(UiKey, root => BuildUi(root, softCurrency)), assets.RegisterTemplate(WorldKey, BuildWorld));
    }

    private static void BuildUi(SceneObject root, CurrencyCatalogEntry softCurrency)
    {
        HubKit.ScreenCanvas(root);
        var view = root.AddComponent<HomeStateUiView>();
        // Home shows no arena: the arena camera still draws, and its board's near corner would show under the bench.
        root.AddStretched("Backdrop", 0f).AddImage(HubKit.Background).RaycastTarget = false;
        // First, so that everything after it takes the pointer before the bench's own area does.
        var bench = ChampionPanelTemplate.Build(root, root.Engine.Assets, BenchBottom, rows: 1);
        view.SoftCurrencyCatalogEntry = softCurrency;
        view.SettingsButton = HubKit.Button(root, "", HubKit.RaisedPanel, new Vector2(0f, 1f), new Vector2(108f, -130f), new Vector2(130f, 130f));
        HubKit.Icon(view.SettingsButton.SceneObject, "Gear", "icons/gear", new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), 84f, HubKit.Text);
        view.CurrencyPanelUiView = BuildCurrencyPanel(root, softCurrency);
        view.HubUiView = HeroPanelTemplate.Build(root, new Vector2(0f, -340f));
        view.HeroPanelButton = view.HubUiView.HeroDetailsButton;
        view.HubUiView.ChampionPanelUiView = bench;

        (view.HeroHolder, view.PodiumHolder) = BuildHeroStage(root);
        view.ChestRewardsHolder = HubKit.Rect(root, "ChestRewardsHolder", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f)).SceneObject;

        view.HeroButton = HubKit.Button(root, "Hero", HubKit.SecondaryAction, new Vector2(0f, 0f), new Vector2(220f, StartButtonCentre.Y), new Vector2(320f, 176f));
        view.StartMatchmakingButton = HubKit.Button(root, "Battle", HubKit.MainAction, new Vector2(0f, 0f), new Vector2(700f, StartButtonCentre.Y), new Vector2(560f, 176f), HubKit.Title);
        view.StartButtonHintPosition = view.StartMatchmakingButton.SceneObject;

        DeveloperButtonTemplate.AddSlot(root, new Vector2(300f, 1790f));

        var blocker = root.AddStretched("FullRaycastBlocker");
        blocker.AddImage(Color.Clear);
        view.FullRaycastBlocker = blocker.SceneObject;
    }

    /// <summary>
    /// The hero's stage: a holder far out of the arena camera's reach, under the screen so it comes and goes with it,
    /// holding the hero and the podium the arena lends to Home, with its own camera drawing into a texture that the
    /// screen shows in its open middle. A 3D figure under a UI rectangle would be drawn by no camera; here both move
    /// and scale with the screen, so the hero is framed the same at any window size.
    /// </summary>
    private static (SceneObject Hero, SceneObject Podium) BuildHeroStage(SceneObject root)
    {
        var stage = HubKit.Child(root, "HeroStage");
        stage.Transform.LocalPosition = StageOffset;
        var podium = HubKit.Child(stage, "PodiumHolder");
        var hero = HubKit.Child(stage, "HeroHolder");
        // In front of the hero (who faces +Z), a little above its head, looking slightly down: the podium's rim
        // and the crown both stay in frame.
        var lens = HubKit.Child(stage, "StageCamera");
        lens.Transform.LocalPosition = new Vector3(0f, 1.6f, 3.7f);
        lens.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 10f * Mathf.Deg2Rad, 0f);
        var camera = lens.AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClipPlane, camera.FarClipPlane) = (CameraFov, 0.05f, 40f);
        camera.BackgroundColor = Color.Clear;
        camera.TargetTexture = s_stageTarget;

        var window = HubKit.Rect(root, "HeroWindow", new Vector2(0.5f, 0.5f), StageWindowCentre, StageWindowSize).SceneObject.AddComponent<RawImage>();
        (window.Texture, window.RaycastTarget) = (camera.TargetTexture, false);
        return (hero, podium);
    }

    /// <summary>The coin balance at the top right, shared by Home and the Tournament screen.</summary>
    public static CurrencyPanelUiView BuildCurrencyPanel(SceneObject root, CurrencyCatalogEntry softCurrency)
    {
        var rect = HubKit.PanelRect(root, "CurrencyPanel", new Vector2(1f, 1f), new Vector2(-230f, -130f), new Vector2(380f, 110f), HubKit.Panel).SceneObject;
        var panel = rect.AddComponent<CurrencyPanelUiView>();
        panel.GoldCurrency = softCurrency;
        panel.GoldTransform = HubKit.Icon(rect, "Coin", "icons/coin", new Vector2(0f, 0.5f), new Vector2(60f, 0f), 80f, HubKit.Coins).SceneObject;
        panel.GoldBalanceText = HubKit.Label(rect, "Balance", new Vector2(0f, 0.5f), new Vector2(220f, 0f), new Vector2(240f, 80f), "0", HubKit.Header, HubKit.Coins, TextAlignment.Right, bold: true);
        panel.CurrencyCollectTimeline = rect.AddComponent<TimelineDirector>();
        panel.CurrencyCollectTimeline.Asset = HubTimelines.Get(HubTimelines.CurrencyCollect);
        return panel;
    }

    private static void BuildWorld(SceneObject root)
    {
        var view = root.AddComponent<HomeStateWorldView>();
        var camera = HubKit.Child(root, "HomeCamera");
        // In front of the hero (who faces +Z), a little above its head, looking slightly down at the podium.
        camera.Transform.Position = new Vector3(0f, 2.6f, 7.4f);
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 12f * Mathf.Deg2Rad, 0f);
        view.CameraTransform = camera;
        view.WorldCameraFov = CameraFov;
    }

    /// <summary>The arena camera placed as Home asks: the controller's binding, done here for the test scene.</summary>
    public static Camera PlaceCamera(HomeStateWorldView world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = new SceneObject("ArenaCamera");
        var camera = ArenaCamera.Build(root);
        root.Transform.Position = world.CameraTransform.Transform.Position;
        root.Transform.Rotation = world.CameraTransform.Transform.Rotation;
        camera.FieldOfView = world.WorldCameraFov;
        return camera;
    }
}
