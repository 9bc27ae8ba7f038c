using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Views.Battle;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The overlay over a champion, in reference units of the portrait canvas: a plate in the team colour (the figure
/// itself is built for either side) with the level shield on its left, the green health bar and the blue mana bar
/// below it, each over its own dark track.
/// </summary>
public static class BattleOverlayTemplates
{
    public const string ChampionOverlayKey = "battle/overlay/champion";
    public const string AllyBarSprite = "battle/bar/ally";
    public const string EnemyBarSprite = "battle/bar/enemy";
    public const string PlayerPlateSprite = "battle/plate/player";
    public const string EnemyPlateSprite = "battle/plate/enemy";


    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Health reads the same on both sides; the plate tells the teams apart.
        Tinted(AllyBarSprite, HouseColors.Health);
        Tinted(EnemyBarSprite, HouseColors.Health);
        Tinted(PlayerPlateSprite, Color.Lerp(ArenaColors.Panel, ArenaColors.Player, 0.6f));
        Tinted(EnemyPlateSprite, Color.Lerp(ArenaColors.Panel, ArenaColors.Enemy, 0.6f));
        assets.RegisterTemplate(ChampionOverlayKey, static root => ChampionOverlay(root));
    }

    public static void ChampionOverlay(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rect = root.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(150f, 34f);
        // The view systems place the overlay at the figure's feet; the plate floats above its head.
        rect.Pivot = new Vector2(0.5f, -2.6f);
        var plate = root.AddStretched("Plate").AddImage(Color.White, PlayerPlateSprite);

        var health = root.AddRect("Health", new Vector2(0f, 0.5f), new Vector2(38f, 5f), new Vector2(106f, 14f), new Vector2(0f, 0.5f));
        health.AddImage(HouseColors.HealthBack, "ui/white");
        var healthFill = health.SceneObject.AddRect("Fill", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(106f, 14f), new Vector2(0f, 0.5f));
        var healthImage = healthFill.AddImage(Color.White, AllyBarSprite);
        var healthBar = health.SceneObject.AddComponent<HealthBarUiView>();
        (healthBar.FillBarRect, healthBar.FillBarImage, healthBar.MinWidthPercentage) = (healthFill, healthImage, 0.02f);
        (healthBar.AllyHpBarImage, healthBar.EnemyHpBarImage) = (Engine.UI.Sprites.Get(AllyBarSprite), Engine.UI.Sprites.Get(EnemyBarSprite));

        var mana = root.AddRect("Mana", new Vector2(0f, 0.5f), new Vector2(38f, -9f), new Vector2(106f, 7f), new Vector2(0f, 0.5f));
        mana.AddImage(HouseColors.ManaBack, "ui/white");
        var manaFill = mana.SceneObject.AddRect("Fill", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(106f, 7f), new Vector2(0f, 0.5f));
        manaFill.AddImage(HouseColors.Mana, "ui/white");
        var manaBar = mana.SceneObject.AddComponent<ManaBarUiView>();
        (manaBar.FillBarRect, manaBar.MinWidthPercentage) = (manaFill, 0f);

        var shield = root.AddRect("Level", new Vector2(0f, 0.5f), new Vector2(17f, 0f), new Vector2(32f, 32f));
        var shieldImage = shield.AddImage(ArenaColors.Coins, "icons/shield");
        var level = shield.SceneObject.AddStretched("Number").AddLabel("1", 22f, ArenaColors.Panel);
        level.FontStyle = FontStyle.Bold;
        var levelComponent = shield.SceneObject.AddComponent<CharacterLevelComponent>();
        levelComponent.LevelShieldImage = shieldImage;

        var view = root.AddComponent<ChampionBattleUiView>();
        (view.HealthBarView, view.ManaBarView, view.ChampionLevelComponent, view.ChampionLevelText) = (healthBar, manaBar, levelComponent, level);
        (view.BackgroundImage, view.PlayerBackgroundSprite, view.EnemyBackgroundSprite) = (plate, Engine.UI.Sprites.Get(PlayerPlateSprite), Engine.UI.Sprites.Get(EnemyPlateSprite));
    }

    private static void Tinted(string key, Color color)
    {
        if (!Engine.UI.Sprites.Contains(key))
            Engine.UI.Sprites.Register(key, () => new Sprite(key, new SpritePainter(4, 4).Fill(_ => true, color).ToTexture(key)));
    }
}
