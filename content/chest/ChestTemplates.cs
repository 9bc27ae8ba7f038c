using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Chest;

/// <summary>
/// The chest screen's template: the chest, the card slots of every layout, the three buttons and the timelines
/// that drop and open the chest and send the cards away.
/// </summary>
public static class ChestTemplates
{
    public const string ScreenKey = "screens/chest/ui";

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
        view.ChestWorldViewHolder = HubKit.Rect(root, "ChestHolder", new Vector2(0.5f, 1f), new Vector2(0f, -480f), new Vector2(420f, 420f)).SceneObject;
        // What the screen's canvas shows of the chest; the 3D chest is made under the holder by the screen's controller.
        HubKit.Icon(view.ChestWorldViewHolder, "Chest", "icons/chest", new Vector2(0.5f, 0.5f), Vector2.Zero, 360f, HubKit.Coins);
        view.CardsAppearStartLocator = view.ChestWorldViewHolder;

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

    private static TimelineDirector Director(SceneObject root, string name, string timeline)
    {
        var director = HubKit.Child(root, name).AddComponent<TimelineDirector>();
        director.Asset = root.Engine.Assets.GetTimeline(timeline);
        return director;
    }
}
