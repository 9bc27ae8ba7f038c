using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Chest;

/// <summary>
/// The chest screen's template: the 3D chest on its own stage, the card slots of every layout, the three buttons and
/// the timelines that drop and open the chest and send the cards away.
/// </summary>
public static class ChestTemplates
{
    public const string ScreenKey = "screens/chest/ui";

    /// <summary>Where the 3D chest stands, from the screen's own object: far below anything the other cameras see.</summary>
    public static readonly Vector3 StageOffset = new(0f, -40000f, 0f);

    public const float StageSize = 460f;
    public const int StageTextureSize = 512;

    /// <summary>One target for every chest screen: one screen shows at a time, and the window keeps a target's pixels as long as it runs.</summary>
    private static readonly Texture s_stageTarget = Texture.CreateRenderTarget("chest stage", StageTextureSize, StageTextureSize);

    /// <summary>Registers the screen, its cards and its timelines, made with <paramref name="screenAssets"/>.</summary>
    public static SceneTemplate Register(AssetDatabase assets, ChestScreenAssets screenAssets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(screenAssets);
        ChestTimelines.Register(assets);
        var cards = ChestCardTemplates.Register(assets, screenAssets);
        return assets.RegisterTemplate(ScreenKey, root => BuildScreen(root, cards, screenAssets.Layouts));
    }

    private static void BuildScreen(SceneObject root, ChestCardTemplates.Cards cards, ChestRewardLayoutsConfig layouts)
    {
        HubKit.ScreenCanvas(root);
        var view = root.AddComponent<ChestStateUiView>();
        HubKit.Label(root, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(1000f, 120f), "Chest", HubKit.Title, HubKit.Text, bold: true);
        view.ChestWorldViewHolder = BuildStage(root, out var window);
        view.CardsAppearStartLocator = window;

        // Two rows at most: the layouts' slots are centred on the holder, which they scale down for many cards.
        view.RewardsHolder = HubKit.Rect(root, "Rewards", new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), new Vector2(1000f, 900f)).SceneObject;
        view.RewardPositionsConfigs = layouts.CreatePositionsConfigs(view.RewardsHolder);
        view.CurrencyRewardUiView = cards.Currency;
        view.ChampionRewardUiView = cards.Champion;
        view.HeroRewardUiView = cards.Hero;

        view.TapToOpenButton = HubKit.Button(root, "Tap to open", HubKit.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(620f, 176f));
        view.RevealAllButton = HubKit.Button(root, "Reveal all", HubKit.SecondaryAction, new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(620f, 176f));
        view.TapToContinueButton = HubKit.Button(root, "Continue", HubKit.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(620f, 176f));
        view.ChestFallTimeline = Director(root, "ChestFall", ChestTimelines.FallKey);
        view.ChestOpenTimeline = Director(root, "ChestOpen", ChestTimelines.OpenKey);
        view.ChestOpenTimeline.SetBinding(ChestTimelines.SignalTrack, root);
        view.ItemsFlyAwayTimeline = Director(root, "ItemsFlyAway", ChestTimelines.FlyAwayKey);
        view.ItemsFlyAwayTimeline.SetBinding(ChestTimelines.SignalTrack, root);
    }

    /// <summary>
    /// The 3D chest's stage: a holder far out of every other camera's reach, under the screen so it comes and goes
    /// with it, with its own camera drawing into a texture that the screen shows where the chest stands. Both move
    /// and scale with the screen, so the chest is framed the same at any window size.
    /// </summary>
    private static SceneObject BuildStage(SceneObject root, out SceneObject window)
    {
        var stage = HubKit.Child(root, "ChestStage");
        stage.Transform.LocalPosition = StageOffset;
        var lens = HubKit.Child(stage, "StageCamera");
        lens.Transform.LocalPosition = new Vector3(0f, 1.6f, 3.0f);
        lens.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 18f * MathF.PI / 180f, 0f);
        var camera = lens.AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClipPlane, camera.FarClipPlane) = (40f, 0.05f, 40f);
        camera.BackgroundColor = Color.Clear;
        camera.TargetTexture = s_stageTarget;

        var rect = HubKit.Rect(root, "Chest", new Vector2(0.5f, 1f), new Vector2(0f, -500f), new Vector2(StageSize, StageSize));
        var image = rect.SceneObject.AddComponent<RawImage>();
        (image.Texture, image.RaycastTarget) = (camera.TargetTexture, false);
        window = rect.SceneObject;
        return stage;
    }

    private static TimelineDirector Director(SceneObject root, string name, string timeline)
    {
        var director = HubKit.Child(root, name).AddComponent<TimelineDirector>();
        director.Asset = root.Engine.Assets.GetTimeline(timeline);
        return director;
    }
}
