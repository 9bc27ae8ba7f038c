using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Screens;

/// <summary>
/// One side of the versus intro and the result screen, a band across the screen: the spot where that side's hero
/// stands (its portrait in a ring of the side's colour, with its level), and beside it the hero's stats over the
/// artifact and synergy rows.
/// </summary>
public static class BattleInfoPanelTemplate
{
    public static readonly Vector2 Size = new(1000f, 400f);

    public static BattlePlayerInfoPanel Build(SceneObject parent, string name, Vector2 centre, Color side)
    {
        var root = ScreenLook.Panel(parent, name, centre, Size, HubKit.Panel.WithAlpha(0.9f)).SceneObject;
        root.GetComponent<Image>()!.RaycastTarget = false;
        var panel = root.AddComponent<BattlePlayerInfoPanel>();
        var hero = HubKit.Rect(root, "HeroTransform", new Vector2(0f, 0.5f), new Vector2(160f, 0f), new Vector2(260f, 320f)).SceneObject;
        panel.HeroPortrait = RoundWidgets.HeroPortrait(hero, "Portrait", new Vector2(0.5f, 0f), new Vector2(0f, 50f), 220f, side);
        // Hidden until the hero's portrait has loaded, rather than a blank disc.
        panel.HeroPortrait.HeroIconImage.Enabled = false;
        panel.HeroTransform = hero;
        var stats = RoundWidgets.HeroStats(root, "Stats", new Vector2(0f, 1f), new Vector2(650f, -95f), 640f);
        stats.PlayerNameText.Color = side;
        panel.HeroStats = stats;
        panel.ArtifactList = ArtifactTemplates.BuildBattlePanel(root, "Artifacts", new Vector2(0f, 0f), new Vector2(650f, 155f));
        panel.SynergyList = SynergyTemplates.BuildBattlePanel(root, "Synergies", new Vector2(0f, 0f), new Vector2(650f, 60f));
        return panel;
    }
}
