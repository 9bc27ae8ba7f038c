/*
 * Puts a champion's look on the details screen: Init assigns the sprites, colour and texts from
 * its view configuration and shifts the picture once, while the other two methods pass numbers and
 * ability texts on to the nested ability panel. Init may run again for a refresh; only the
 * picture's offset is guarded against repetition.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views;

/// <summary>A champion's picture on its origin colour, its frame, icons, name and rarity, and its ability panel.</summary>
public sealed class ChampionDetailsInfoUiView : Component
{
    /// <summary>
    /// Set at the end of the first completed Init and not cleared afterwards, so the first
    /// configuration decides the framing.
    /// </summary>
    private bool _isLayoutOffsetInitialized;

    public ChampionDetailsAbilityInfoUiView ChampionDetailsAbilityInfoUiView { get; set; } = null!;

    public Image ChampionOriginIcon { get; set; } = null!;

    public Image ChampionClassIcon { get; set; } = null!;

    public Image ChampionRarityFrame { get; set; } = null!;

    public Image ChampionTexture { get; set; } = null!;

    public Image ChampionBackground { get; set; } = null!;

    public Label ChampionNameText { get; set; } = null!;

    public Label ChampionRarityText { get; set; } = null!;

    public void Init(string championName, string championRarity, ChampionViewConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        ChampionTexture.Sprite = config.ChampionFullTexture;
        // Without an origin the background colour and origin icon keep their previous values,
        // whereas a missing rarity or class configuration below assigns a null sprite.
        if (config.OriginViewConfig is { } origin)
        {
            ChampionBackground.Color = origin.TextureBackgroundColor;
            ChampionOriginIcon.Sprite = origin.Icon;
        }
        ChampionRarityFrame.Sprite = config.CardRarityViewConfig?.ChampionDetailsFrame;
        ChampionClassIcon.Sprite = config.ClassViewConfig?.Icon;
        ChampionNameText.Text = championName;
        ChampionRarityText.Text = championRarity;
        if (_isLayoutOffsetInitialized) return;
        // The picture is framed once per view: a refresh after an upgrade must not shift it again.
        var offset = config.ChampionImageOffsetOnDetails;
        if (ChampionTexture.SceneObject.GetComponent<RectTransform>() is { } rect)
        {
            // The offset is added to the rectangle's existing edges. Its components are not in x,
            // y order: (1, 2, 3, 4) adds (3, 2) to OffsetMax and (4, 1) to OffsetMin.
            rect.OffsetMax += new Vector2(offset.Z, offset.Y);
            rect.OffsetMin += new Vector2(offset.W, offset.X);
        }
        _isLayoutOffsetInitialized = true;
    }

    public void SetAbilityInformation(ChampionSpecification spec, int level, bool isUpgradable) =>
        ChampionDetailsAbilityInfoUiView.Init(spec, level, isUpgradable);

    public void SetAbilityText(string description, string name) => ChampionDetailsAbilityInfoUiView.SetAbilityText(description, name);
}
