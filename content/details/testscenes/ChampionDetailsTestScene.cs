using System.Globalization;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;
using UiSprites = Engine.UI.Sprites;

namespace Quenlark.Tessarine.Content.Details.TestScenes;

/// <summary>
/// The champion details panel with sample data: a level-2 champion of attack 10.4 at 0.75 attacks a second, which
/// can be upgraded (the next level's gains show), 3 of 5 cards, and an upgrade it cannot afford.
/// </summary>
public static class ChampionDetailsTestScene
{
    public const string Name = "details/champion-details";

    [TestScene(Name)]
    public static void Create() => Build();

    public static ChampionDetailsTemplate.Parts Build()
    {
        HubKit.UiCamera();
        var parts = ChampionDetailsTemplate.Build(new SceneObject("ChampionDetails"));
        var spec = new ChampionSpecification
        {
            Guid = 1,
            Attack = 8,
            MaxHealth = 500,
            Defense = 12,
            AttackRange = 1,
            AttackRatePerSecond = (Fix)3 / 4,
            LevelMultipliers = new ChampionLevelMultipliersSpecification
            {
                AttackMultiplier = [1, (Fix)13 / 10, (Fix)17 / 10],
                HealthMultiplier = [1, (Fix)5 / 4, (Fix)8 / 5],
            },
        };
        parts.Info.Init("Ember Knight", "RARE", new ChampionViewConfig { ChampionFullTexture = UiSprites.Get("icons/sword") });
        // What the linked origin, class and rarity configurations would give; the sample config links none.
        parts.Info.ChampionBackground.Color = Color.FromHex("#5A2A1E");
        parts.Info.ChampionOriginIcon.Sprite = UiSprites.Get("icons/star");
        parts.Info.ChampionOriginIcon.Color = Color.FromHex("#E5672E");
        parts.Info.ChampionClassIcon.Sprite = UiSprites.Get("icons/sword");
        parts.Info.ChampionRarityFrame.Sprite = UiSprites.Get("ui/panel");
        parts.Info.SetAbilityInformation(spec, 2, isUpgradable: true);
        parts.Info.SetAbilityText("Strikes the nearest enemy for double damage and stuns it for a second.", "Searing Blow");
        parts.Level.Text = 2.ToString(CultureInfo.InvariantCulture);
        parts.ProgressBar.Init(3, 5, isHeroMaxLevel: false);
        parts.UpgradeButton.Init(isUpgradeAvailable: false, amountOfSoftCurrencyNeeded: 1200, isHeroMaxLevel: false);
        return parts;
    }
}
