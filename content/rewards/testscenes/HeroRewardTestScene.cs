/*
 * Shows two hero reward cards side by side on a screen canvas, made from literal values without a
 * player, catalogs or a load. Build registers sprites and timelines first, then builds and
 * initialises each card through Hero, and returns both views synchronously.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;
using Quenlark.Timers;
using UiSprites = Engine.UI.Sprites;

namespace Quenlark.Tessarine.Content.Rewards.TestScenes;

/// <summary>
/// The hero reward cards with sample data, each playing its intro: a known hero's cards (7 after a reward of 3,
/// 10 needed) and the tutorial's double card of a new hero.
/// </summary>
public static class HeroRewardTestScene
{
    public const string Name = "rewards/hero-cards";

    [TestScene(Name)]
    public static void Create() => Build();

    public static (HeroRewardUiView Known, FreeHeroDuplicateUiView Free) Build()
    {
        var assets = EngineLoop.Current.Assets;
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        // Runs before Hero looks up the portraits by path.
        ContentSprites.Register();
        HubKit.UiCamera();
        RewardTimelines.Register(assets);
        var root = new SceneObject("HeroCards");
        HubKit.ScreenCanvas(root);
        HubKit.Label(root, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(1000f, 120f), "Hero cards", HubKit.Title, HubKit.Text, bold: true);

        // The cards sit at x = -220 and 220, so their centres are 440 apart.
        var knownRoot = root.AddRect("Known", new Vector2(0.5f, 0.5f), new Vector2(-220f, 80f), RewardCardTemplates.CardSize).SceneObject;
        var known = RewardCardTemplates.BuildHeroCard(knownRoot, HubKit.Rare);
        known.Init(Hero("Seren", new CharacterRewardData { CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10 }, 2));
        // The intro is attached after Init, when the card has its data, and must be in place
        // before the director plays. A card built without a director would throw here.
        RewardTimelines.AddCardIntro(knownRoot, known.IntroTimelineDirector!, known.ProgressBarFillTimeline);
        known.IntroTimelineDirector!.PlayFromStart(rebuildGraph: false);

        var freeRoot = root.AddRect("Free", new Vector2(0.5f, 0.5f), new Vector2(220f, 80f), RewardCardTemplates.CardSize).SceneObject;
        var free = RewardCardTemplates.BuildFreeHeroDuplicate(freeRoot, HubKit.Legendary);
        // No balance or upgrade cost is given, so those stay at their defaults for this new hero.
        free.Init(Hero("Korga", new CharacterRewardData { IsNewCard = true, CardAmount = 2 }, 1));
        return (known, free);
    }

    /// <summary>
    /// The id serves both as the displayed name and as the portrait's folder, so it must match a
    /// sprite path; no localizer is involved.
    /// </summary>
    private static HeroRewardViewData Hero(string id, CharacterRewardData reward, int level) => new()
    {
        CharacterRewardData = reward,
        LocalizedCharacterName = id,
        HeroViewData = new HeroViewData { HeroIcon = UiSprites.Get($"portraits/heroes/{id}/body"), HeroLevel = level },
    };
}
