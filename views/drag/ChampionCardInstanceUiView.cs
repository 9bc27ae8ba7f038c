using System.Globalization;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views;

/// <summary>The face of a small champion card: portrait, rarity frame, origin and class icons, level and the upgrade mark.</summary>
public sealed class ChampionCardInstanceUiView : Component
{
    public Image? IconChampion { get; set; }

    public Image? IconCardFrame { get; set; }

    public Image? IconOrigin { get; set; }

    public Image? IconClass { get; set; }

    public Image? BackGlow { get; set; }

    public Label? ChampionLevel { get; set; }

    public SceneObject? UpgradeIcon { get; set; }

    public CharacterLevelComponent? CharacterLevelComponent { get; set; }

    /// <summary>An upgradable card turns its level white and lights its glow; a card that is not keeps those three as they are.</summary>
    public void Init(ChampionPanelData champion, ChampionViewConfig viewConfig)
    {
        ArgumentNullException.ThrowIfNull(viewConfig);
        if (IconChampion is not null) IconChampion.Sprite = viewConfig.IconChampion;
        if (IconCardFrame is not null) IconCardFrame.Sprite = viewConfig.CardRarityViewConfig?.ChampionIconCardFrame;
        if (IconOrigin is not null) IconOrigin.Sprite = viewConfig.OriginViewConfig?.Icon;
        if (IconClass is not null) IconClass.Sprite = viewConfig.ClassViewConfig?.Icon;
        SetChampionLevelSprite(champion.Level);
        UpgradeIcon?.SetActive(champion.IsUpgradable);
        if (!champion.IsUpgradable) return;
        if (ChampionLevel is not null) ChampionLevel.Color = Color.White;
        CharacterLevelComponent?.SetImageColor(Color.White);
        BackGlow?.SceneObject.SetActive(true);
    }

    /// <summary>Levels below 1 show as 1.</summary>
    public void SetChampionLevelSprite(int level)
    {
        var shown = Math.Max(1, level);
        if (ChampionLevel is not null) ChampionLevel.Text = shown.ToString(CultureInfo.InvariantCulture);
        CharacterLevelComponent?.SetLevelSprite(shown);
    }
}
